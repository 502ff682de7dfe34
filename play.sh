#!/usr/bin/env bash
# Installs what is missing, builds the game and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

need_packages "${GAME_PACKAGES[@]}"
echo "Building Morvane. The first time, this also makes its models, pictures and sounds." >&2
build src/Morvane
exec dotnet artifacts/bin/Morvane/debug/Morvane.dll
