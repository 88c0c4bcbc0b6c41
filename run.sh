#!/usr/bin/env bash
# Builds and starts the game. Arguments go to the game.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

xargs "$root/scripts/system-packages.sh" <"$root/scripts/game-packages.txt"
dotnet build "$root/desktop" -c Release --nologo -v quiet
exec "$root/desktop/bin/Release/net10.0/Tumbleblade" "$@"
