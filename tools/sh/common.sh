# Shared by ./play, ./test and ./dev: find the .NET SDK and install the Debian packages a command needs.

die() { printf '%s\n' "$*" >&2; exit 1; }

need_dotnet() {
  command -v dotnet >/dev/null 2>&1 && return
  die "The .NET 10 SDK is missing: install it from your distribution or from Microsoft's .NET download page, then run this again."
}

# need_packages PACKAGE...: installs the Debian or Ubuntu packages that are missing, saying so first.
need_packages() {
  local missing=() p
  for p in "$@"; do
    dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q 'install ok installed' || missing+=("$p")
  done
  [ ${#missing[@]} -eq 0 ] && return
  if ! command -v apt-get >/dev/null 2>&1; then
    echo "Not a Debian or Ubuntu machine; make sure these are installed: ${missing[*]}" >&2
    return
  fi
  echo "Installing what this machine lacks: ${missing[*]}"
  local sudo=
  [ "$(id -u)" -eq 0 ] || sudo=sudo
  $sudo apt-get update -qq >/dev/null || die "apt-get update failed; install these by hand: ${missing[*]}"
  DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null ||
    die "apt-get could not install: ${missing[*]}"
}

# What the game needs to run: the Japanese fonts (M PLUS, and VL Gothic for the brackets and symbols M PLUS lacks), GL and sound libraries.
GAME_PACKAGES=(fonts-mplus fonts-vlgothic fontconfig libgl1 libglx-mesa0 libegl1 libasound2 libx11-6 libxrandr2 libxi6 libxcursor1 libxinerama1)
# What a real window needs with no desktop: a virtual display, keys and clicks, screenshots, and Python to press its close button.
WINDOW_PACKAGES=(xvfb xauth xdotool imagemagick x11-utils python3)

# display_in_use N: true when display N belongs to a running server; a lock left by one that died is free.
display_in_use() {
  local lock="/tmp/.X$1-lock" pid
  [ -e "$lock" ] || { [ -e "/tmp/.X11-unix/X$1" ]; return; }
  pid=$(tr -d ' ' <"$lock" 2>/dev/null)
  [ -z "$pid" ] || [ -d "/proc/$pid" ]
}

# with_display COMMAND...: runs the command on the current display, or on a fresh virtual one.
with_display() {
  if [ -n "${DISPLAY:-}" ]; then "$@"; return; fi
  local n=90
  while display_in_use "$n"; do n=$((n + 1)); done
  Xvfb ":$n" -screen 0 1920x1080x24 -nolisten tcp >/dev/null 2>&1 &
  local xvfb=$!
  for _ in $(seq 100); do [ -e "/tmp/.X11-unix/X$n" ] && break; sleep 0.05; done
  local rc=0
  DISPLAY=":$n" "$@" || rc=$?
  kill "$xvfb" 2>/dev/null; wait "$xvfb" 2>/dev/null || true
  return $rc
}

# quiet_build ARGS...: builds with dotnet, showing its output only when the build fails.
quiet_build() {
  local log
  log=$(mktemp)
  if dotnet build "$@" -v quiet -nologo >"$log" 2>&1; then rm -f "$log"; return; fi
  cat "$log" >&2; rm -f "$log"; return 1
}
