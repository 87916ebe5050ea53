# Sourced by ./play and ./test: installs the system packages that they lack, or says which those are.

# Each entry is a Debian package and the library or command that shows that it is there.
GAME_NEEDS=(
  libfontconfig1:libfontconfig.so.1
  libicu-dev:libicuuc.so
  libgl1:libGL.so.1
  libegl1:libEGL.so.1
  libx11-6:libX11.so.6
  libxcursor1:libXcursor.so.1
  libxext6:libXext.so.6
  libxfixes3:libXfixes.so.3
  libxi6:libXi.so.6
  libxrandr2:libXrandr.so.2
  libxss1:libXss.so.1
  libxtst6:libXtst.so.6
  libasound2-dev:libasound.so.2
)
TEST_NEEDS=("${GAME_NEEDS[@]}" xvfb:Xvfb xdotool:xdotool ffmpeg:ffmpeg)

is_present() {
  case $1 in
    *.so*) grep -qF "$1" <<<"$libraries" ;;
    *) command -v "$1" >/dev/null ;;
  esac
}

# Returns non-zero when something is still missing afterwards.
ensure_packages() {
  [ "$(uname)" = Linux ] || return 0
  local need libraries missing=() as_root=()
  libraries=$(PATH=$PATH:/sbin:/usr/sbin ldconfig -p)
  for need in "$@"; do
    is_present "${need#*:}" || missing+=("${need%:*}")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo)
  if command -v apt-get >/dev/null && echo "Installing ${missing[*]}" >&2 && "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null; then
    return 0
  fi
  echo "Please install these packages (their Debian names): ${missing[*]}" >&2
  return 1
}
