#!/usr/bin/env bash
# The real window against a bare SDL3 window and, when Debian's gnome-sudoku is installed, the desktop's own Sudoku,
# in one run, interleaved: first pixels, resident memory on the menu and on a running board, CPU on the untouched
# menu, running board and paused board (and on the running board with the music on), and a click's time to the
# screen; then the medians and their ratios to the bare window and the peer. Last, the game's frame times while a
# panel slides in and while the win's confetti falls, with either renderer at three window sizes.
# Needs Xvfb, python3-xlib and (for the bare window) the team's shared tools beside the repository, or where
# SHARED_TOOLS names them.
# Usage: bench/window.sh [ROUNDS]
set -euo pipefail
cd "$(dirname "$0")/.."
rounds="${1:-5}"
python=/usr/bin/python3
bare_src="${SHARED_TOOLS:-$(cd .. && pwd)/shared/tools}/bare-window"
work="$(mktemp -d)"
pids=()
trap 'for p in "${pids[@]}"; do kill "$p" 2>/dev/null || true; done; rm -rf "$work"' EXIT

"$python" -c 'import Xlib.ext.damage' 2>/dev/null || { echo "Needs python3-xlib (apt-get install python3-xlib)." >&2; exit 1; }

start_x() { # DISPLAY_NUMBER SIZE
  Xvfb ":$1" -screen 0 "$2x24" -nolisten tcp >/dev/null 2>&1 & pids+=($!)
  until [ -e "/tmp/.X11-unix/X$1" ]; do kill -0 "${pids[-1]}" || exit 1; sleep 0.1; done
}
start_x 71 1280x1024
export DISPLAY=:71 SDL_AUDIO_DRIVER=dummy

echo "Building the game, its native publish and the bare window..."
dotnet build src/Desktop -c Release -v quiet >/dev/null
dotnet publish src/Desktop -c Release -r linux-x64 -p:PublishAot=true -o "$work/aot" -v quiet >/dev/null
game_dll=src/Desktop/bin/Release/net10.0/Sudoku.Desktop.dll
if [ -d "$bare_src" ]; then
  cp -r "$bare_src" "$work/bare" && chmod -R u+w "$work/bare"
  (cd "$work/bare" && dotnet build -c Release -v quiet >/dev/null)
fi
peer=/usr/games/gnome-sudoku

# A fresh data folder each start, the music paused as a player who wants quiet leaves it (MUSIC=1: playing): a new
# game from the menu.
game_args() { rm -rf "$work/data"; mkdir -p "$work/data"
  printf 'TrackIndex=0\nIsMusicPausedNow=%s\n' "$([ "${MUSIC:-0}" = 1 ] && echo 0 || echo 1)" > "$work/data/preferences.txt"
  echo --data-dir "$work/data" --size 1024x819; }
measure() { "$python" bench/window_bench.py --idle 10 --clicks 5 "$@" >> "$work/results.jsonl"; }

uptime
for i in $(seq 1 "$rounds"); do
  measure --label "game (dotnet)" --enter "Tab Return Return" --pause Escape -- dotnet "$game_dll" $(game_args)
  measure --label "game (native)" --enter "Tab Return Return" --pause Escape -- "$work/aot/Sudoku.Desktop" $(game_args)
  measure --label "game (dotnet, GL)" --enter "Tab Return Return" --pause Escape -- dotnet "$game_dll" $(game_args) --renderer gpu
  measure --label "game (dotnet, music)" --enter "Tab Return Return" --pause Escape -- dotnet "$game_dll" $(MUSIC=1 game_args)
  [ -d "$work/bare" ] && measure --label "bare window" -- dotnet "$work/bare/bin/Release/net10.0/bare-window.dll"
  if [ -x "$peer" ]; then
    rm -rf "$work/home"; mkdir -p "$work/home"
    HOME="$work/home" XDG_CONFIG_HOME="$work/home/c" XDG_DATA_HOME="$work/home/d" XDG_CACHE_HOME="$work/home/k" \
      GSETTINGS_BACKEND=memory measure --label "peer (gnome-sudoku)" --enter "Return" -- "$peer"
  fi
done
uptime

"$python" - "$work/results.jsonl" <<'EOF'
import json, statistics, sys
rows = [json.loads(l) for l in open(sys.argv[1])]
labels = list(dict.fromkeys(r['label'] for r in rows))
cols = ['first_ms', 'menu_kb', 'board_kb', 'menu_cpu_pct', 'cpu_pct', 'paused_cpu_pct', 'click_ms']
med = {l: {c: statistics.median([r[c] for r in rows if r['label'] == l and r.get(c) is not None] or [float('nan')]) for c in cols} for l in labels}
print(f"\nmedians of {len(rows) // len(labels)} rounds")
print(f"{'':22}{'first pixels':>14}{'menu MB':>9}{'board MB':>10}{'CPU %: menu':>13}{'board':>7}{'paused':>8}{'click ms':>10}")
for l in labels:
    m = med[l]
    print(f"{l:22}{m['first_ms']:>11.0f} ms{m['menu_kb'] / 1024:>9.0f}{m['board_kb'] / 1024:>10.0f}{m['menu_cpu_pct']:>13.3f}"
          f"{m['cpu_pct']:>7.3f}{m['paused_cpu_pct']:>8.3f}{m['click_ms']:>10.2f}")
for ref in ('bare window', 'peer (gnome-sudoku)'):
    if ref not in med:
        continue
    print(f"\nratio to the {ref}")
    for l in labels:
        if l == ref:
            continue
        m, r = med[l], med[ref]
        print(f"{l:22}{m['first_ms'] / r['first_ms']:>14.2f}{m['menu_kb'] / r['menu_kb']:>9.2f}"
              f"{m['board_kb'] / r['board_kb']:>10.2f}{m['menu_cpu_pct'] - r['menu_cpu_pct']:>+13.3f}"
              f"{m['cpu_pct'] - r['cpu_pct']:>+7.3f}{'':>8}{m['click_ms'] / r['click_ms']:>10.2f}")
print("(CPU: the difference in points of a core, not a ratio)")
EOF

echo; echo "Frame times while a panel slides in and while the win's confetti falls (ms; 16.7 keeps 60 a second):"
# A saved game one square short of its solution: Continue, select the top-left square and type its digit.
near_win_args() { game_args >/dev/null; "$python" - "$work/data/board_data.ini" <<'PY'
import sys
grid = [(r * 3 + r // 3 + c) % 9 + 1 for r in range(9) for c in range(9)]
line = lambda cells: ','.join(map(str, cells))
open(sys.argv[1], 'w').write(f"#time:10\n#level:Easy\n#errors:0\n#board_index:0\n#unsolved:{line([0] + grid[1:])}\n#solved:{line(grid)}\n")
PY
  echo --data-dir "$work/data"; }
start_x 72 2200x3900
for renderer in software gpu; do
  for size in 540x960 1080x1920 2160x3840; do
    DISPLAY=:72 "$python" bench/frame_times.py --label "$renderer $size panel" -- dotnet "$game_dll" $(game_args) --size "$size" --renderer "$renderer"
    DISPLAY=:72 "$python" bench/frame_times.py --label "$renderer $size confetti" --keys "=Canvas/ContinueButton Return @GamePlay Right 1" --seconds 3 \
      -- dotnet "$game_dll" $(near_win_args) --size "$size" --renderer "$renderer"
  done
done
