#!/usr/bin/env bash
# Checks everything: the format, the build, the tests, and the real program in a real window.
set -uo pipefail
cd "$(dirname "$0")" || exit 1
source scripts/prepare.sh
source scripts/checks.sh

need_dotnet || exit 1
need_packages "${play_packages[@]}" "${test_packages[@]}" || exit 1

scratch=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null; rm -rf "$scratch"' EXIT

# Adds up one column of the runner's closing lines.
count() {
  grep -E '^(Passed|Failed)! ' "$scratch/tests.log" | grep -oE "$1: +[0-9]+" | awk '{ sum += $2 } END { print sum + 0 }'
}

run_tests() {
  DOTNET_CLI_UI_LANGUAGE=en dotnet test -c Release --no-build 2>&1 | tee "$scratch/tests.log" || return 1
  (($(count Passed) > 0))
}

check "the code is formatted" dotnet format whitespace --folder --verify-no-changes --exclude artifacts
check "no line of code is wider than the .editorconfig allows" lines_fit
check "everything builds" quietly build || finish
check "the tests pass" run_tests
passed=$((passed + $(count Passed)))
failed=$((failed + $(count Failed)))

kills() { dotnet artifacts/bin/Ostrune.Playtest/release/Ostrune.Playtest.dll kill --rounds 12 --jobs 4 >"$scratch/kills.log"; }
check "coins and goods agree after the game is killed while it saves" kills || cat "$scratch/kills.log"

check "the game builds as a player gets it" publish src/Desktop artifacts/game || finish
source scripts/window-checks.sh
finish
