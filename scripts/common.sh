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

  # One query for all: each costs a noticeable part of a start.
  local installed
  installed=$'\n'$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null)$'\n'
  for package in "$@"; do
    [[ $installed == *$'\n'"$package installed"$'\n'* ]] || missing+=("$package")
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

# What every build is made from, besides the project's own folder.
build_inputs=(src content Directory.Build.props Directory.Build.targets Directory.Packages.props Crunchway.slnx)

# Builds a project, silently unless that fails, and only when something that it is made from has changed since its
# last good build: a build that finds nothing to do still takes seconds. Folders count too, as a deleted or renamed
# file changes its folder. The stamp is taken before the build, so that an edit made during one leads to the next.
# $2 is the program that the build makes.
build() {
  local stamp="$root/artifacts/built/${1//\//.}" output
  if [[ -e $stamp && -e $2 ]] &&
    (cd "$root" && [[ -z $(find "$1" "${build_inputs[@]}" -newer "$stamp" -print -quit 2>/dev/null) ]]); then
    return
  fi

  need_dotnet
  [[ -d $root/artifacts/bin ]] || echo "Building; the first time takes a minute." >&2
  mkdir -p "$root/artifacts/built"
  touch "$stamp.next"
  # Servers that outlive the build would only hold memory until they time out.
  if ! output=$(dotnet build "$root/$1" --disable-build-servers --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
  mv "$stamp.next" "$stamp"
}
