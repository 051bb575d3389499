#!/usr/bin/env bash
# Builds the game and starts it.
source "$(dirname "$0")/scripts/common.sh"

need_packages "${game_packages[@]}"
build_release src/Desktop
exec dotnet "$repo/artifacts/bin/Desktop/release/Brambleworks.Desktop.dll" "$@"
