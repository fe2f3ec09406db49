#!/usr/bin/env bash
# The music's cost to the player, in one run: the first notes after the menu appears and the window's resident memory
# with the music playing, for this tree and for another commit (default: main) built in a copy of its own.
# Usage: bench/music.sh [COMMIT] [RUNS]   (Xvfb is started when DISPLAY is unset)
set -euo pipefail
cd "$(dirname "$0")/.."
other="${1:-main}"
runs="${2:-3}"
work="$(mktemp -d)"
trap 'rm -rf "$work"; [ -n "${xvfb:-}" ] && kill "$xvfb" 2>/dev/null || true' EXIT

if [ -z "${DISPLAY:-}" ]; then
  Xvfb :72 -screen 0 1280x1024x24 -nolisten tcp & xvfb=$!
  export DISPLAY=:72
  sleep 1
fi

git archive "$other" | tar -x -C "$work"
(cd "$work" && dotnet build src/Desktop -c Release -v quiet >/dev/null)
dotnet build src/Desktop -c Release -v quiet >/dev/null
python3 bench/music.py "this=src/Desktop/bin/Release/net10.0/Sudoku.Desktop.dll" \
  "$other=$work/src/Desktop/bin/Release/net10.0/Sudoku.Desktop.dll" --runs "$runs"
