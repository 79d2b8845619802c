# Sourced by test.sh: runs the real program on a virtual display, and works it with a real pointer.

export SDL_AUDIO_DRIVER=dummy
unset WAYLAND_DISPLAY SDL_VIDEO_DRIVER
game=(dotnet artifacts/game/ostrune.dll)
journal=$scratch/saves/ostrune/services.jsonl
preferences=$scratch/saves/ostrune/preferences.json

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

# start_game command...
start_game() {
  rm -rf "$scratch/saves"
  "$@" --data-dir "$scratch/saves" &>"$scratch/game.log" &
  game_pid=$!
  eventually xdotool search --onlyvisible --name '^Ostrune$' || return 1
  window=$(xdotool search --onlyvisible --name '^Ostrune$')
  eventually grep -q Firstopen "$journal"
}

# click x y: a press and a release with no time between, at a point of the 720 by 1280 picture, from its top left.
click() {
  local WIDTH HEIGHT
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT)=')"
  local height=$((WIDTH * 16 / 9 < HEIGHT ? WIDTH * 16 / 9 : HEIGHT))
  xdotool mousemove --window "$window" $((WIDTH / 2 + ($1 - 360) * height / 1280)) $((HEIGHT / 2 + ($2 - 640) * height / 1280)) \
    mousedown 1 mouseup 1
}

stored() { grep -qE "\"$1\": *\"$2\"" "$preferences"; }

vibration_answers() { click 520 780 && stored sts_vbr '[01]'; }

# one_click_sets_mute value width height
one_click_sets_mute() {
  xdotool windowmove "$window" 0 0 windowsize --sync "$window" "$2" "$3" && sleep 1
  click 520 525 && eventually stored IsMuteBGM "$1"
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

check "the game opens its window" start_game "${game[@]}" || return
check "a second copy is refused" refuses "already running" "${game[@]}" --data-dir "$scratch/saves"
check "a new player gets from the logo to the first level" eventually grep -q level_start "$journal"
check "the game ends when asked, with no error logged" ends_cleanly

playtest=(dotnet artifacts/bin/Ostrune.Playtest/release/Ostrune.Playtest.dll)
check "the window opens on the settings" start_game "${playtest[@]}" show PopupOption || return
check "the settings answer the mouse" eventually vibration_answers
check "one short click mutes the music in a wide window" one_click_sets_mute 1 1200 500
check "one short click brings it back in a tall window" one_click_sets_mute 0 300 1000
check "the settings end when asked, with no error logged" ends_cleanly
