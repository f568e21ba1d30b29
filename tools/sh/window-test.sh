#!/usr/bin/env bash
# window-test.sh GAME [LANG]: plays the real window on a fresh virtual display by key presses alone:
# New Game from the title, the opening and its battle, the camp menu, back to the field, then the window's close button.
# Exits 0 when all of that happened and the game ended cleanly; its screenshots and log stay in the folder it names.
set -uo pipefail
here=$(cd "$(dirname "$0")" && pwd)
. "$here/common.sh"

game=$(cd "$(dirname "$1")" && pwd)/$(basename "$1")
lang=${2:-en}
out=$(mktemp -d "${TMPDIR:-/tmp}/vardelune-window.XXXXXX")
data=$out/data
save=$data/SD_PRIVATE_1.sav

say() { echo "window: $*"; }

# fx EXPR FILE [CROP]: an ImageMagick measure of the picture, or of a part of it, in grey.
fx() { convert "$2" ${3:+-crop "$3"} -colorspace gray -format "%[fx:$1]" info:; }

# above A B: true when the number A is larger than B.
above() { awk -v a="$1" -v b="$2" 'BEGIN { exit !(a > b) }'; }

# The top page's command panel is parchment down its left edge, where neither the field nor a talk box ever is.
MENU_STRIP=16x260+956+200

play() (
  mkdir -p "$data"
  "$game" --lang "$lang" --data-dir "$data" --seed 1 >"$out/game.log" 2>&1 &
  pid=$!
  trap 'kill "$pid" 2>/dev/null' EXIT
  fail() {
    say "$*"
    say "screenshots and the game's log: $out"
    tail -n 20 "$out/game.log" | sed 's/^/  game: /'
    exit 1
  }
  alive() { kill -0 "$pid" 2>/dev/null || fail "the game ended by itself while $1"; }

  win=
  for _ in $(seq 300); do
    win=$(xdotool search --name "^Vardelune$" 2>/dev/null | head -1)
    [ -n "$win" ] && break
    alive "opening its window"
    sleep 0.1
  done
  [ -n "$win" ] || fail "no window appeared"
  say "window $win is open"

  key() { xdotool windowfocus --sync "$win" key --delay 60 "$@" >/dev/null 2>&1; }
  shot() { import -window "$win" "$out/$1.png" 2>/dev/null || fail "no screenshot of $1"; }
  save_mark() { cksum "$save" 2>/dev/null; }
  menu_shown() { shot "$1" && above "$(fx mean "$out/$1.png" "$MENU_STRIP")" 0.8 && above 0.08 "$(fx standard_deviation "$out/$1.png" "$MENU_STRIP")"; }

  # Enter opens the title's commands and picks New Game; a new game saves itself at once.
  for _ in $(seq 120); do
    [ -f "$save" ] && break
    alive "at the title"
    key Return
    sleep 0.5
  done
  [ -f "$save" ] || fail "New Game never started (no save appeared in $data)"
  say "a new game has started"
  started=$(save_mark)

  # Enter reads each line and answers the question with its first choice; the battle saves as it hands back to the field.
  for _ in $(seq 900); do
    [ "$(save_mark)" != "$started" ] && break
    alive "playing the opening"
    key Return
    sleep 0.3
  done
  [ "$(save_mark)" != "$started" ] || fail "the opening's battle never ended"
  say "the opening's battle is over"

  # Tab opens the menu once the hall is the player's; until then Enter reads what is left of the talk.
  opened=
  for attempt in $(seq 25); do
    alive "waiting for the field"
    shot field
    key Tab
    # The field covers itself in black before the menu shows; while it is covered, the menu is still on its way.
    waited=0
    for _ in $(seq 120); do
      [ "$waited" -lt 12 ] || break
      sleep 0.25
      if menu_shown menu; then opened=$attempt; break 2; fi
      above "$(fx mean "$out/menu.png")" 0.03 && waited=$((waited + 1))
    done
    key Return
    sleep 0.3
  done
  [ -n "$opened" ] || fail "the menu never opened"
  above "$(fx standard_deviation "$out/menu.png")" 0.1 || fail "the menu's screenshot is blank"
  difference=$(compare -metric RMSE "$out/field.png" "$out/menu.png" null: 2>&1 | sed -E 's/.*\(([0-9.e-]+)\).*/\1/')
  above "$difference" 0.1 || fail "the menu's screenshot is hardly different from the field's ($difference)"
  say "the menu is open (the field's picture differs by $difference)"

  # Escape closes the menu; the window's close button then ends the game.
  key Escape
  for _ in $(seq 40); do
    sleep 0.25
    shot closed
    menu_shown closed || break
  done
  menu_shown closed && fail "Escape did not close the menu"
  python3 "$here/close-window.py" "$win" || fail "the close request could not be sent"
  for _ in $(seq 100); do
    kill -0 "$pid" 2>/dev/null || break
    sleep 0.1
  done
  kill -0 "$pid" 2>/dev/null && fail "the game did not end when its window was closed"
  wait "$pid"
  rc=$?
  trap - EXIT
  [ "$rc" -eq 0 ] || fail "the game ended with code $rc"
  ! grep -q '^\[Error\]' "$out/game.log" || fail "the game logged errors"
  say "the game closed cleanly"
)

# A fresh virtual display of its own, even on a desktop, so no key reaches another window.
if DISPLAY= with_display play; then
  rm -rf "$out"
else
  exit 1
fi
