#!/usr/bin/env bash
# Start-up and idle cost of the built game (not through `dotnet run`), in a window under Xvfb.
# Builds the Release binary, then plays it three times with --bench-idle: each run prints one line,
#   startup: window_ms=… loading_ms=… textures_ms=… menu_ms=… menu_clear_ms=… jit_profile=…
#            idle_menu_cores=… idle_menu_fps=… idle_popup_cores=… idle_popup_fps=…
#            deal_frames_per_s=… deal_fps=… deal_cores=…
# The first run on a new build records the start-up profile (jit_profile=recorded, a first start
# after installing); the later ones play it back (jit_profile=played, every start after that).
# Given screens after the seconds, it measures each of them instead, left standing, three runs each
# (--bench-idle-scene): first-start (a new player's rules popup with its hand) or a showcase's name,
#   idle_scene: name=… cores=… fps=… frames_per_s=… seconds=…
# Usage: bench/startup-idle.sh [SECONDS of each idle measurement, default 10] [SCREEN...]
set -euo pipefail
cd "$(dirname "$0")/.."
seconds=${1:-10}
shift || true
dotnet build -c Release src/Quellora.Desktop -nologo -v q >/dev/null
binary=src/Quellora.Desktop/bin/Release/net10.0/Quellora.Desktop
if [ $# -gt 0 ]; then
  for scene in "$@"; do
    for run in 1 2 3; do
      xvfb-run -a -s "-screen 0 1280x1024x24" "$binary" --bench-idle "$seconds" --bench-idle-scene "$scene" | grep '^idle_scene:'
    done
  done
  exit 0
fi
for run in 1 2 3; do
  xvfb-run -a -s "-screen 0 1280x1024x24" "$binary" --bench-idle "$seconds" | grep '^startup:'
done
