#!/usr/bin/env bash
# Drives the game as a tester would; try --help. CONFIGURATION=Debug reuses a debug build.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

need_packages "${game_packages[@]}" "${screen_packages[@]}" || true
build tools/Playtest
exec dotnet "$(output_of Playtest)/Drevanth.Playtest.dll" "$@"
