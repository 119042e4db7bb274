#!/usr/bin/env bash
# Builds the game and opens its window: ./play.sh [--data-dir DIR] [--size WxH] [--verbose]
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

require_packages "${window_packages[@]}"
build_quietly src/RampRig.Desktop
exec dotnet "$root/artifacts/bin/RampRig.Desktop/release/RampRig.dll" "$@"
