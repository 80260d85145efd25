#!/usr/bin/env bash
# Plays one event of each venue in the real window, in a virtual screen, through its phases (the intro pages, the
# guide, the play, the result pages, the award) and prints each run's frame report. Every event starts from a
# fresh data folder and gets the same fixed input for the same time: the pages' buttons where they stand, then
# the play's inputs in turn (taps on the two tap buttons, a tap, a hold, a swipe up), again and again.
#
#   bench/venues.sh [--capped] [--keys] [--seconds S] [--game PROGRAM] [--vs PROGRAM] [EVENT...]   (from the repository root)
#
# --keys plays the keys' loop instead: Return twice, ten Left/Right taps, a Space tap and a 0.7 s Space hold, a
# swipe up, two circles and two clicks, again and again; the pages then go by Return, at their own pace.
# --game plays another build; --vs plays each event with that build too, right after this one, for figures side
# by side at the same load. The load average is printed beside each run. The frame report gives the frames under
# pages (intro, guide, result and award pages) apart from the open view of the play.
set -euo pipefail
cap=--uncapped
seconds=40
game=src/Desktop/bin/Release/net10.0/Podium.Desktop
other=""
loop=buttons
events=()
while [ $# -gt 0 ]; do
  case "$1" in
    --capped) cap="" ;;
    --keys) loop=keys ;;
    --seconds) seconds=${2:?--seconds needs a number}; shift ;;
    --game) game=${2:?--game needs a program}; shift ;;
    --vs) other=${2:?--vs needs a program}; shift ;;
    -*) echo "unknown option $1" >&2; exit 2 ;;
    *) events+=("$1") ;;
  esac
  shift
done
[ ${#events[@]} -gt 0 ] || events=(Race400m LongJump Shotput FreeStyle Diving3m Vault Archery Basket Soccer Tennis BicyclePursuit)
[ "$game" = src/Desktop/bin/Release/net10.0/Podium.Desktop ] && dotnet build -c Release src/Desktop -v quiet -nologo >/dev/null
data=$(mktemp -d)
. "$(dirname "$0")/window.sh"

pages() { click 270 787; sleep 0.3; click 270 775; sleep 0.3; click 270 732; sleep 0.3; click 405 573; sleep 0.3; }
play() {
  for i in $(seq 1 8); do
    if (( i % 2 )); then click 100 775; else click 440 775; fi
    sleep 0.1
  done
  click 270 560; sleep 0.4
  xdotool mousemove --window "$wid" 270 600 mousedown 1; sleep 0.6; xdotool mouseup 1; sleep 0.3
  xdotool mousemove --window "$wid" 270 700 mousedown 1
  for y in $(seq 680 -40 360); do xdotool mousemove --window "$wid" 270 "$y"; sleep 0.016; done
  xdotool mouseup 1; sleep 0.4
}

circle() {  # one turn round the middle of the window, held down
  xdotool mousemove --window "$wid" 370 560 mousedown 1
  for a in 30 60 90 120 150 180 210 240 270 300 330 360; do
    xdotool mousemove --window "$wid" $((270 + 100 * $(cos "$a") / 1000)) $((560 + 100 * $(sin "$a") / 1000)); sleep 0.016
  done
  xdotool mouseup 1
}
cos() { case $1 in 30|330) echo 866 ;; 60|300) echo 500 ;; 90|270) echo 0 ;; 120|240) echo -500 ;; 150|210) echo -866 ;; 180) echo -1000 ;; *) echo 1000 ;; esac; }
sin() { cos $(( (450 - $1) % 360 )); }
keys() {
  key Return; sleep 0.3; key Return; sleep 0.3
  for i in $(seq 1 10); do
    if (( i % 2 )); then key Left; else key Right; fi
    sleep 0.1
  done
  key space; sleep 0.3
  xdotool keydown --window "$wid" space; sleep 0.7; xdotool keyup --window "$wid" space; sleep 0.3
  xdotool mousemove --window "$wid" 270 700 mousedown 1
  for y in $(seq 680 -40 360); do xdotool mousemove --window "$wid" 270 "$y"; sleep 0.016; done
  xdotool mouseup 1; sleep 0.3
  circle; circle; sleep 0.3
  click 270 560; sleep 0.3; click 270 775; sleep 0.3
}

run() {  # $1 the program, $2 the event
  game=$1
  rm -rf "${data:?}"/*
  export PODIUM_DATA_DIR=$data
  start --scene "$2"
  local until=$((SECONDS + seconds))
  while [ $SECONDS -lt $until ] && kill -0 "$pid" 2>/dev/null; do
    if [ "$loop" = keys ]; then keys; else pages; play; fi
  done
  echo "$2 with $1, load average $(cut -d' ' -f1-3 /proc/loadavg):"
  finish
}

mine=$game
for e in "${events[@]}"; do
  run "$mine" "$e"
  [ -n "$other" ] && run "$other" "$e"
done
