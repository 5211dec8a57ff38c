# Shared by ./play, ./playtest and ./test, which source it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# OpenGL, the X libraries that SDL loads, and a font for all of the game's languages.
game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxrandr2 libfontconfig1 fonts-noto-cjk)

# Installs those of the given Debian packages that are missing. Where it cannot, it names them and goes on.
need_packages() {
  local package missing=() as_root=()
  if ! command -v apt-get >/dev/null; then
    local told="$root/artifacts/packages-named-for-$(basename "$0")"
    [[ -e $told ]] || echo "If something is missing, install your system's equivalents of: $*" >&2
    mkdir -p "$root/artifacts" && touch "$told"
    return
  fi

  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get -qq update >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get -qq -o DPkg::Lock::Timeout=120 install --no-install-recommends "${missing[@]}" >/dev/null ||
    echo "Could not install them; trying without." >&2
}

need_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Crunchway is built with the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
}

# Builds a project, silently unless that fails.
build() {
  local output
  need_dotnet
  [[ -d $root/artifacts/bin ]] || echo "Building; the first time takes a minute." >&2
  if ! output=$(dotnet build "$root/$1" --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
}
