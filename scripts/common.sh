# What play.sh, test.sh and workbench.sh share.

# A window, OpenGL, sound, and fonts for five languages.
GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  libasound2 libpulse0 libfontconfig1 fonts-vollkorn fonts-wqy-microhei)

# A display for machines that have none.
DISPLAY_PACKAGES=(xvfb)

# A sound server for machines that have none, and the means to record and measure what it plays.
SOUND_PACKAGES=(pulseaudio pulseaudio-utils sox)

fail() {
  echo "$*" >&2
  exit 1
}

# Also true for a package that another one provides, as happens when Debian renames a library.
is_installed() {
  dpkg-query -W -f '${db:Status-Abbrev} ${Package}, ${Provides},\n' | grep -E "^.i .* $1[ ,]" >/dev/null
}

# Installs those of the named Debian packages that are missing.
need_packages() {
  if ! command -v apt-get >/dev/null; then
    echo "There is no apt here. If anything fails, install what Debian calls: $*" >&2
    return
  fi

  local package missing=() as_root=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  { "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "${missing[@]}"; } >&2 ||
    fail "They could not be installed. As root, run: apt-get install ${missing[*]}"
}

# Builds a project or the solution, and bakes the assets if their sources changed.
build() {
  command -v dotnet >/dev/null || fail "The .NET 10 SDK is missing. Install it, then run this again."
  dotnet build "$1" --nologo --verbosity quiet -consoleLoggerParameters:NoSummary >&2
}

# Runs a command on a display of its own.
on_virtual_display() (
  coproc XVFB { exec Xvfb -displayfd 1 -screen 0 1920x1080x24 -nolisten tcp -noreset 2>/dev/null; }
  trap "kill $XVFB_PID" EXIT
  read -r -u "${XVFB[0]}" number || fail "Xvfb did not start."
  DISPLAY=:$number "$@"
)
