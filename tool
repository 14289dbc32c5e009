#!/usr/bin/env bash
# Development tools. See ./tool --help.
set -eo pipefail
source "$(dirname "$(readlink -f "$0")")/scripts/setup.sh"

need_packages "${game_packages[@]}" "${virtual_display_packages[@]}"
build_and_run tools Mellowtail.Tools "$@"
