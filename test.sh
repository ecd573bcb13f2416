#!/usr/bin/env bash
# Runs every check: the build with warnings as errors, the formatting, and the tests, some of them in a real window.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh
source scripts/build.sh

need_packages xvfb xdotool

echo "Building"
build WyrmArena.slnx Release

echo "Checking the formatting"
status=0
dotnet format whitespace --folder --exclude artifacts --verify-no-changes || status=1
misformatted=$status

echo "Testing"
results=artifacts/test-results
rm -rf "$results"
for project in tests tests/tools; do
  dotnet test "$project" --configuration Release --no-build --results-directory "$results" \
    --logger "trx;LogFileName=$(basename "$project").trx" || status=1
done

count() {
  grep -ho '<Counters [^>]*>' "$results"/*.trx | sed -E "s/.* $1=\"([0-9]+)\".*/\1/" | awk '{ sum += $1 } END { print sum + 0 }'
}
passed=$(count passed)
failed=$(($(count failed) + misformatted))
# A test run that crashes reports no failed test.
[ "$status" = 0 ] || [ "$failed" -gt 0 ] || failed=1
echo "$passed passed, $failed failed"
exit "$status"
