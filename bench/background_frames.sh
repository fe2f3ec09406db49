#!/usr/bin/env bash
# The running game's frame times while puzzles are made in the background, from its own frame trace: an Expert board
# dealt with one bank puzzle left unplayed (the game makes the first generated one behind the board), one dealt once
# the bank is played out and nothing is ready (made at once while the screen loads, then the next one behind it),
# and the menu's Print making a sheet of six Expert puzzles; arrow keys move the selection or the focus ring
# meanwhile, so frames are drawn while the work runs; the same board with nothing to make is the yardstick. No frame
# should take above 16 ms.
# Needs Xvfb and python3-xlib. Usage: bench/background_frames.sh [ROUNDS]
set -euo pipefail
cd "$(dirname "$0")/.."
rounds="${1:-3}"
python=/usr/bin/python3
work="$(mktemp -d)"
pids=()
trap 'for p in "${pids[@]}"; do kill "$p" 2>/dev/null || true; done; rm -rf "$work"' EXIT
"$python" -c 'import Xlib.ext.xtest' 2>/dev/null || { echo "Needs python3-xlib (apt-get install python3-xlib)." >&2; exit 1; }

Xvfb :73 -screen 0 1280x1024x24 -nolisten tcp >/dev/null 2>&1 & pids+=($!)
until [ -e /tmp/.X11-unix/X73 ]; do kill -0 "${pids[-1]}" || exit 1; sleep 0.1; done
export DISPLAY=:73 SDL_AUDIO_DRIVER=dummy XDG_DOCUMENTS_DIR="$work/documents"
mkdir -p "$XDG_DOCUMENTS_DIR"
dotnet build src/Desktop -c Release -v quiet >/dev/null
game_dll=src/Desktop/bin/Release/net10.0/Sudoku.Desktop.dll

# LAST Expert puzzles of the bank played, and no ready puzzle.
played() { rm -rf "$work/data"; mkdir -p "$work/data"
  echo "Expert:$(seq -s, 0 "$1")" > "$work/data/played_puzzles.txt"
  echo --data-dir "$work/data" --size 1024x819; }
from_bank() { rm -rf "$work/data"; mkdir -p "$work/data"; echo --data-dir "$work/data" --size 1024x819; }
arrows="Right Down Right Down Left Up Left Up Right Down Right Down"
panel=Canvas/PrintSheetPanel/Card
expert="Tab Return =Canvas/DifficultySelectionPanel/Card/ExpertButton Return @GamePlay"
for _ in $(seq "$rounds"); do
  "$python" bench/frame_times.py --label "Expert board dealt from the bank" --seconds 4 --keys "$expert" --during "$arrows" \
    -- dotnet "$game_dll" $(from_bank)
  "$python" bench/frame_times.py --label "Expert board, the next puzzle made behind it" --seconds 4 \
    --keys "$expert" --during "$arrows" -- dotnet "$game_dll" $(played 48)
  "$python" bench/frame_times.py --label "Expert board dealt by the generator, none ready" --seconds 4 \
    --keys "$expert" --during "$arrows" -- dotnet "$game_dll" $(played 49)
  "$python" bench/frame_times.py --label "menu printing six Expert puzzles" --seconds 4 \
    --keys "=Canvas/PrintSheetButton Return =$panel/ExpertButton Return =$panel/Count6 Return =$panel/PrintButton" \
    --during "Return $arrows" -- dotnet "$game_dll" $(from_bank)
done
echo "Sheets written: $(ls "$XDG_DOCUMENTS_DIR" | wc -l)"
