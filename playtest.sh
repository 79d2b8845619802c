#!/usr/bin/env bash
# Bots, pictures and timings. ./playtest.sh --help lists the verbs.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/prepare.sh"

need_dotnet
need_packages "${play_packages[@]}"
quietly build "$root/tools/Playtest"
exec dotnet "$root/artifacts/bin/Ostrune.Playtest/release/Ostrune.Playtest.dll" "$@"
