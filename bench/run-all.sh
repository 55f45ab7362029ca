#!/usr/bin/env bash
# Every benchmark that prints one line, each line prefixed with its name:
#   round-settled:   frame times of level 21's round at rest (interface shown, a tile held under the finger)
#   round-deal:      the same from the start of its deal (the 600 frames take in the whole deal)
#   result-burst, result-rest: a won round's result with its celebration kept running, and at rest
#   headless-21:     an autoplayed round of level 21 without a window: sim_speed (game s per wall s, the whole process), play_sim_speed (the round alone), peak_rss_mb
#   startup:         start-up and idle cost (bench/startup-idle.sh)
#   release-startup, release-round-deal: the same for the release build, when publish/linux-x64 holds one
#                    (dotnet publish src/Quellora.Desktop -p:PublishProfile=linux-x64)
#   bdn:             with --bdn, a short BenchmarkDotNet job of the physics step, the largest deal and the result's celebration (minutes)
# Builds Release once. Usage: bench/run-all.sh [--runs N] [--bdn]    (N runs of each varying figure, default 3)
set -euo pipefail
cd "$(dirname "$0")/.."
runs=3
bdn=0
while [ $# -gt 0 ]; do
  case "$1" in
    --runs) runs=$2; shift 2 ;;
    --bdn) bdn=1; shift ;;
    *) echo "Usage: bench/run-all.sh [--runs N] [--bdn]" >&2; exit 2 ;;
  esac
done
dotnet build -c Release -nologo -v q >/dev/null
binary=src/Quellora.Desktop/bin/Release/net10.0/Quellora.Desktop
window() { xvfb-run -a -s "-screen 0 1280x1024x24" "$binary" "$@"; }

for run in $(seq "$runs"); do
  window --bench-frames 600 --bench-scene bench-round | grep '^frames=' | sed 's/^/round-settled: /'
  window --bench-frames 600 --bench-scene bench-round-deal | grep '^frames=' | sed 's/^/round-deal: /'
  window --bench-frames 600 --bench-scene result-burst | grep '^frames=' | sed 's/^/result-burst: /'
  window --bench-frames 600 --bench-scene play-won | grep '^frames=' | sed 's/^/result-rest: /'
  "$binary" --headless --autoplay 1 --level 21 --seed "$run" | grep '"summary"' | sed 's/^/headless-21: /'
done
bench/startup-idle.sh 5 | sed 's/^startup: /startup: /'
# The release build a player gets (compiled ahead of time), when it has been published.
release=publish/linux-x64/Quellora.Desktop
if [ -x "$release" ]; then
  for run in $(seq "$runs"); do
    xvfb-run -a -s "-screen 0 1280x1024x24" "$release" --bench-idle 5 | grep '^startup:' | sed 's/^startup: /release-startup: /'
    xvfb-run -a -s "-screen 0 1280x1024x24" "$release" --bench-frames 600 --bench-scene bench-round-deal | grep '^frames=' | sed 's/^/release-round-deal: /'
  done
fi
if [ "$bdn" = 1 ]; then
  dotnet run -c Release --project bench/Quellora.Bench -- --job short --filter '*PhysicsStepBench*' '*LargestDealBench*' '*ResultBurstFrameBench*' '*RoundWarningFrameBench*' '*PileLookBench*' \
    | grep -E '^\| *[A-Z][A-Za-z0-9]+ ' | grep -v '^| *Method' | sed 's/^/bdn: /'
fi
