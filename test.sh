#!/usr/bin/env bash
# Everything that has to pass: the build, the formatting, the tests, the content check, a new player's journey, a
# short monkey run, a few levels, a level won in the real window, and the Windows build under Wine. The journey, the
# monkey and the levels each run in two processes at once, which have to agree. After the build the checks run side by
# side, each into its own log; the logs are shown in order, and the run fails if any check did.
set -euo pipefail
# Each check gets a process group of its own, so that an interrupted run can stop all that it started.
set -m
cd "$(dirname "$0")"

playtest=playtest/bin/Release/net10.0/Tumbleblade.Playtest
data=$(mktemp -d)
logs=$(mktemp -d)
names=()
pids=()
finish() {
  for pid in "${pids[@]}"; do
    kill -- "-$pid" 2>/dev/null || true
  done
  rm -rf "$data" "$logs"
}
trap finish EXIT
trap 'exit 130' INT TERM

xargs scripts/system-packages.sh xvfb xauth xdotool imagemagick wine wine64 <scripts/game-packages.txt

printf '\n== Build\n'
dotnet build -c Release --nologo -v quiet
# Publishing writes where the checks read, so it comes before them.
scripts/publish.sh linux-x64 win-x64
# The playtest's Windows build, which scripts/try-windows.sh runs beside the Linux one.
dotnet publish playtest -c Release -r win-x64 --self-contained --nologo -v quiet -o dist/playtest-win-x64

# Starts a check in the background; its log and the second it ended go beside the others'.
check() {
  local name=$1 log=$logs/${#names[@]}
  shift
  names+=("$name")
  (
    trap 'date +%s >"$log.end"' EXIT
    "$@"
  ) >"$log" 2>&1 &
  pids+=($!)
}

window() {
  local screen=(xvfb-run -a -s '-screen 0 1280x1024x24') result
  "${screen[@]}" desktop/bin/Release/net10.0/Tumbleblade --data "$data" --frames 60
  result=$("${screen[@]}" "$playtest" levels --window --only 01-first-swing | tail -n 1)
  echo "$result"
  grep -q '"wins":1,' <<<"$result" || { echo "The bot did not win the first level in the window"; exit 1; }
}

# Runs a verb in two processes at once, which must print the same object: one seed gives one run, so whatever
# depends on the process instead, such as an order of hash codes or of threads finishing, shows up as a difference.
# The second keeps the time of Kiritimati, fourteen hours ahead, which catches a day told by the device's time zone.
# It also speaks Turkish: the programs run in the invariant culture, so its dotted and dotless i and decimal comma
# reach nothing, and a difference there means that a program has come to read the device's language again.
twice() {
  local first=$logs/twice.$BASHPID.1 second=$logs/twice.$BASHPID.2 status=0
  "$playtest" "$@" >"$first" 2>&1 &
  local one=$!
  LANG=tr_TR.UTF-8 LC_ALL=tr_TR.UTF-8 TZ=Pacific/Kiritimati "$playtest" "$@" >"$second" 2>&1 &
  local two=$!
  wait "$one" || status=$?
  cat "$first"
  if ! wait "$two"; then
    printf '\nThe second process:\n'
    cat "$second"
    status=1
  elif [[ $(tail -n 1 "$first") != "$(tail -n 1 "$second")" ]]; then
    printf 'A second process of the same run printed instead:\n%s\n' "$(tail -n 1 "$second")"
    status=1
  fi
  return "$status"
}

began=$(date +%s)
check Formatting dotnet format --verify-no-changes --no-restore
# A process runs one game at a time, so the tests are shared out among processes, half as many as there are cores.
shards=$(($(nproc) / 2 > 1 ? $(nproc) / 2 : 1))
for shard in $(seq "$shards"); do
  check "Tests $shard/$shards" env TUMBLEBLADE_TEST_SHARD="$shard/$shards" \
    dotnet test tests/bin/Release/net10.0/Tumbleblade.Tests.dll --nologo
done
check Content "$playtest" check
check Journey twice journey
check Monkey twice monkey --minutes 3
# Fans, barrels, presses and shots; the journey above fills and fires each skill.
check Levels twice levels --only 12-high-noon,13-updraft,19-stamping-line,23-rocket-range
check Window window
check Windows env -u DISPLAY scripts/try-windows.sh --no-publish

failed=()
for i in "${!names[@]}"; do
  wait "${pids[i]}" || failed+=("${names[i]}")
  printf '\n== %s (%s s)\n' "${names[i]}" $(($(cat "$logs/$i.end" 2>/dev/null || date +%s) - began))
  cat "$logs/$i"
done
if ((${#failed[@]} > 0)); then
  printf '\nFailed: %s\n' "${failed[@]}"
  exit 1
fi
