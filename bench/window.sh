#!/usr/bin/env bash
# Start time, memory and idle CPU of the real window, under an X server (Xvfb is started when DISPLAY is unset).
# Next to a checkout of the team's shared tools (../shared/tools) it measures the game against their bare SDL3
# window in the same run (their script needs python3-xlib); without them it measures the game alone.
# Usage: bench/window.sh [RUNS]
set -euo pipefail
cd "$(dirname "$0")/.."
runs="${1:-5}"
tools="$(cd .. && pwd)/shared/tools"
game=src/Desktop/bin/Release/net10.0/Sudoku.Desktop.dll
work="$(mktemp -d)"
trap 'rm -rf "$work"; [ -n "${xvfb:-}" ] && kill "$xvfb" 2>/dev/null || true' EXIT

if [ -z "${DISPLAY:-}" ]; then
  Xvfb :71 -screen 0 1280x1024x24 -nolisten tcp & xvfb=$!
  export DISPLAY=:71
  until xdpyinfo >/dev/null 2>&1 || [ -e /tmp/.X11-unix/X71 ]; do kill -0 "$xvfb" || exit 1; sleep 0.1; done
fi
export SDL_AUDIO_DRIVER="${SDL_AUDIO_DRIVER:-dummy}"
dotnet build src/Desktop -c Release -v quiet >/dev/null

now_ns() { date +%s%N; }

# utime+stime of a process, in clock ticks.
cpu_ticks() { awk '{ sub(/^.*\) /, ""); print $12 + $13 }' "/proc/$1/stat"; }

# One start of the game: milliseconds to its first presented frame, resident memory after 3 s, CPU while untouched.
measure_game() {
  local out="$work/stdout" start pid ready rss t0 t1 s0 s1
  : >"$out"
  start=$(now_ns)
  dotnet "$game" --data-dir "$work/data" --trace >"$out" 2>/dev/null & pid=$!
  until grep -q FIRST_FRAME_PRESENTED "$out"; do
    kill -0 "$pid" 2>/dev/null || { echo "The game ended before its first frame." >&2; return 1; }
    if (( $(now_ns) - start > 60000000000 )); then echo "No first frame within 60 s." >&2; kill "$pid"; return 1; fi
    sleep 0.005
  done
  ready=$(( ($(now_ns) - start) / 1000000 ))
  sleep 3
  rss=$(awk '/^VmRSS/ { print $2 }' "/proc/$pid/status")
  t0=$(cpu_ticks "$pid"); s0=$(now_ns)
  sleep 5
  t1=$(cpu_ticks "$pid"); s1=$(now_ns)
  kill -TERM "$pid"; wait "$pid" || true
  awk -v r="$ready" -v m="$rss" -v dt=$((t1 - t0)) -v ns=$((s1 - s0)) -v hz="$(getconf CLK_TCK)" \
    'BEGIN { printf "%d %d %.1f\n", r, m / 1024, 100 * dt / hz / (ns / 1e9) }'
}

median() { sort -n | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }

python=/usr/bin/python3
if [ ! -f "$tools/winbench.py" ] || [ ! -d "$tools/bare-window" ]; then
  yardstick="no bare-window yardstick at $tools"
elif ! "$python" -c 'import Xlib' 2>/dev/null; then
  yardstick="the bare-window yardstick needs python3-xlib (apt-get install python3-xlib)"
fi

if [ -z "${yardstick:-}" ]; then
  echo "Yardstick: the bare SDL3 window from $tools, measured in the same run."
  cp -r "$tools/bare-window" "$work/bare" && chmod -R u+w "$work/bare"
  (cd "$work/bare" && dotnet build -c Release -v quiet >/dev/null)
  for i in $(seq 0 "$runs"); do
    # The first round warms the disk cache and is not counted.
    out="$work/results.jsonl"; [ "$i" -eq 0 ] && out=/dev/null
    "$python" "$tools/winbench.py" run --label game --settle 3 --idle 5 --ready-regex FIRST_FRAME_PRESENTED \
      -- dotnet "$game" --data-dir "$work/data" --trace >> "$out"
    "$python" "$tools/winbench.py" run --label bare --settle 3 --idle 5 --ready-regex FIRST_FRAME_PRESENTED \
      -- dotnet "$work/bare/bin/Release/net10.0/bare-window.dll" >> "$out"
  done
  "$python" "$tools/winbench.py" summary "$work/results.jsonl"
else
  echo "Measuring the game alone: $yardstick. Figures vary from machine to machine."
  for i in $(seq 0 "$runs"); do
    # The first round warms the disk cache and is not counted.
    figures=$(measure_game)
    [ "$i" -gt 0 ] && echo "$figures" >> "$work/results"
  done
  echo "median of $runs runs: first frame $(cut -d' ' -f1 "$work/results" | median) ms," \
    "resident $(cut -d' ' -f2 "$work/results" | median) MB, CPU while untouched $(cut -d' ' -f3 "$work/results" | median) % of a core"
fi
