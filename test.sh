#!/usr/bin/env bash
# Installs what is missing, builds everything and runs every check.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/common.sh

GLTF_VALIDATOR_VERSION=2.0.0-dev.3.10

step() {
  printf '\n== %s\n' "$*"
}

need_packages "${GAME_PACKAGES[@]}" "${DISPLAY_PACKAGES[@]}" "${SOUND_PACKAGES[@]}" xdotool python3
command -v npm >/dev/null || need_packages nodejs npm

step "Build and bake"
build Morvane.slnx

step "Format and style"
dotnet format whitespace --folder --verify-no-changes --exclude artifacts
dotnet format style Morvane.slnx --verify-no-changes --no-restore --exclude artifacts

step "Rendered sounds"
python3 audio/render.py --check

step "Tests"
dotnet test Morvane.slnx --no-build --nologo

step "The bot"
scripts/bot-test.sh

step "Models"
npm install --prefix artifacts/npm --silent --no-audit --no-fund "gltf-validator@$GLTF_VALIDATOR_VERSION"
NODE_PATH=artifacts/npm/node_modules node scripts/validate-models.cjs artifacts/assets/models

step "The real window"
on_virtual_display scripts/window-test.sh

step "All checks passed"
