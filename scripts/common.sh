# Shared by play.sh, test.sh and tool.sh. Leaves the working folder alone, so that relative paths in arguments hold.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian and Ubuntu packages: what the window needs, and what a window without a screen needs besides (with xdotool
# and xwd, which the window tests use to press keys and to look at the screen).
window_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)
virtual_screen_packages=(xvfb xauth xdotool x11-apps)

if ! command -v dotnet >/dev/null; then
  echo "Ramp Rig needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Installs those of the named packages that are missing, or prints the line that does and fails.
require_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local install="apt-get update -qq && DEBIAN_FRONTEND=noninteractive apt-get install -qq -y ${missing[*]}"
  if [ "$(id -u)" = 0 ]; then
    sh -c "$install" >&2
  elif sudo -n true 2>/dev/null; then
    sudo sh -c "$install" >&2
  else
    echo "Install what is missing first: sudo apt-get install ${missing[*]}" >&2
    return 1
  fi
}

# Builds a project in Release, and says nothing unless that fails.
build_quietly() {
  local output
  output=$(dotnet build "$root/$1" --configuration Release --verbosity quiet 2>&1) || {
    echo "$output" >&2
    return 1
  }
}
