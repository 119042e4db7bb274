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

# Drives every level with the autopilot, all cores at once, and fails on any level short of its full win.
"$root/tool.sh" courses

# A few game minutes of random play from fresh, rich and damaged data folders.
"$root/tool.sh" monkey --seed 1 --minutes 5
