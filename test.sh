#!/usr/bin/env bash
# Everything that has to pass: the build, the formatting, the tests, the content check and a run of the real window.
set -euo pipefail
cd "$(dirname "$0")"

step() { printf '\n== %s\n' "$1"; }
playtest=playtest/bin/Release/net10.0/Tumbleblade.Playtest
data=$(mktemp -d)
trap 'rm -rf "$data"' EXIT

xargs scripts/system-packages.sh xvfb xauth xdotool <scripts/game-packages.txt

step Build
dotnet build -c Release --nologo -v quiet

step Formatting
dotnet format --verify-no-changes --no-restore

step Tests
dotnet test -c Release --no-build --nologo

step Content
"$playtest" check

step Window
xvfb-run -a -s '-screen 0 1280x1024x24' desktop/bin/Release/net10.0/Tumbleblade --data "$data" --frames 60
