#!/usr/bin/env bash
# Checks the formatting and runs every test, among them those that start the real executable on a virtual screen.
source "$(dirname "$0")/scripts/common.sh"
cd "$repo"

need_packages "${game_packages[@]}" "${screen_packages[@]}" xdotool
dotnet build --configuration Release
dotnet format --verify-no-changes --no-restore
dotnet test --configuration Release --no-build "$@"
