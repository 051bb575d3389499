#!/usr/bin/env bash
# Checks the formatting, runs every test, and has the robot play the whole game in the real window.
source "$(dirname "$0")/scripts/common.sh"
cd "$repo"

need_packages "${game_packages[@]}" "${screen_packages[@]}" xdotool
dotnet build --configuration Release
dotnet format --verify-no-changes --no-restore
dotnet test --configuration Release --no-build "$@"
DISPLAY= WAYLAND_DISPLAY= ./playtest.sh walk all --window
