#!/usr/bin/env bash
# Developer commands, which are not part of the game; ./dev.sh --help lists them.
set -euo pipefail
root=$(dirname "$0")
source "$root/scripts/packages.sh"
source "$root/scripts/build.sh"

need_packages xvfb xdotool || true
build "$root/tools" Release
# The benchmark starts the game as a player does.
[[ ${1:-} != bench ]] || publish_game "$root"
exec dotnet "$root/artifacts/bin/WyrmArena.Tools/release/WyrmArena.Tools.dll" "$@"
