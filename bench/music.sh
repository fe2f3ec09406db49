#!/usr/bin/env bash
# The music's cost to the player, in one run: the first notes after the menu appears and the window's resident memory
# with the music playing, for this tree (also with its music off) and for another commit (default: main) built in a copy of its own.
# Usage: bench/music.sh [COMMIT] [RUNS]   (without a DISPLAY it runs itself under xvfb-run)
set -euo pipefail
cd "$(dirname "$0")/.."
[ -z "${DISPLAY:-}" ] && exec xvfb-run -a -s "-screen 0 1280x1024x24" "$0" "$@"
other="${1:-main}"
runs="${2:-3}"
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

git archive "$other" | tar -x -C "$work"
(cd "$work" && dotnet build src/Desktop -c Release -v quiet >/dev/null)
dotnet build src/Desktop -c Release -v quiet >/dev/null
python3 bench/music.py "this=src/Desktop/bin/Release/net10.0/Sudoku.Desktop.dll" \
  "$other=$work/src/Desktop/bin/Release/net10.0/Sudoku.Desktop.dll" --runs "$runs" --silent-too
