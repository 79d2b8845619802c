# Sourced by test.sh: runs the real program on a virtual display, and works it with a real pointer.

export SDL_AUDIO_DRIVER=dummy
unset WAYLAND_DISPLAY SDL_VIDEO_DRIVER
game=(dotnet artifacts/game/ostrune.dll)
journal=$scratch/saves/ostrune/services.jsonl

# Tries a command until it succeeds, for up to half a minute.
eventually() {
  local deadline=$((SECONDS + 30))
  until "$@" &>/dev/null; do
    ((SECONDS < deadline)) || return 1
    sleep 0.2
  done
}

# refuses "words" command...: it fails with one line that has the words in it, and makes no folder.
refuses() {
  local said
  said=$(timeout 30 "${@:2}" 2>&1) && return 1
  [[ $said == *"$1"* && $said != *$'\n'* && ! -e $scratch/untouched ]] || { echo "$said"; return 1; }
}

start_display() {
  Xvfb -displayfd 3 -screen 0 1280x1024x24 3>"$scratch/display" &>/dev/null &
  eventually test -s "$scratch/display" && export DISPLAY=":$(<"$scratch/display")"
}

start_game() {
  "${game[@]}" --data-dir "$scratch/saves" &>"$scratch/game.log" &
  game_pid=$!
  eventually xdotool search --onlyvisible --name '^Ostrune$' || return 1
  window=$(xdotool search --onlyvisible --name '^Ostrune$')
  eventually grep -q Firstopen "$journal"
}

ends_cleanly() {
  kill "$game_pid" && wait "$game_pid" && ! grep . "$scratch/game.log"
}

check "a virtual display starts" start_display || return

untouched=(--data-dir "$scratch/untouched")
check "an unknown option is refused" refuses --fly "${game[@]}" "${untouched[@]}" --fly
check "an unknown language is refused" refuses "no language" "${game[@]}" "${untouched[@]}" --language xx
check "no display is explained" refuses "needs a display" env -u DISPLAY "${game[@]}" "${untouched[@]}"
check "an old OpenGL is explained" refuses "OpenGL 3.3" env MESA_GL_VERSION_OVERRIDE=2.1 "${game[@]}" "${untouched[@]}"
check "an unwritable folder is explained" refuses "cannot be written" "${game[@]}" --data-dir /proc

check "the game opens its window" start_game || return
check "a second copy is refused" refuses "already running" "${game[@]}" --data-dir "$scratch/saves"
check "the game ends when asked, with no error logged" ends_cleanly
