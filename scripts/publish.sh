#!/usr/bin/env bash
# Makes self-contained builds of the game in dist/: a folder and an archive for each of Linux, Windows and macOS.
# Each folder carries the runtime, the content and the native libraries, so it runs from anywhere on a machine
# without .NET.
set -euo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
dist="$root/dist"
targets=("${@:-linux-x64 win-x64 osx-arm64}")

rm -rf "$dist"
mkdir -p "$dist"
for target in ${targets[*]}; do
  folder="$dist/tumbleblade-$target"
  echo "Publishing $target"
  dotnet publish "$root/desktop" -c Release -r "$target" --self-contained -p:PublishReadyToRun=true \
    --nologo -v quiet -o "$folder"
  # The native libraries' symbols are large and of use to nobody who plays.
  find "$folder" -name '*.pdb' -delete
  (cd "$dist" && tar -czf "tumbleblade-$target.tar.gz" "tumbleblade-$target")
done
echo "Done: $dist"
