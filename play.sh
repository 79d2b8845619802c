#!/usr/bin/env bash
# Builds the game and runs it. ./play.sh --help lists the options.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/prepare.sh"

need_dotnet
need_packages "${play_packages[@]}"
publish "$root/src/Desktop" "$root/artifacts/game"
exec dotnet "$root/artifacts/game/ostrune.dll" "$@"
