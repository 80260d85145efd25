#!/usr/bin/env bash
# Starts the program COUNT times in a row under one fresh virtual screen that has no other client, the
# way a bare kiosk session or xvfb-run does (no -noreset: the server resets whenever its last client
# leaves), and counts the starts whose window showed, the crashes and the refusals.
#
#   bench/startup-stress.sh [COUNT] [PROGRAM.dll]
#
# COUNT defaults to 200. Without PROGRAM the Release build is made and used. STRESS_BUSY=N keeps N
# processor-bound loops running meanwhile: a loaded machine widens the window in which a start can meet
# the server's reset. Exits 0 only when every start showed its window.
set -uo pipefail

cd "$(dirname "$0")/.."

count=${1:-200}
program=${2:-}
if [[ -z $program ]]; then
    dotnet build -c Release -v q -nologo src/Desktop >/dev/null || { echo "the Release build failed" >&2; exit 1; }
    program=src/Desktop/bin/Release/net10.0/Podium.Desktop.dll
fi
[[ -f $program ]] || { echo "no program at $program" >&2; exit 1; }

# A display number nobody uses.
display=99
while [[ -e /tmp/.X11-unix/X$display || -e /tmp/.X$display-lock ]]; do display=$((display + 1)); done

work=$(mktemp -d)
Xvfb ":$display" -screen 0 1280x1024x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
xvfb=$!
busy=()
trap 'kill "$xvfb" "${busy[@]}" 2>/dev/null; wait "$xvfb" "${busy[@]}" 2>/dev/null; rm -rf "$work"' EXIT
for _ in $(seq "${STRESS_BUSY:-0}"); do
    while :; do :; done &
    busy+=($!)
done

# Wait for the socket rather than connecting: a probe connection would itself reset the server.
for _ in $(seq 100); do
    [[ -S /tmp/.X11-unix/X$display ]] && break
    sleep 0.1
done
[[ -S /tmp/.X11-unix/X$display ]] || { echo "Xvfb did not start:" >&2; cat "$work/xvfb.log" >&2; exit 1; }

shown=0 crashes=0 refusals=0 other=0
for i in $(seq "$count"); do
    DISPLAY=":$display" PODIUM_DATA_DIR="$work/data" timeout --kill-after=10s 60s \
        dotnet "$program" --report-startup --exit-after 0.1 >"$work/out" 2>"$work/err"
    code=$?
    if [[ $code -eq 0 ]] && grep -q '^startup: ' "$work/out"; then
        shown=$((shown + 1))
        continue
    fi
    if [[ $code -eq 2 ]]; then
        refusals=$((refusals + 1))
    elif [[ $code -ge 124 ]]; then
        crashes=$((crashes + 1))
    else
        other=$((other + 1))
    fi
    echo "start $i: exit code $code" >&2
    grep -h 'raylib\|Podium' "$work/out" "$work/err" | sed 's/^/    /' >&2
done

echo "starts: $count, windows shown: $shown, crashes: $crashes, refusals: $refusals, other failures: $other"
[[ $shown -eq $count ]]
