#!/usr/bin/env bash
# Starts the built game as a new player would, and plays from the logo into the first level with real key events: once with no
# sound device, where it must play on in silence, and once through a sound server of its own, whose output is recorded.
set -euo pipefail
cd "$(dirname "$0")/.."
source scripts/common.sh

GAME=(dotnet artifacts/bin/Morvane/debug/Morvane.dll)
PATIENCE_SECONDS=300
SECONDS_IN_LEVEL=20 # The first six go to the loading screen.
SINK=morvane

# Under this loudness (the root mean square of the whole recording, against full scale) the game counts as silent. The null sink
# records nothing at all as true zeros; the game's music and blows are some 30 dB louder than this.
QUIETEST_DBFS=-60

scratch=$(mktemp -d)
game= recorder= server=
trap 'stop "$game" "$recorder" "$server"; rm -rf "$scratch"' EXIT

# Ends the given processes of this script, and waits until they are gone.
stop() {
  local pid
  for pid in "$@"; do
    [[ -z $pid ]] || kill "$pid" 2>/dev/null || true
    [[ -z $pid ]] || wait "$pid" 2>/dev/null || true
  done
}

# Gives the next game a folder of its own, as on a machine where it never ran.
new_player() {
  XDG_CONFIG_HOME=$(mktemp -d -p "$scratch")
  export XDG_CONFIG_HOME
  log=$XDG_CONFIG_HOME/Morvane/log.txt
}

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
  new_player
  ! message=$(DISPLAY= "${GAME[@]}" 2>&1) || fail "Without a display, the game reported success."
  [[ $message == *"no display"* ]] || fail "Without a display, the game said: $message"
}

# Starts the game, through the given command if any (such as env and what it sets), and plays it into the first level.
plays_into_first_level() {
  new_player
  "$@" "${GAME[@]}" &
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
  stop "$game"
  game=
}

# No sound server answers, and the sound library knows of no card.
plays_on_in_silence_without_sound_device() {
  : >"$scratch/no-sound-card.conf"
  plays_into_first_level env PULSE_SERVER="unix:$scratch/no-sound-server" ALSA_CONFIG_PATH="$scratch/no-sound-card.conf"
  grep -q "no sound device" "$log" || fail_with_log "The game found a sound device where there was none."
}

# A server of this script's own, which nothing else reaches, with one output: a sink that plays into nothing and can be recorded.
start_sound_server() {
  local dir=$scratch/sound-server
  mkdir "$dir"
  export PULSE_RUNTIME_PATH=$dir PULSE_STATE_PATH=$dir PULSE_COOKIE=$dir/cookie PULSE_SERVER=unix:$dir/socket
  pulseaudio --daemonize=no --use-pid-file=no --exit-idle-time=-1 --realtime=no --high-priority=no --log-target=stderr -n \
    --load="module-null-sink sink_name=$SINK" \
    --load="module-native-protocol-unix socket=$dir/socket auth-anonymous=1 auth-cookie-enabled=0" 2>"$dir/log.txt" &
  server=$!

  SECONDS=0
  until pactl info >/dev/null 2>&1; do
    if ! kill -0 "$server" 2>/dev/null || ((SECONDS > 10)); then
      cat "$dir/log.txt" >&2
      fail "The sound server did not start."
    fi
    sleep 0.1
  done
}

# Prints the recording's loudness in dBFS, or "silent" for nothing but zeros.
loudness() {
  sox "$1" -n stat 2>&1 | awk '/^RMS +amplitude/ { print ($3 > 0 ? sprintf("%.1f", 20 * log($3) / log(10)) : "silent") }'
}

plays_aloud_through_sound_server() {
  local recording=$scratch/sound.wav level
  start_sound_server
  parecord --device="$SINK.monitor" --file-format=wav "$recording" &
  recorder=$!
  plays_into_first_level
  stop "$recorder"
  recorder=

  ! grep -q "no sound device" "$log" || fail_with_log "The game found no sound device, though a sound server was running."
  level=$(loudness "$recording")
  [[ -n $level ]] || fail "The recording of the game's sound could not be measured."
  [[ $level != silent ]] || fail "The game was silent: nothing but silence was recorded from its sound server."
  awk "BEGIN { exit !($level >= $QUIETEST_DBFS) }" ||
    fail "The game was silent: its sound was recorded at $level dBFS, under the $QUIETEST_DBFS dBFS that it should reach."
  echo "The game's sound was recorded at $level dBFS."
}

refuses_to_start_without_display
plays_on_in_silence_without_sound_device
plays_aloud_through_sound_server
echo "The game played into its first level, in silence with no sound device and aloud through a sound server."
