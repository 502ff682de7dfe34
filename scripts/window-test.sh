#!/usr/bin/env bash
# Starts the built game as a new player would, and plays from the logo into the first level with real key events.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/common.sh

GAME=(dotnet artifacts/bin/Morvane/debug/Morvane.dll)
PATIENCE_SECONDS=300
SECONDS_IN_LEVEL=20 # The first six go to the loading screen.

XDG_CONFIG_HOME=$(mktemp -d)
export XDG_CONFIG_HOME
log=$XDG_CONFIG_HOME/Morvane/log.txt
game=
trap '[[ -z $game ]] || kill "$game" 2>/dev/null; rm -rf "$XDG_CONFIG_HOME"' EXIT

fail_with_log() {
  cat "$log" >&2
  fail "$*"
}

# Holds a key for a moment, once it is sure that the game is still well.
press() {
  kill -0 "$game" 2>/dev/null || fail_with_log "The game stopped."
  ! grep -q " Error: " "$log" || fail_with_log "The game logged an error."
  xdotool keydown "$1" sleep 0.2 keyup "$1" sleep 0.3
}

refuses_to_start_without_display() {
  local message
  ! message=$(DISPLAY= "${GAME[@]}" 2>&1) || fail "Without a display, the game reported success."
  [[ $message == *"no display"* ]] || fail "Without a display, the game said: $message"
}

plays_into_first_level() {
  "${GAME[@]}" &
  game=$!
  timeout "$PATIENCE_SECONDS" xdotool search --sync --onlyvisible --name Morvane windowfocus || fail_with_log "No window opened."

  SECONDS=0
  until grep -q SceneLevel1 "$log"; do
    ((SECONDS < PATIENCE_SECONDS)) || fail_with_log "The first level was not reached."
    press Left # The question of the save slots starts on "No".
    press space
  done

  SECONDS=0
  while ((SECONDS < SECONDS_IN_LEVEL)); do
    press Right
    press space
  done
}

refuses_to_start_without_display
plays_into_first_level
echo "The game played into its first level."
