# Sourced by the scripts: makes sure the Debian packages the game needs are installed.

# need_packages PACKAGE...: installs what is missing when root, else names it and fails.
need_packages() {
  command -v dpkg >/dev/null 2>&1 || return 0 # not Debian: the system's own packages are the player's business
  local missing=()
  local package
  for package in "$@"; do
    dpkg -s "$package" >/dev/null 2>&1 || missing+=("$package")
  done
  ((${#missing[@]} == 0)) && return 0
  if [[ $(id -u) -eq 0 ]]; then
    echo "Installing ${missing[*]}" >&2
    if [[ -z ${VRMORVANE_APT_UPDATED:-} ]]; then
      DEBIAN_FRONTEND=noninteractive apt-get update -qq
      export VRMORVANE_APT_UPDATED=1
    fi
    DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
  else
    echo "VR Morvane needs these packages: ${missing[*]}" >&2
    echo "Install them with: sudo apt-get install ${missing[*]}" >&2
    exit 1
  fi
}

# The packages the game needs to draw and to set Japanese text.
GAME_PACKAGES=(libegl1 libgl1 libgl1-mesa-dri fonts-noto-cjk)
