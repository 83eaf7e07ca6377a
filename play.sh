#!/usr/bin/env bash
# Sets the machine up, builds the game and runs it. ./play.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
export DOTNET_NOLOGO=1

"$root/tools/setup.sh"
dotnet build "$root/src/desktop" --configuration Release --output "$root/artifacts/game" --verbosity quiet
exec dotnet "$root/artifacts/game/ParcelLane.dll" "$@"
