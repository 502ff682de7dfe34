#!/usr/bin/env bash
# Builds and runs the developers' tools: see ./workbench.sh --help. Without a display, it brings its own.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/common.sh"

need_packages "${GAME_PACKAGES[@]}"
build "$root/src/Workbench"

workbench=(dotnet "$root/artifacts/bin/Workbench/debug/Morvane.Workbench.dll" "$@")
if [[ $OSTYPE == linux* && -z ${DISPLAY:-} ]]; then
  need_packages "${DISPLAY_PACKAGES[@]}"
  on_virtual_display "${workbench[@]}"
else
  exec "${workbench[@]}"
fi
