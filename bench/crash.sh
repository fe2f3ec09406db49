#!/usr/bin/env bash
# Kills the real window with SIGKILL at random moments of play and checks every restart offers the board of the
# last entries (tools/CrashTest). Needs Xvfb and xdotool. Usage: bench/crash.sh [KILLS] [SEED]
set -euo pipefail
cd "$(dirname "$0")/.."
kills=${1:-200}
seed=${2:-1}
dotnet build src/Desktop -c Release -v quiet -nologo >/dev/null
dotnet build tools/CrashTest -c Release -v quiet -nologo >/dev/null
SDL_AUDIO_DRIVER=dummy xvfb-run -a -s "-screen 0 1280x1024x24" \
  dotnet tools/CrashTest/bin/Release/net10.0/CrashTest.dll --kills "$kills" --seed "$seed"
