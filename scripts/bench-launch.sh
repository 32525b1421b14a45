#!/usr/bin/env bash
# For the picker and each game: the time from launch until its picture is on a virtual screen, and its peak resident memory.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
source scripts/system-packages.sh

require_dotnet
install_missing_packages "${PACKAGES_TO_PLAY[@]}" "${PACKAGES_TO_TEST[@]}"
build_quietly app
app=(dotnet app/bin/Release/net10.0/Vantorel.App.dll)

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

# The screen is as large as the window and is kept in a file, whose last row is black until a frame has been shown.
measure() {
  local screen=$scratch/Xvfb_screen0
  local last_row=$(($(stat -c %s "$screen") - 540 * 4))
  local start=${EPOCHREALTIME/./}
  "$@" --size 540x960 --data-dir "$scratch" 2>/dev/null &
  while cmp -s -i "$last_row:0" -n $((540 * 4)) "$screen" /dev/zero; do kill -0 $! || return; sleep 0.03; done
  local launch=$(((${EPOCHREALTIME/./} - start) / 1000))
  sleep 1
  echo "\"launchMs\":$launch,\"residentMb\":$(awk '/VmHWM/ { print int($2 / 1024) }' /proc/$!/status)"
  kill $! && wait
}
export scratch

for game in "" $("${app[@]}" --list | cut -d' ' -f1); do
  figures=$(xvfb-run --auto-servernum --server-args "-screen 0 540x960x24 -fbdir $scratch" \
    bash -c "$(declare -f measure)"'; measure "$@"' -- "${app[@]}" ${game:+"$game"})
  echo "{\"name\":\"${game:-picker}\",$figures}"
done
