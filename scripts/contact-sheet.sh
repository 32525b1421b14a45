#!/usr/bin/env bash
# Renews docs/games.jpg, the README's picture, from the screenshot.png of every game in the picker's order.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
source scripts/system-packages.sh

install_missing_packages imagemagick

pictures=()
for game in $(./run.sh --list | cut -d' ' -f1); do
  pictures+=("$(folder_of_game "$game")/screenshot.png")
done
montage "${pictures[@]}" -tile 10x -geometry 180x320+3+3 -strip -quality 88 docs/games.jpg
echo "Wrote docs/games.jpg"
