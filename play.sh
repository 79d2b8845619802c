#!/usr/bin/env bash
# Builds the game and runs it. ./play.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/prepare.sh"

need_dotnet
need_packages "${play_packages[@]}"
quietly build "$root/src/Desktop"
exec dotnet "$root/artifacts/bin/Ostrune.Desktop/release/ostrune.dll" "$@"
