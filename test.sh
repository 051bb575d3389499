#!/usr/bin/env bash
# Checks the formatting and runs every test, with a virtual screen for those that start the real executable.
source "$(dirname "$0")/scripts/common.sh"
cd "$repo"

need_packages "${game_packages[@]}" "${screen_packages[@]}" xdotool x11-apps
dotnet build --configuration Release
dotnet format --verify-no-changes --no-restore
BRAMBLEWORKS_TEST_SCREEN=1 on_virtual_screen dotnet test --configuration Release --no-build "$@"
