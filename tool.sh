#!/usr/bin/env bash
# Runs a developer's tool: ./tool.sh --help lists them.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

build_quietly tools/RampRig.Tools
tool=(dotnet "$root/artifacts/bin/RampRig.Tools/release/RampRig.Tools.dll" "$@")

# The tools that draw get a virtual screen where there is no real one.
if [[ ${1:-} =~ ^(shots|bench)$ && -z ${DISPLAY:-} && $(uname) == Linux ]]; then
  require_packages "${window_packages[@]}" "${virtual_screen_packages[@]}"
  exec xvfb-run --auto-servernum --server-args "-screen 0 2560x1440x24" "${tool[@]}"
fi
# A child rather than exec: the bench times the first picture from its own process's start, which exec would date
# back to this script and its build.
"${tool[@]}"
