# Sourced by the other scripts.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Usage: build PROJECT CONFIGURATION. Says nothing unless the build fails.
build() {
  local output
  output=$(dotnet build "$1" --configuration "$2" --verbosity quiet 2>&1) && return 0
  echo "$output" >&2
  return 1
}
