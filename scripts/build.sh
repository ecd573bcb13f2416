# Sourced by the other scripts.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Usage: build PROJECT CONFIGURATION. Says nothing unless the build fails.
build() {
  local output
  output=$(dotnet build "$1" --configuration "$2" --verbosity quiet 2>&1) && return 0
  echo "$output" >&2
  return 1
}

# The program as play.sh starts it: compiled ahead for this machine, which spares the start some 7,000 methods to compile.
PLAYED_PROGRAM=artifacts/game

# Usage: publish_game ROOT. Says nothing unless the build fails.
publish_game() {
  local output
  output=$(dotnet publish "$1/src/desktop" --configuration Release --use-current-runtime --self-contained false \
    -p:PublishReadyToRun=true --output "$1/$PLAYED_PROGRAM" --verbosity quiet 2>&1) && return 0
  echo "$output" >&2
  return 1
}
