#!/usr/bin/env bash
# The real window against a bare SDL3 window and, when Debian's gnome-sudoku is installed, the desktop's own Sudoku,
# in one run, interleaved, as a player's desktop runs them: one idle X client stays connected to each X server for
# the whole run (a desktop session always has some; without one the server resets whenever the last client leaves
# and drops the root property GDK_VISUALS, so a GTK program would load GL at every start just to choose a visual).
# The game runs with a new player's defaults (the music on) and with the music switched off in its settings. For
# each: first pixels, the menu usable (its first presented frame, from the trace), resident memory (RSS) and its
# proportional share (PSS) on the menu and on a running board, CPU on the untouched menu, running board and paused
# board, and a click's and a key's time to the screen; then the medians, their ratios to the peer and the goals.
# Last, the game's frame times while a panel slides in and while the win's confetti falls, with either renderer and
# (the panel also) the automatic choice at three window sizes.
# Needs Xvfb, python3-xlib and (for the bare window) the team's shared tools beside the repository, or where
# SHARED_TOOLS names them.
# Usage: bench/window.sh [ROUNDS] [IDLE_SECONDS]
set -euo pipefail
cd "$(dirname "$0")/.."
rounds="${1:-3}"
idle="${2:-6}"
python=/usr/bin/python3
bare_src="${SHARED_TOOLS:-$(cd .. && pwd)/shared/tools}/bare-window"
work="$(mktemp -d)"
pids=()
trap 'for p in "${pids[@]}"; do kill "$p" 2>/dev/null || true; done; rm -rf "$work"' EXIT

"$python" -c 'import Xlib.ext.damage' 2>/dev/null || { echo "Needs python3-xlib (apt-get install python3-xlib)." >&2; exit 1; }

# An X server on a display number it picks itself (a fixed one may be another user's on a shared machine), with
# one idle client; sets $display.
start_x() { # SIZE
  local file="$work/display.$1"
  Xvfb -displayfd 3 -screen 0 "$1x24" -nolisten tcp 3>"$file" >/dev/null 2>&1 & pids+=($!)
  until [ -s "$file" ]; do kill -0 "${pids[-1]}" || exit 1; sleep 0.1; done
  display=":$(tr -d '[:space:]' < "$file")"
  DISPLAY="$display" "$python" -c 'from Xlib import display; import time; d = display.Display(); time.sleep(10**6)' & pids+=($!)
}
start_x 1280x1024
export DISPLAY="$display" SDL_AUDIO_DRIVER=dummy
echo "One idle X client stays connected to each X server for the whole run, as on a desktop."

echo "Building the game, its native publish and the bare window..."
dotnet build src/Desktop -c Release -v quiet >/dev/null
dotnet publish src/Desktop -c Release -r linux-x64 -p:PublishAot=true -o "$work/aot" -v quiet >/dev/null
game_dll=src/Desktop/bin/Release/net10.0/Sudoku.Desktop.dll
if [ -d "$bare_src" ]; then
  cp -r "$bare_src" "$work/bare" && chmod -R u+w "$work/bare"
  (cd "$work/bare" && dotnet build -c Release -v quiet >/dev/null)
fi
peer=/usr/games/gnome-sudoku

# A fresh data folder each start: a new player's, with the music on (MUSIC=off: switched off in the settings); a new
# game from the menu.
game_args() { rm -rf "$work/data"; mkdir -p "$work/data"
  [ "${MUSIC:-on}" = off ] && echo BG_Music_State=1 > "$work/data/preferences.txt"
  echo --data-dir "$work/data" --size 1024x819 --trace; }
measure() { "$python" bench/window_bench.py --idle "$idle" --clicks 5 "$@" >> "$work/results.jsonl"; }
game() { # LABEL COMMAND...: the game with its music on and off
  local label="$1"; shift
  for music in on off; do
    MUSIC=$music measure --label "$label, music $music" --enter "Tab Return Return" --pause Escape \
      --usable-regex '\] screen Menu presented' -- "$@" $(MUSIC=$music game_args)
  done
}
peer_home() { rm -rf "$work/home"; mkdir -p "$work/home"; }
peer_env=(env HOME="$work/home" XDG_CONFIG_HOME="$work/home/c" XDG_DATA_HOME="$work/home/d" XDG_CACHE_HOME="$work/home/k"
  GSETTINGS_BACKEND=memory)

# One start of each first, to warm the disk cache.
"$python" bench/window_bench.py --label warm --warm-up -- dotnet "$game_dll" $(game_args)
"$python" bench/window_bench.py --label warm --warm-up -- "$work/aot/Sudoku.Desktop" $(game_args)
[ -x "$peer" ] && peer_home && "$python" bench/window_bench.py --label warm --warm-up -- "${peer_env[@]}" "$peer"
echo "load average before: $(cut -d' ' -f1-3 /proc/loadavg)"
for i in $(seq 1 "$rounds"); do
  game "native" "$work/aot/Sudoku.Desktop"
  game "dotnet" dotnet "$game_dll"
  [ -d "$work/bare" ] && measure --label "bare window" -- dotnet "$work/bare/bin/Release/net10.0/bare-window.dll"
  [ -x "$peer" ] && peer_home && measure --label "gnome-sudoku" --enter "Return" -- "${peer_env[@]}" "$peer"
done
echo "load average after: $(cut -d' ' -f1-3 /proc/loadavg)"

"$python" bench/window_table.py "$work/results.jsonl"

echo; echo "Frame times while a panel slides in and while the win's confetti falls (ms; 16.7 keeps 60 a second):"
# A saved game one square short of its solution: Continue, select the top-left square and type its digit.
near_win_args() { game_args >/dev/null; "$python" - "$work/data/board_data.ini" <<'PY'
import sys
grid = [(r * 3 + r // 3 + c) % 9 + 1 for r in range(9) for c in range(9)]
line = lambda cells: ','.join(map(str, cells))
open(sys.argv[1], 'w').write(f"#time:10\n#level:Easy\n#errors:0\n#board_index:0\n#unsolved:{line([0] + grid[1:])}\n#solved:{line(grid)}\n")
PY
  echo --data-dir "$work/data"; }
start_x 2200x3900
for renderer in software gpu auto; do
  for size in 540x960 1080x1920 2160x3840; do
    DISPLAY="$display" "$python" bench/frame_times.py --label "$renderer $size panel" -- dotnet "$game_dll" $(game_args) --size "$size" --renderer "$renderer"
    [ $renderer = auto ] && continue
    DISPLAY="$display" "$python" bench/frame_times.py --label "$renderer $size confetti" --keys "=Canvas/ContinueButton Return @GamePlay Right 1" --seconds 3 \
      -- dotnet "$game_dll" $(near_win_args) --size "$size" --renderer "$renderer"
  done
done
