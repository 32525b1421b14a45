#!/usr/bin/env bash
# Installs what is missing, builds the app and runs it:
#   ./run.sh [GAME] [--build publisher|channel] [--size 540x960] [--data-dir DIR]     and --list, --help
set -euo pipefail
root=$(dirname "${BASH_SOURCE[0]}")
source "$root/scripts/system-packages.sh"

require_dotnet
install_missing_packages "${PACKAGES_TO_PLAY[@]}"
build_quietly "$root/app"
exec dotnet "$root/app/bin/Release/net10.0/Vantorel.App.dll" "$@"
