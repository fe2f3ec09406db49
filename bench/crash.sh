#!/usr/bin/env bash
# Kills the real window with SIGKILL at random moments of play and checks every restart offers the board of the
# last entries (tools/CrashTest), then kills it right after winning entries and checks each win is paid exactly once.
# Needs Xvfb and xdotool. Usage: bench/crash.sh [KILLS] [SEED] [WIN_KILLS]
set -euo pipefail
cd "$(dirname "$0")/.."
kills=${1:-200}
seed=${2:-1}
wins=${3:-60}
dotnet build src/Desktop -c Release -v quiet -nologo >/dev/null
dotnet build tools/CrashTest -c Release -v quiet -nologo >/dev/null
SDL_AUDIO_DRIVER=dummy xvfb-run -a -s "-screen 0 1280x1024x24" \
  dotnet tools/CrashTest/bin/Release/net10.0/CrashTest.dll --kills "$kills" --wins "$wins" --seed "$seed"
