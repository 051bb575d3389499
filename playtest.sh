#!/usr/bin/env bash
# Runs the robot player; `./playtest.sh --help` lists its verbs, and `./playtest.sh sheet --help` the contact sheets.
source "$(dirname "$0")/scripts/common.sh"

if [[ ${1:-} == sheet ]]; then
  shift
  exec "$repo/scripts/sheet.sh" "$@"
fi

robot=(dotnet "$repo/artifacts/bin/Playtest/release/Brambleworks.Playtest.dll" "$@")
need_packages "${game_packages[@]}"
build_release tools/Playtest
if [[ $OSTYPE != linux* || -n ${DISPLAY:-}${WAYLAND_DISPLAY:-} ]]; then
  exec "${robot[@]}"
fi
need_packages "${screen_packages[@]}"
exec xvfb-run --auto-servernum --server-args='-screen 0 2560x1440x24' "${robot[@]}"
