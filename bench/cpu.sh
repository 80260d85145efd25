#!/usr/bin/env bash
# The program's own processor time a frame (all its threads, the software renderer's too) over a spell of an
# event's play at 60 frames a second, two builds in turn, so that each pair compares at the same load: steadier
# than frame times on a busy machine. Each run starts the event from a fresh data folder, presses Return once a second for
# 9 s (the intro, the versus page, the guide), then plays for S seconds: Left and Right ten times a second and a
# Space every half second. The figure is the processor time the program took over those S seconds, read from
# /proc, by the 60 frames of each second: any build can be measured so.
#
#   bench/cpu.sh [--pairs N] [--seconds S] [--game PROGRAM] [--vs PROGRAM] [EVENT...]   (from the repository root)
#
# Prints, per run, the processor ms a frame of each build and the size its window had, and per event the medians of each build and of the
# pairs' ratios (this build over --vs). Without --vs only this build runs. By default the pool's races, three
# pairs of 10 s.
set -euo pipefail
cap=""
seconds=10
pairs=3
game=src/Desktop/bin/Release/net10.0/Podium.Desktop
other=""
events=()
while [ $# -gt 0 ]; do
  case "$1" in
    --pairs) pairs=${2:?--pairs needs a number}; shift ;;
    --seconds) seconds=${2:?--seconds needs a number}; shift ;;
    --game) game=${2:?--game needs a program}; shift ;;
    --vs) other=${2:?--vs needs a program}; shift ;;
    -*) echo "unknown option $1" >&2; exit 2 ;;
    *) events+=("$1") ;;
  esac
  shift
done
[ ${#events[@]} -gt 0 ] || events=(FreeStyle BackStroke BreastStroke ButterflyStroke FreeStyle4x100m)
[ "$game" = src/Desktop/bin/Release/net10.0/Podium.Desktop ] && dotnet build -c Release src/Desktop -v quiet -nologo >/dev/null
data=$(mktemp -d)
. "$(dirname "$0")/window.sh"

ticks() { awk '{ print $14 + $15 }' "/proc/$pid/stat"; }

measure() {  # $1 the program, $2 the event; prints the processor ms a frame over the play and the window's size
  game=$1
  rm -rf "${data:?}"/*
  export PODIUM_DATA_DIR=$data
  start --scene "$2"
  for _ in $(seq 1 9); do sleep 1; key Return; done
  local from began until i=0
  from=$(ticks)
  began=$(date +%s.%N)
  until=$((SECONDS + seconds))
  while [ $SECONDS -lt $until ]; do
    if (( i % 2 )); then key Right; else key Left; fi
    (( i % 5 == 4 )) && key space
    i=$((i + 1))
    sleep 0.1
  done
  awk -v t="$(( $(ticks) - from ))" -v now="$(date +%s.%N)" -v began="$began" -v hz="$(getconf CLK_TCK)" \
    'BEGIN { printf "%.2f", t * 1000 / hz / ((now - began) * 60) }'
  echo " $size"
  finish >/dev/null
}

median() { sort -g | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }

this=$game
for e in "${events[@]}"; do
  mine=() theirs=() ratios=()
  for p in $(seq 1 "$pairs"); do
    read -r a at <<<"$(measure "$this" "$e")"
    line="$e pair $p: $a ms at $at"
    mine+=("$a")
    if [ -n "$other" ]; then
      read -r b bt <<<"$(measure "$other" "$e")"
      theirs+=("$b")
      ratios+=("$(awk -v a="$a" -v b="$b" 'BEGIN { printf "%.3f", a / b }')")
      line="$line, --vs $b ms at $bt, ratio ${ratios[-1]}"
    fi
    echo "$line, load average $(cut -d' ' -f1-3 /proc/loadavg)"
  done
  summary="$e: median $(printf '%s\n' "${mine[@]}" | median) ms"
  [ -n "$other" ] && summary="$summary, --vs $(printf '%s\n' "${theirs[@]}" | median) ms, ratio $(printf '%s\n' "${ratios[@]}" | median)"
  echo "$summary"
done
