# Shared by the frame benchmarks (sourced, not run): a virtual screen of its own, the game started in it with its
# frame report, clicks into its window, and the report printed when it ends, with the size the window had.
#   needs: $game (the program), $cap (--uncapped or empty), $data (a data folder, made by the caller)
# The screen is 1280 x 1000, where the window opens at 540 x 900 (the size the clicks are given in), as builds from
# before the window was fitted to its screen open everywhere: their figures compare.
for tool in Xvfb xdotool; do
  command -v "$tool" >/dev/null || { echo "the frame benchmarks need $tool (Debian: xvfb, xdotool)" >&2; exit 1; }
done
disp=":$((500 + RANDOM % 400))"
Xvfb "$disp" -noreset -screen 0 1280x1000x24 -nolisten tcp >/dev/null 2>&1 &
xpid=$!
pid=""
cleanup() {
  [ -n "$pid" ] && kill "$pid" 2>/dev/null || true
  kill "$xpid" 2>/dev/null || true
  rm -rf "$data"
}
trap cleanup EXIT
export DISPLAY=$disp
sleep 1

wid=""
size=""
start() {  # starts the game with the given options and waits for its window
  "$game" $cap --report-frames "$@" >"$data/out.txt" 2>"$data/err.txt" &
  pid=$!
  wid=""
  for _ in $(seq 1 100); do
    wid=$(xdotool search --onlyvisible --name Podium 2>/dev/null | head -n 1 || true)
    if [ -n "$wid" ]; then
      size=$(xdotool getwindowgeometry "$wid" | awk '/Geometry:/ { sub("x", " x ", $2); print $2 }')
      return 0
    fi
    sleep 0.1
  done
  echo "no window; the game said:" >&2; cat "$data/err.txt" >&2; exit 1
}
finish() {  # ends the game as a closed window would and prints its report
  kill -TERM "$pid" 2>/dev/null || true
  wait "$pid" || true
  pid=""
  echo "  window: $size"
  grep -E '^(frames|slow|startup):' "$data/out.txt" | sed 's/^/  /'
}
click() { xdotool mousemove --window "$wid" "$1" "$2" mousedown 1; sleep 0.05; xdotool mouseup 1; }
key() { xdotool key --window "$wid" "$1"; }
