# Sourced by the scripts that check things: each check says ok or FAIL, and the last line counts them.

passed=0
failed=0

# check "what it shows" command...
check() {
  if "${@:2}"; then
    echo "ok    $1"
    passed=$((passed + 1))
  else
    echo "FAIL  $1"
    failed=$((failed + 1))
    return 1
  fi
}

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

# Tries a command until it succeeds, for up to a minute and a half.
eventually() {
  local deadline=$((SECONDS + 90))
  until "$@" &>/dev/null; do
    ((SECONDS < deadline)) || return 1
    sleep 0.2
  done
}

# Lists each line of C# that is wider than the limit the .editorconfig sets, and fails if there is one.
lines_fit() {
  local limit
  limit=$(sed -n 's/^max_line_length *= *//p' .editorconfig)
  ! git ls-files -z --cached --others --exclude-standard '*.cs' | LC_ALL=C.UTF-8 xargs -0 grep -nP "^.{$((limit + 1)),}"
}
