#!/usr/bin/env bash
# Renews the screenshot.png of a game, which its README and the picker show, from a shot of its autopilot at play:
#   scripts/screenshot.sh GAME [LEVEL] [early|late]
# The picker shows the middle two thirds of its height.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
source scripts/system-packages.sh

game=${1:?Usage: scripts/screenshot.sh GAME [LEVEL] [early|late]}
level=${2:-1}
moment=${3:-early}

folder=$(folder_of_game "$game")
picture=$folder/screenshot.png

require_dotnet
install_missing_packages "${PACKAGES_TO_PLAY[@]}" "${PACKAGES_TO_TEST[@]}" imagemagick
build_quietly playtest

shots=$(mktemp -d)
trap 'rm -rf "$shots"' EXIT
on_virtual_screen dotnet playtest/bin/Release/net10.0/Vantorel.Playtest.dll play "$game" --level "$level" --shots "$shots"
convert "$shots/$game-$level-$moment.png" -resize 270x480 -strip "PNG24:$picture"
echo "Wrote $picture"
