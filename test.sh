#!/usr/bin/env bash
# Everything that has to pass: the build, the formatting, the tests, the content check, a new player's journey, a
# short monkey run, and a level won in the real window.
set -euo pipefail
cd "$(dirname "$0")"

step() { printf '\n== %s\n' "$1"; }
playtest=playtest/bin/Release/net10.0/Tumbleblade.Playtest
data=$(mktemp -d)
logs=$(mktemp -d)
trap 'rm -rf "$data" "$logs"' EXIT

xargs scripts/system-packages.sh xvfb xauth xdotool <scripts/game-packages.txt

step Build
dotnet build -c Release --nologo -v quiet

step Formatting
dotnet format --verify-no-changes --no-restore

step Tests
# A process runs one game at a time, so the tests are shared out among several processes. Each prints its summary.
shards=$(($(nproc) / 2 > 1 ? $(nproc) / 2 : 1))
pids=()
for shard in $(seq "$shards"); do
    TUMBLEBLADE_TEST_SHARD=$shard/$shards dotnet test tests/bin/Release/net10.0/Tumbleblade.Tests.dll --nologo \
        >"$logs/$shard" 2>&1 &
    pids+=($!)
done
failed=()
for shard in $(seq "$shards"); do
    wait "${pids[shard - 1]}" || failed+=("$shard")
    echo "$shard/$shards: $(grep -E '^(Passed|Failed)!' "$logs/$shard" || echo 'no summary')"
done
for shard in "${failed[@]}"; do
    printf '\n-- shard %s\n' "$shard"
    cat "$logs/$shard"
done
((${#failed[@]} == 0))

step Content
"$playtest" check

step Journey
"$playtest" journey

step Monkey
"$playtest" monkey --minutes 3

step Window
screen=(xvfb-run -a -s '-screen 0 1280x1024x24')
"${screen[@]}" desktop/bin/Release/net10.0/Tumbleblade --data "$data" --frames 60
result=$("${screen[@]}" "$playtest" levels --window --only 01-first-swing | tail -n 1)
echo "$result"
grep -q '"wins":1,' <<<"$result" || { echo "The bot did not win the first level in the window"; exit 1; }
