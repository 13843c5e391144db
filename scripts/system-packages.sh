# Sourced by ./play and ./test: finds what the machine lacks and, on Debian and Ubuntu, installs it.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1
  libxtst6 fontconfig fonts-dejavu-core fonts-wqy-microhei)
TEST_PACKAGES=(xvfb xdotool openbox perl-base)

require_dotnet() {
  command -v dotnet >/dev/null && return
  echo "Quillfen Drive needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
  exit 2
}

# Whether what a Debian package provides is here, on a Linux that has no dpkg.
is_provided() {
  local library
  case $1 in
    xvfb) command -v Xvfb >/dev/null; return ;;
    xdotool | openbox) command -v "$1" >/dev/null; return ;;
    perl-base) command -v perl >/dev/null; return ;;
    fontconfig) command -v fc-list >/dev/null; return ;;
    fonts-dejavu-core) [ -n "$(fc-list :lang=ar 2>/dev/null)" ]; return ;;
    fonts-wqy-microhei) [ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ]; return ;;
    libgl*) library=libGL ;;
    libx11-6) library=libX11 ;;
    *) library=${1%[0-9]} ;;
  esac
  PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null | grep -i "$library\.so" >/dev/null
}

ensure_packages() {
  [ "$(uname -s)" = Linux ] || return 0
  local package missing=() sudo=()

  if ! command -v apt-get >/dev/null; then
    for package; do is_provided "$package" || missing+=("$package"); done
    [ ${#missing[@]} = 0 ] || echo "Please install your system's counterparts of: ${missing[*]}" >&2
    return 0
  fi

  local installed
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package; do grep -qx "installed $package" <<<"$installed" || missing+=("$package"); done
  [ ${#missing[@]} = 0 ] && return

  echo "Installing missing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq >&2 || true
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    echo "Could not install them; trying without. As root: apt-get install ${missing[*]}" >&2
}
