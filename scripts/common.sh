# Shared by ./play, ./playtest and ./test, which source it.

# Under set -e a failing command ends the script, and many fail without a word (a test, grep, find): name it.
set -E
trap 'echo "${0##*/}: stopped, as \"$BASH_COMMAND\" failed with status $? (line $LINENO of ${BASH_SOURCE[0]##*/})." >&2' ERR

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# OpenGL, the X libraries that SDL loads, ALSA's library for sound, and a font for all of the game's languages.
# "a|b" is either of two: ALSA's library was renamed between releases.
game_packages=(libgl1 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxrandr2 libasound2t64\|libasound2
  libfontconfig1 fonts-noto-cjk)

# Installs those of the given Debian packages that are missing, and says so. Where it cannot, it names them in one
# line and goes on, as the system may hold what they give under other names. An entry "a|b" is either of the two.
need_packages() {
  local entry name missing=()
  if ! command -v dpkg-query >/dev/null; then
    local told="$root/artifacts/packages-named-for-${0##*/}"
    [[ -e $told ]] || echo "If something is missing, install your system's equivalents of: $(spoken "$@")" >&2
    mkdir -p "$root/artifacts" && touch "$told"
    return 0
  fi

  # One query for all: each costs a noticeable part of a start. It fails when it has never heard of one of them, which
  # is the usual case on a fresh machine, and still prints what it knows of the others.
  local installed
  installed=$'\n'$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' ${*//|/ } 2>/dev/null || true)$'\n'
  for entry; do
    for name in ${entry//|/ }; do
      if [[ $installed == *$'\n'"$name installed"$'\n'* ]]; then continue 2; fi
    done
    missing+=("$entry")
  done
  if ((${#missing[@]})); then install_packages "${missing[@]}"; fi
}

# Installs the given packages, of each entry the first that the package index holds.
install_packages() {
  local as_root=()
  if ! command -v apt-get >/dev/null; then
    without_packages "there is no apt-get" "$@"
    return 0
  fi
  if ((EUID != 0)); then
    if ! command -v sudo >/dev/null; then
      without_packages "that takes root, and there is no sudo" "$@"
      return 0
    fi
    # A password is asked for only where someone can type it; elsewhere sudo would wait, or fail.
    if ! sudo -n true 2>/dev/null; then
      if ! [[ -t 0 && -t 2 ]]; then
        without_packages "sudo wants a password, and there is no terminal to type it in" "$@"
        return 0
      fi
      echo "Installing missing system packages ($(spoken "$@")) takes root." >&2
      if ! sudo -v; then
        without_packages "sudo was not given its password" "$@"
        return 0
      fi
    fi
    as_root=(sudo)
  fi

  echo "Installing missing system packages: $(spoken "$@")" >&2
  "${as_root[@]}" apt-get -qq update >&2 || true
  local entry name chosen=() unknown=() indexed
  indexed=" $(known_to_index ${*//|/ }) "
  for entry; do
    for name in ${entry//|/ }; do
      if [[ $indexed == *" $name "* ]]; then
        chosen+=("$name")
        continue 2
      fi
    done
    unknown+=("$entry")
  done
  if ((${#unknown[@]})); then without_packages "the package index has never heard of them" "${unknown[@]}"; fi
  if ((${#chosen[@]})) && ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get -qq -o DPkg::Lock::Timeout=120 install --no-install-recommends "${chosen[@]}" >/dev/null; then
    without_packages "apt-get could not install them" "${chosen[@]}"
  fi
}

# Prints, on one line, those of the given packages that the package index can install.
known_to_index() {
  local line package= known=()
  while IFS= read -r line; do
    if [[ $line =~ ^([^[:space:]]+):$ ]]; then
      package=${BASH_REMATCH[1]}
    elif [[ $line =~ ^[[:space:]]+Candidate:\ (.+)$ && ${BASH_REMATCH[1]} != "(none)" ]]; then
      known+=("$package")
    fi
  done < <(LC_ALL=C apt-cache policy "$@" 2>/dev/null)
  echo "${known[*]}"
}

# $1 says why the rest are not installed.
without_packages() {
  local why=$1
  shift
  echo "Missing system packages: $(spoken "$@"). Not installed, as $why; going on without them." >&2
}

# The entries as a person would say them.
spoken() {
  local all=$*
  echo "${all//|/ or }"
}

need_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Crunchway is built with the .NET 10 SDK, and there is no dotnet on the PATH." >&2
  exit 1
}

# What every build is made from, besides the project's own folder.
build_inputs=(src content Directory.Build.props Directory.Build.targets Directory.Packages.props Crunchway.slnx)

# The build settings given from outside the tracked files, which the build reads but the check below cannot see in
# the files it looks at: the file of them, and those in the environment.
settings_file=${BuildSettingsFile:-$root/BuildSettings.user}
[[ $settings_file == /* ]] || settings_file=$root/src/game/$settings_file

# Prints a checksum of those settings, or nothing where there are none. A checksum, so that no key is written down
# once more.
outside_settings() {
  local name settings=
  for name in $(compgen -e); do
    if [[ ${name,,} == crunchway* || ${name,,} == buildsettingsfile ]]; then settings+="$name=${!name}"$'\n'; fi
  done
  if [[ -e $settings_file ]]; then settings+="file $settings_file"$'\n'; fi
  if [[ $settings ]]; then cksum <<<"$settings"; fi
}

# Builds a project, silently unless that fails, and only when something that it is made from has changed since its
# last good build: a build that finds nothing to do still takes seconds. Folders count too, as a deleted or renamed
# file changes its folder. The stamp is taken before the build, so that an edit made during one leads to the next; it
# holds the outside settings that the build was given. $2 is the program that the build makes.
build() {
  local stamp="$root/artifacts/built/${1//\//.}" output settings
  settings=$(outside_settings)
  if [[ -e $stamp && -e $2 && $(<"$stamp") == "$settings" ]] &&
    (cd "$root" && [[ -z $(find "$1" "${build_inputs[@]}" "$settings_file" -newer "$stamp" -print -quit 2>/dev/null) ]]); then
    return
  fi

  need_dotnet
  [[ -d $root/artifacts/bin ]] || echo "Building; the first time takes a minute." >&2
  mkdir -p "$root/artifacts/built"
  echo "$settings" >"$stamp.next"
  # Servers that outlive the build would only hold memory until they time out.
  if ! output=$(dotnet build "$root/$1" --disable-build-servers --verbosity quiet 2>&1); then
    echo "$output" >&2
    exit 1
  fi
  mv "$stamp.next" "$stamp"
}
