# Sourced by the other scripts: what a machine needs beside the .NET SDK, by its Debian name, and their common steps.

# A window with OpenGL, the font library, and a font for Chinese. Sound uses whatever the desktop has.
PACKAGES_TO_PLAY=(
  libgl1 libgl1-mesa-dri libglx-mesa0
  libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
  libfontconfig1 fonts-droid-fallback
)

# A virtual screen, and real clicks on it.
PACKAGES_TO_TEST=(xvfb xauth xdotool)

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

require_dotnet() {
  command -v dotnet >/dev/null && return
  echo "The .NET 10 SDK is needed, and 'dotnet' is not on the PATH." >&2
  return 1
}

# Names and installs those of the given packages that are missing. Does nothing on a machine without apt.
# All its output goes to standard error, which leaves standard output to the program that follows.
install_missing_packages() {
  command -v apt-get >/dev/null || return 0

  local package missing=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${db:Status-Status}\n' "$package" 2>/dev/null) =~ (^|$'\n')installed ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  ((EUID == 0)) || apt=(sudo "${apt[@]}")

  echo "Installing system packages: ${missing[*]}" >&2
  # One unreachable source fails the update, though the others may have all that is needed.
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >&2 && return
  echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
  return 1
}

# Builds a project in Release, and prints the build's output only if it fails.
build_quietly() {
  local output
  output=$(dotnet build "$1" -c Release --verbosity quiet 2>&1) && return
  echo "$output" >&2
  return 1
}

# Gives a command a screen of its own where that is possible, so that its windows neither need a desktop nor disturb one.
on_virtual_screen() {
  if command -v xvfb-run >/dev/null; then
    env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-args '-screen 0 1280x1280x24 -noreset' "$@"
  else
    "$@"
  fi
}

# A game's folder, from the project's root. It is found by the game's definition, because it need not have the game's name.
folder_of_game() {
  local definition
  definition=$(grep -lE "GameDefinition.*\(\"$1\"," games/*/*/Content/*.cs) ||
    { echo "No game's Content folder defines \"$1\"." >&2; return 1; }
  echo "${definition%%/Content/*}"
}
