#!/usr/bin/env bash
# Has the bot play every level and the campaign, and the monkey run for an hour of game time, side by side. Build first.
set -euo pipefail
cd "$(dirname "$0")/.."

RUNS=(
  "play campaign --refill"
  "monkey --minutes 60"
  "play 1"
  "play 2 --refill --fps 30 --size 640x360 --language 1"
  "play 3 --refill --size 1920x1080 --language 2"
  "play 4 --refill --fps 30 --size 1920x1080 --language 3"
  "play 5 --refill --size 640x360 --language 4"
  "play 6 --refill --fps 30"
)

# Prints a run's last line, or all of its output if it fails.
run() {
  local output
  if output=$(dotnet artifacts/bin/Workbench/debug/Morvane.Workbench.dll "$@" 2>&1); then
    echo "$*: ${output##*$'\n'}"
  else
    printf '%s FAILED:\n%s\n' "$*" "$output" >&2
    return 1
  fi
}
export -f run

printf '%s\n' "${RUNS[@]}" | xargs -L 1 -P "$(nproc)" bash -c 'run "$@"' run
