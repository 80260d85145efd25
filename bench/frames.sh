#!/usr/bin/env bash
# Runs the real window in a virtual screen through a fixed script and prints its frame report:
#   run 1, from a fresh data folder: the coach's welcome on Home, the country choice, then the whole first 100 m
#          (semi-final and final, tapping about 7 times a second) up to the award page;
#   run 2, over the progress run 1 saved: the daily bonus collected, Home, then the career's stage map, scrolled
#          and left standing; back on Home, each of its windows opened and closed in turn (events, league, settings,
#          bonus, offer, missions, achievements) and the quit window.
#
#   bench/frames.sh [--capped] [--game PROGRAM]     (from the repository root; needs Xvfb and xdotool)
#
# Uncapped by default, so the figures are the frame's real cost; --capped keeps the 60 frames per second cap.
# --game runs another build of the program (to compare two versions on the same machine at the same time).
set -euo pipefail
cap=--uncapped
game=src/Desktop/bin/Release/net10.0/Podium.Desktop
while [ $# -gt 0 ]; do
  case "$1" in
    --capped) cap="" ;;
    --game) game=${2:?--game needs a program}; shift ;;
    *) echo "unknown option $1" >&2; exit 2 ;;
  esac
  shift
done
[ "$game" = src/Desktop/bin/Release/net10.0/Podium.Desktop ] && dotnet build -c Release src/Desktop -v quiet -nologo >/dev/null
data=$(mktemp -d)
export PODIUM_DATA_DIR=$data
. "$(dirname "$0")/window.sh"

taps() {  # $1 taps alternating between the race's two buttons
  for i in $(seq 1 "$1"); do
    if (( i % 2 )); then click 100 775; else click 440 775; fi
    sleep 0.08
  done
}

echo "run 1: welcome, country, the whole 100 m to the award page"
start
sleep 2.5; click 405 573                  # the coach's welcome
sleep 1.5; click 270 760                  # the country choice
sleep 1.5; click 405 573                  # the career starts: off to the 100 m
sleep 1.5; click 270 787                  # semi-final bracket
sleep 2;   click 270 775                  # versus
sleep 1.5; click 270 732                  # how to run: go
sleep 4;   taps 110
sleep 3;   click 270 775                  # semi-final standings
sleep 2;   click 270 787                  # final bracket
sleep 2;   click 270 775                  # versus
sleep 4;   taps 110
sleep 3;   click 270 775                  # final standings
sleep 3;   click 350 615                  # the rating request: later
sleep 3                                   # the award page
finish

echo "run 2: Home, then the stage map"
start --report-startup
sleep 3;   click 270 762                  # the daily bonus: collect
sleep 3;   click 270 310                  # career
sleep 3;   xdotool mousemove --window "$wid" 270 600 mousedown 1
for y in $(seq 590 -10 300); do xdotool mousemove --window "$wid" 270 "$y"; sleep 0.016; done
xdotool mouseup 1
sleep 5
key Escape; sleep 2                       # back to Home
for at in "270 472" "270 619" "490 54" "72 808" "200 808" "340 808" "468 808"; do
  click $at; sleep 2.5                    # events, league, settings, bonus, offer, missions, achievements
  key Escape; sleep 2
done
key Escape; sleep 2.5                     # the quit window
key Escape; sleep 2
finish
