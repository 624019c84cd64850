#!/usr/bin/env bash
# Builds and plays Drevanth. Arguments go to the game; try --help.
set -euo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"

need_packages "${game_packages[@]}" || true
build src/Desktop
exec dotnet "$(output_of Desktop)/Drevanth.dll" "$@"
