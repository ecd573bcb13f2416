# Sourced by the other scripts: installs the system packages that they need and the machine lacks.

GAME_PACKAGES=(
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  libgl1 libglx-mesa0 libgl1-mesa-dri libfontconfig1 fontconfig
)
CHINESE_FONT=fonts-wqy-microhei

is_installed() {
  dpkg-query --show --showformat='${db:Status-Status}\n' "$1" 2>/dev/null | grep -qx installed
}

# Usage: need_packages [PACKAGE...], for the game's own packages and those named.
need_packages() {
  # Elsewhere than on Debian and its kin, the game itself says what it misses.
  command -v dpkg-query >/dev/null || return 0

  local package missing=()
  for package in "${GAME_PACKAGES[@]}" "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  [ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ] || missing+=("$CHINESE_FONT")
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  local apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  [ "$(id -u)" = 0 ] || apt=(sudo "${apt[@]}")
  # One unreachable source fails the update, but need not fail the installation.
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install -y --no-install-recommends "${missing[@]}" >&2 && return 0
  echo "These packages could not be installed; please install them: ${missing[*]}" >&2
  return 1
}
