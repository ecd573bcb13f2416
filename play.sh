#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh
source scripts/build.sh

# The game may run without some of them, and says so itself when it cannot.
need_packages || true
build src/desktop Release
exec dotnet artifacts/bin/WyrmArena.Desktop/release/WyrmArena.dll
