# Shared by the checks that run the real executable. They need a display with a window manager, and a release build.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

executable=(dotnet src/desktop/bin/Release/net10.0/*/tumblewick.dll)
scratch=$(mktemp -d)
data=$scratch/data
game=
trap '[ -z "$game" ] || kill -KILL "$game" 2>/dev/null || true; rm -rf "$scratch"' EXIT

fail() {
  echo "Window: $1" >&2
  tail -n 40 "$scratch/stderr" "$data/game.log" >&2
  exit 1
}

# Repeats an action until a condition holds.
repeat_until() {
  local what=$1 condition=$2 action=$3
  for _ in $(seq 180); do
    if eval "$condition"; then return; fi
    kill -0 "$game" 2>/dev/null || fail "the game ended while waiting for $what"
    eval "$action"
    sleep 0.5
  done
  fail "waited in vain for $what"
}

logged() { grep -qs "$1" "$data/game.log"; }
saved() { grep -qsE "^  \"$1\": $2,?$" "$data/prefs.json"; }

start_game() {
  "${executable[@]}" --data "$data" 2>"$scratch/stderr" &
  game=$!
  repeat_until "the window" 'window=$(xdotool search --all --onlyvisible --pid "$game" --name "^Tumblewick$" 2>/dev/null)' :
  show_window
  eval "$(xdotool getwindowgeometry --shell "$window")"
}

show_window() { repeat_until "the focus" '[ "$(xdotool getactivewindow 2>/dev/null)" = "$window" ]' 'wmctrl -ia "$window"'; }

await_clean_end() {
  timeout 60 tail --pid "$game" -s 0.1 -f /dev/null || fail "the game did not end"
  wait "$game" || fail "the game did not end cleanly"
  game=
  ! logged ' Error: ' || fail "the game logged errors"
}

# Moves the pointer to a place given in per cent of the window, from its top left corner.
point_at() { xdotool mousemove --window "$window" $((WIDTH * $1 / 100)) $((HEIGHT * $2 / 100)); }
click() { point_at "$1" "$2"; xdotool click 1; }
press_play() { click 50 75; }
