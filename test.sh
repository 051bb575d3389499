#!/usr/bin/env bash
# Checks the formatting, runs every test, and has the robot play the whole game in the real window.
source "$(dirname "$0")/scripts/common.sh"
cd "$repo"

need_packages "${game_packages[@]}" "${screen_packages[@]}" xdotool
dotnet build --configuration Release
dotnet format --verify-no-changes --no-restore

# The robot's walk through the whole game in the real window keeps about one core busy for minutes, and so runs beside
# the tests; its report follows theirs.
walk_report=$(mktemp)
DISPLAY= WAYLAND_DISPLAY= ./playtest.sh walk all --window >"$walk_report" 2>&1 &
walk=$!
# By the end the walk is over, and a kill that finds nothing must not fail the run.
trap 'kill "$walk" 2>/dev/null || true; rm -f "$walk_report"' EXIT
tests_failed=0
dotnet test --configuration Release --no-build "$@" || tests_failed=$?
walk_failed=0
wait "$walk" || walk_failed=$?
cat "$walk_report"
((tests_failed == 0 && walk_failed == 0))
