#!/usr/bin/env bash
# Developer commands; ./dev.sh --help lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
log=$(dotnet build "$root/tools" -v quiet --nologo 2>&1) || { echo "$log" >&2; exit 1; }
exec dotnet "$root/artifacts/bin/WyrmArena.Tools/debug/WyrmArena.Tools.dll" "$@"
