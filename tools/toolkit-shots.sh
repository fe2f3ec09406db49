#!/usr/bin/env bash
# Pictures of the solver's toolkit in the real window, the same each run: filled notes, the digit filter, corner
# marks beside centre notes, and the six colours, tall and wide, by day and at night. Each run plays the same puzzle
# from a fresh data folder (night mode set in its preferences) and drives it with the keyboard, as a player would.
# Needs Xvfb, xdotool and ImageMagick's import.
# Usage: tools/toolkit-shots.sh OUT_DIR
set -euo pipefail
cd "$(dirname "$0")/.."
out="$(mkdir -p "${1:?Usage: tools/toolkit-shots.sh OUT_DIR}" && cd "$1" && pwd)"
work="$(mktemp -d)"
pids=()
trap 'for p in "${pids[@]}"; do kill "$p" 2>/dev/null || true; done; rm -rf "$work"' EXIT

puzzle=070000000000709601000020400008205010000080060007960003010300005830050700060892130
display=:$(( 90 + RANDOM % 100 ))
Xvfb "$display" -screen 0 1920x1200x24 -nolisten tcp >/dev/null 2>&1 & pids+=($!)
until [ -e "/tmp/.X11-unix/X${display#:}" ]; do kill -0 "${pids[0]}" || exit 1; sleep 0.1; done
export DISPLAY=$display SDL_AUDIO_DRIVER=dummy
dotnet build src/Desktop -c Release -v quiet >/dev/null
game_dll=src/Desktop/bin/Release/net10.0/Sudoku.Desktop.dll

# Waits until the window's pixels stay the same for a fifth of a second.
still() {
  local last="" now same=0
  while [ "$same" -lt 2 ]; do
    now="$(import -window "$window" -depth 8 rgb:- | md5sum)"
    if [ "$now" = "$last" ]; then same=$((same + 1)); else same=0; fi
    last="$now"; sleep 0.1
  done
}
keys() { xdotool key --window "$window" --delay 30 "$@"; still; }
shot() { import -window "$window" "$out/$1.png"; echo "$out/$1.png"; }

run() { # SIZE LOOK
  local size="$1" look="$2" name="${2}-${1}"
  rm -rf "$work/data"; mkdir -p "$work/data"
  [ "$look" = night ] && printf 'Theme_Changed=1\nToggle_is_nightmode=1\n' > "$work/data/preferences.txt"
  dotnet "$game_dll" --data-dir "$work/data" --size "$size" --puzzle "$puzzle" & local app=$!
  window=""
  until [ -n "$window" ]; do sleep 0.2; window="$(xdotool search --pid "$app" 2>/dev/null | tail -1 || true)"; done
  xdotool windowfocus --sync "$window"
  still
  keys Right f; shot "$name-filled-notes"
  keys shift+5; shot "$name-digit-filter"
  keys shift+5 shift+f
  # Centre notes in the first squares of the top row, corner marks in the next ones, both kinds in the last two.
  keys n 1 2 4 Right Right 3 5 8
  keys c Right 1 2 6 9 Right 2 3 4 5 6 8 Right 1 4 7 9
  keys Right 1 2 c n 3 5 7 Right 2 4 6 8 9 c 1 5 n
  shot "$name-corner-marks"
  # The six colours along the second row, over notes, givens and empty squares.
  keys Down n 3 8 n k 1 Left k 2 Left k 3 Left n 2 5 n k 4 Left k 5 Left k 6 Left
  shot "$name-colours"
  # A coloured 7 selected: the equal-number highlight beside the colours.
  keys Right Right; shot "$name-colours-same-numbers"
  kill "$app"; wait "$app" || true
}

for look in day night; do
  for size in 540x960 1280x720; do run "$size" "$look"; done
done
