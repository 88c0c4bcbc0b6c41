#!/usr/bin/env bash
# Tries the Windows build as a player would, under Wine on a virtual screen, beside the Linux build. Both start as a
# new player with one seed, and each frame stands for the same time of play, so that the two show the same frames; after
# a few hundred each writes its last one to out/try-windows/. The run fails when the Windows build does not start, quits
# with an error, logs one, or shows a start screen that differs from the Linux build's beyond anti-aliasing.
#
# With --no-publish it takes the builds already in dist/, as scripts/publish.sh made them, and the playtest's Windows
# build in dist/playtest-win-x64.
#
# Then the playtest's two builds fight the same levels with one seed, under Wine and natively: the fights, and so the
# digests of their bodies and saves, must come out the same on both systems.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
dist="$root/dist"
out="$root/out/try-windows"
frames=300
# Pixels whose colour is further apart than this are counted as differing; anti-aliasing stays within it.
fuzz=20%
# Edges drawn a little differently may differ that much in a few pixels; this is a thousandth of the picture.
most_differing=518

xargs "$root/scripts/system-packages.sh" xvfb xauth imagemagick wine wine64 <"$root/scripts/game-packages.txt"
playtest="$root/playtest/bin/Release/net10.0/Tumbleblade.Playtest"
if [ "${1:-}" != --no-publish ]; then
  "$root/scripts/publish.sh" linux-x64 win-x64
  dotnet build "$root/playtest" -c Release --nologo -v quiet
  dotnet publish "$root/playtest" -c Release -r win-x64 --self-contained --nologo -v quiet -o "$dist/playtest-win-x64"
fi

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
rm -rf "$out"
mkdir -p "$out" "$work/linux" "$work/windows"

# A display of its own unless one is given.
screen=()
[ -n "${DISPLAY:-}" ] || screen=(xvfb-run -a -s '-screen 0 1280x1024x24')
run=(--size 540x960 --seed 1 --step 0.02 --frames "$frames")

echo "Running the Linux build"
"${screen[@]}" "$dist/tumbleblade-linux-x64/Tumbleblade" --data "$work/linux" "${run[@]}" \
  --picture "$out/linux.png" >"$out/linux-output.txt" 2>&1

# A prefix of its own, so that nothing from an earlier run or from the user's own Wine can change the result. It is
# made without Wine's stand-in for the .NET Framework, which the game does not need; the game itself finds the runtime
# that it carries.
export WINEPREFIX="$work/prefix" WINEDEBUG=-all
# A process that crashes ends at once with its status, instead of waiting in Wine's debugger for someone to attach:
# that held a run until its time limit, even where the crash came after the build had quit with 0.
nodebugger="winedbg.exe=d"
echo "Preparing Wine ($(wine --version))"
WINEDLLOVERRIDES="mscoree,mshtml=;$nodebugger" "${screen[@]}" wineboot --init >"$out/wine-output.txt" 2>&1
echo "Running the Windows build"
started=$(date +%s)
# Wine sees this machine's root folder as drive Z.
status=0
WINEDLLOVERRIDES="mshtml=;$nodebugger" timeout 600 "${screen[@]}" wine "$dist/tumbleblade-win-x64/Tumbleblade.exe" \
  --data "Z:$work/windows" "${run[@]}" --picture "Z:$out/windows.png" >>"$out/wine-output.txt" 2>&1 || status=$?
wineserver --wait || true
cp "$work/linux/log.txt" "$out/linux-log.txt"
cp "$work/windows/log.txt" "$out/windows-log.txt" 2>/dev/null || true
echo "The Windows build ran $frames frames in $(($(date +%s) - started)) s and quit with $status"
grep -h 'first frame was shown' "$out/linux-log.txt" "$out/windows-log.txt" | sed 's/^/  /' || true

failed=0
if [ "$status" != 0 ] || [ ! -f "$out/windows.png" ]; then
  echo "The Windows build failed; what it wrote is in $out/wine-output.txt"
  tail -n 20 "$out/wine-output.txt"
  failed=1
fi
if grep -E '^[^ ]+ (Error|Exception): ' "$out/windows-log.txt"; then
  echo "The Windows build logged errors"
  failed=1
fi
if [ -f "$out/windows.png" ]; then
  differing=$(compare -metric AE -fuzz "$fuzz" "$out/linux.png" "$out/windows.png" "$out/difference.png" 2>&1 || true)
  echo "Pixels of the start screen that differ from the Linux build's by more than $fuzz: $differing"
  if ! [[ "$differing" =~ ^[0-9]+$ ]] || ((differing > most_differing)); then
    echo "The Windows build's start screen is not the Linux build's; see $out"
    failed=1
  fi
fi
# Two short levels: a first swing, and a bonus level's piñatas and coins.
levels=(levels --only 01-first-swing,01-party-time)
echo "Fighting with the playtest's Linux and Windows builds"
"$playtest" "${levels[@]}" >"$out/linux-levels.txt" 2>&1 || failed=1
WINEDLLOVERRIDES="mshtml=;$nodebugger" timeout 600 wine "$dist/playtest-win-x64/Tumbleblade.Playtest.exe" "${levels[@]}" \
  >"$out/windows-levels.txt" 2>&1 || failed=1
wineserver --wait || true
if [ "$(tail -n 1 "$out/linux-levels.txt")" != "$(tail -n 1 "$out/windows-levels.txt" | tr -d '\r')" ]; then
  echo "The Windows build fought otherwise than the Linux build; see $out"
  printf 'Linux:   %s\nWindows: %s\n' "$(tail -n 1 "$out/linux-levels.txt")" "$(tail -n 1 "$out/windows-levels.txt")"
  failed=1
fi
exit "$failed"
