#!/usr/bin/env bash
# Plays the game without a player; ./playtest.sh --help lists the verbs.
set -euo pipefail
root="$(dirname "$(realpath "$0")")"

# Standard output is for results alone, so the build speaks only when it fails. Publishing compiles the tool ahead
# of time, which only the files that changed pay for again.
if ! built="$(dotnet publish "$root/tools/playtest" -c Release -v quiet -clp:NoSummary 2>&1)"; then
  echo "$built" >&2
  exit 1
fi
# The bench is compiled as the game itself is, not as a run in haste; see the project files. These numbers are hex.
[[ ${1-} != bench ]] || export DOTNET_TieredPGO=0 DOTNET_TC_CallCountingDelayMs=64 DOTNET_TC_CallCountThreshold=1E
# Elsewhere each screen is built and dropped in a few seconds of play. With a first generation of 64 MB most of it is
# dead before a collection, where the default would copy it twice first. The runtime reads this one from the
# environment only. A run in a real window keeps the game's own heap, so that its memory is the game's.
[[ ${1-} == bench || " $* " == *" --window "* ]] || export DOTNET_GCgen0size=4000000
dotnet "$root"/artifacts/publish/Hallowmark.Playtest/release/Hallowmark.Playtest.dll "$@"
