# Shared by play.sh, test.sh and playtest.sh, which source it.
set -euo pipefail
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

repo=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

# OpenGL, what the window asks of X11, and fonts for all twelve languages.
game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2
  libfontconfig1 fonts-vollkorn fonts-noto-cjk)
screen_packages=(xvfb xauth)

# Installs those of the given Debian packages that are missing, or says how to. Other systems are left alone.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query --show --showformat=' ${db:Status-Status}' "$package" 2>/dev/null) == *" installed"* ]] ||
      missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Brambleworks needs these packages: ${missing[*]}" >&2
  if ((EUID != 0)); then
    # Only a person at a terminal can be asked for a password.
    if sudo --non-interactive true 2>/dev/null || { [[ -t 0 ]] && sudo --validate 2>/dev/null; }; then
      as_root=(sudo)
    else
      echo "Install them as root, then try again: apt-get update && apt-get install ${missing[*]}" >&2
      exit 1
    fi
  fi
  "${as_root[@]}" apt-get update -qq >&2 || echo "Going on with the package lists that there are." >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --yes --no-install-recommends "${missing[@]}" >&2
}

# Builds a project in Release, and shows the build's output only if it fails.
build_release() {
  local output
  [[ -d $repo/artifacts/baked ]] || echo "The first build paints every picture and makes every sound; it takes a few minutes." >&2
  output=$(dotnet build "$repo/$1" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
}
