#!/usr/bin/env bash
# Start time, memory and idle CPU of the real window against a bare SDL3 window, measured in the same run under an
# X server (Xvfb is started when DISPLAY is unset). Usage: bench/window.sh [RUNS]  (needs python3-xlib and Xvfb)
set -euo pipefail
cd "$(dirname "$0")/.."
runs="${1:-5}"
tools="$(cd .. && pwd)/shared/tools"
work="$(mktemp -d)"
trap 'rm -rf "$work"; [ -n "${xvfb:-}" ] && kill "$xvfb" 2>/dev/null || true' EXIT

if [ -z "${DISPLAY:-}" ]; then
  Xvfb :71 -screen 0 1280x1024x24 -nolisten tcp & xvfb=$!
  export DISPLAY=:71
  sleep 1
fi
export SDL_AUDIO_DRIVER="${SDL_AUDIO_DRIVER:-dummy}"

dotnet build src/Desktop -c Release -v quiet >/dev/null
cp -r "$tools/bare-window" "$work/bare" && chmod -R u+w "$work/bare"
(cd "$work/bare" && dotnet build -c Release -v quiet >/dev/null)

python=/usr/bin/python3
for i in $(seq 0 "$runs"); do
  # The first round warms the disk cache and is not counted.
  out="$work/results.jsonl"; [ "$i" -eq 0 ] && out=/dev/null
  "$python" "$tools/winbench.py" run --label game --settle 3 --idle 5 --ready-regex FIRST_FRAME_PRESENTED \
    -- dotnet src/Desktop/bin/Release/net10.0/Sudoku.Desktop.dll --data-dir "$work/data" >> "$out"
  "$python" "$tools/winbench.py" run --label bare --settle 3 --idle 5 --ready-regex FIRST_FRAME_PRESENTED \
    -- dotnet "$work/bare/bin/Release/net10.0/bare-window.dll" >> "$out"
done
"$python" "$tools/winbench.py" summary "$work/results.jsonl"
