#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh
source scripts/build.sh

# The game may run without some of them, and says so itself when it cannot.
need_packages || true
publish_game .
exec dotnet "$PLAYED_PROGRAM/WyrmArena.dll"
