#!/usr/bin/env bash
# Checks the format, builds with warnings as errors, and runs every test.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

require_packages "${window_packages[@]}" "${virtual_screen_packages[@]}"
dotnet tool restore >/dev/null
dotnet csharpier check .
dotnet build --configuration Release --verbosity quiet
dotnet test --configuration Release --no-build
