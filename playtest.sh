#!/usr/bin/env bash
# Bots, pictures and timings. ./playtest.sh --help lists the verbs.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/prepare.sh"

need_dotnet
need_packages "${play_packages[@]}"
# The start and the pacing are timed in a real window, on a virtual display where there is none.
case ${1:-} in bench | pace) need_packages "${test_packages[@]}" ;; esac
if [[ ${1:-} == bench ]]; then
  need_packages "${bench_packages[@]}"
  # Timings are taken on code built the way the player's is. The build starts no compiler server: one started here would
  # keep the bench's cores, and every later build on the machine would run on them.
  folder=$root/artifacts/bench
  publish "$root/tools/Playtest" "$folder" --disable-build-servers
else
  folder=$root/artifacts/bin/Ostrune.Playtest/release
  quietly build "$root/tools/Playtest"
fi
exec dotnet "$folder/Ostrune.Playtest.dll" "$@"
