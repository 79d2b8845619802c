#!/usr/bin/env bash
# Checks the Windows folder under Wine, on a virtual display: its words reach the command line, an error without one
# comes in a box, and the game plays the first level under random clicks and drags, then ends cleanly when closed.
#   scripts/windows-checks.sh [--minutes N] [--display :N] [--folder DIR] [--pictures DIR]
# --folder checks a folder made already, in place of publishing one; --pictures keeps the box and the game as seen.
set -uo pipefail
cd "$(dirname "$0")/.." || exit 1
source scripts/prepare.sh
source scripts/checks.sh

minutes=1
display=
folder=
pictures=
while (($#)); do
  case $1 in
    --minutes) minutes=$2 ;;
    --display) display=$2 ;;
    --folder) folder=$2 ;;
    --pictures) pictures=$2 ;;
    *) echo "Unknown option $1; the options are --minutes, --display, --folder and --pictures." >&2; exit 1 ;;
  esac
  shift 2 || { echo "$1 needs a value." >&2; exit 1; }
done

need_dotnet || exit 1
need_packages "${play_packages[@]}" "${test_packages[@]}" "${windows_test_packages[@]}" || exit 1

scratch=$(mktemp -d)
trap 'keep_pictures; kill $(jobs -p) 2>/dev/null; WINEPREFIX=$scratch/wine wineserver -k 2>/dev/null; rm -rf "$scratch"' EXIT

keep_pictures() { [[ -z $pictures ]] || { mkdir -p "$pictures" && cp "$scratch"/*.png "$pictures" 2>/dev/null; }; }

# A Wine of its own, quiet, with no sound card and no offer to install a browser engine.
export WINEPREFIX=$scratch/wine WINEDEBUG=-all WINEDLLOVERRIDES=mshtml= SDL_AUDIO_DRIVER=dummy
unset WAYLAND_DISPLAY SDL_VIDEO_DRIVER

start_display() {
  if [[ -n $display ]]; then
    Xvfb "$display" -screen 0 1280x1024x24 &>/dev/null &
    export DISPLAY=$display
    eventually xdotool getdisplaygeometry
  else
    Xvfb -displayfd 3 -screen 0 1280x1024x24 3>"$scratch/display" &>/dev/null &
    eventually test -s "$scratch/display" && export DISPLAY=":$(<"$scratch/display")"
  fi
}

build_folder() {
  if [[ -n $folder ]]; then
    game=$(cd "$folder" && pwd)/ostrune.exe
  else
    publish_for win-x64 "$scratch/windows" && game=$scratch/windows/ostrune.exe
  fi
  [[ -f $game ]]
}

prepare_wine() { wineboot --init &>/dev/null && wineserver --wait; }

# says "words" arguments...: run from a command line, the program prints the words, and only them.
says() {
  local said
  said=$(timeout 60 wine "$game" "${@:2}" 2>&1)
  [[ $said == *"$1"* && $said != *$'\n'* ]] || { echo "$said"; return 1; }
}

# With no command line to write to, as from the desktop, a start-up error comes in a box; Return closes it.
error_in_a_box() {
  (timeout 60 wine start /wait /unix "$game" --language xx &>/dev/null; echo $? >"$scratch/box") &
  eventually xdotool search --onlyvisible --name '^Ostrune$' || return 1
  local box
  box=$(xdotool search --onlyvisible --name '^Ostrune$' | head -1)
  import -window root "$scratch/box.png"
  xdotool windowfocus "$box" 2>/dev/null
  xdotool key --window "$box" Return
  eventually test -s "$scratch/box" && [[ $(<"$scratch/box") == 1 ]]
}

journal=$scratch/saves/ostrune/services.jsonl

start_game() {
  mkdir -p "$scratch/saves"
  wine "$game" --data-dir "$(winepath -w "$scratch/saves")" &>"$scratch/game.log" &
  game_pid=$!
  eventually xdotool search --onlyvisible --name '^Ostrune$' || return 1
  window=$(xdotool search --onlyvisible --name '^Ostrune$' | head -1)
}

# The picture's own place in the window: 9 by 16, centred.
measure_window() {
  local WIDTH HEIGHT X Y
  eval "$(xdotool getwindowgeometry --shell "$window" | grep -E '^(WIDTH|HEIGHT|X|Y)=')"
  picture_height=$((WIDTH * 16 / 9 < HEIGHT ? WIDTH * 16 / 9 : HEIGHT))
  picture_width=$((picture_height * 9 / 16))
  picture_left=$((X + (WIDTH - picture_width) / 2))
  picture_top=$((Y + (HEIGHT - picture_height) / 2))
}

# to x y: a point of the 720 by 1280 picture, from its top left, on the screen.
to() { echo $((picture_left + $1 * picture_width / 720)) $((picture_top + $2 * picture_height / 1280)); }

tap() { xdotool mousemove $(to "$1" "$2") mousedown 1 sleep 0.05 mouseup 1; }

# Taps the middle of the screen until the first level has begun: past the logo and anything that waits for a tap.
reach_first_level() {
  measure_window
  local deadline=$((SECONDS + 120))
  until grep -q level_start "$journal" 2>/dev/null; do
    ((SECONDS < deadline)) && kill -0 "$game_pid" 2>/dev/null || return 1
    tap 360 900
    sleep 1
  done
}

alive() { kill -0 "$game_pid" 2>/dev/null; }

# Clicks and drags at random in the picture, for the given number of seconds, while the game lives.
play_randomly() {
  local until=$((SECONDS + $1)) steps step
  RANDOM=${SEED:-$$}
  while ((SECONDS < until)); do
    alive || return 1
    if ((RANDOM % 3)); then
      tap $((40 + RANDOM % 640)) $((120 + RANDOM % 1080))
    else
      local x=$((40 + RANDOM % 640)) y=$((200 + RANDOM % 1000))
      xdotool mousemove $(to $x $y) mousedown 1
      steps=$((3 + RANDOM % 8))
      for ((step = 0; step < steps; step++)); do
        x=$((x + RANDOM % 161 - 80)) y=$((y + RANDOM % 161 - 80))
        ((x < 20)) && x=20
        ((x > 700)) && x=700
        ((y < 120)) && y=120
        ((y > 1260)) && y=1260
        xdotool mousemove $(to $x $y) sleep 0.03
      done
      xdotool mouseup 1
    fi
    sleep "0.$((RANDOM % 9 + 1))"
  done
  alive
}

# A level fills the picture with thousands of colours; a black or frozen-grey window has a handful.
drew_the_game() {
  import -window root -crop "${picture_width}x${picture_height}+${picture_left}+${picture_top}" +repage "$scratch/game.png" &&
    (($(convert "$scratch/game.png" -format %k info:) > 1000))
}

# Alt+F4, as a player closes a window on Windows: the game ends by itself, with code 0 and nothing written.
ends_cleanly() {
  xdotool windowfocus "$window" 2>/dev/null
  xdotool key --window "$window" alt+F4
  local deadline=$((SECONDS + 60))
  while alive; do
    ((SECONDS < deadline)) || { kill "$game_pid"; return 1; }
    sleep 0.2
  done
  wait "$game_pid" && ! grep . "$scratch/game.log"
}

check "a virtual display starts" start_display || finish
check "the Windows folder builds" build_folder || finish
check "Wine starts" prepare_wine || finish
check "the version reaches the command line" says "$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)" --version
check "an unknown option is refused on the command line" says "--help lists the options" --fly
check "with no command line, a start-up error comes in a box" error_in_a_box
check "the game opens its window" start_game || finish
check "a tap takes a new player into the first level" reach_first_level || finish
check "the game lives through $minutes minute(s) of random clicks and drags" play_randomly $((minutes * 60))
check "the window shows the game" drew_the_game
check "the game ends when its window is closed, with nothing written" ends_cleanly
[[ $failed == 0 ]] || { echo "What the game wrote:"; head -20 "$scratch/game.log"; }
finish
