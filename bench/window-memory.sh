#!/usr/bin/env bash
# The window's resident memory round by round: the automatic player climbs ROUNDS rounds from level 1
# on a fresh save under Xvfb, and after each round's line VmRSS of the game process is read from
# /proc. Prints "round N level L rss_mb X" a round, then the figures after rounds 1, 5 and the last.
#   bench/window-memory.sh [ROUNDS] [GAME]     ROUNDS defaults to 50, GAME to the Release dotnet build
set -euo pipefail
cd "$(dirname "$0")/.."
rounds=${1:-50}
game=${2:-src/Quellora.Desktop/bin/Release/net10.0/Quellora.Desktop.dll}
data=$(mktemp -d /tmp/window-memory.XXXXXX)
trap 'rm -rf "$data"' EXIT

run=(dotnet "$game")
[[ "$game" == *.dll ]] || run=("$game")

# The game is the process whose command line holds this run's own data folder.
game_pid() {
    for p in $(pgrep -f -- "--data-dir $data" || true); do
        [[ "$(cat /proc/"$p"/comm 2>/dev/null)" == xvfb-run ]] && continue
        grep -qa -- "$game" /proc/"$p"/cmdline 2>/dev/null && echo "$p"
    done | tail -1
}

pid=""
figures=()
while IFS= read -r line; do
    [[ -n "$pid" ]] || pid=$(game_pid)
    if [[ "$line" == '{"round":'* ]]; then
        rss=$(awk '/^VmRSS:/ { printf "%.1f", $2 / 1024 }' /proc/"$pid"/status 2>/dev/null || echo "?")
        n=$(sed -E 's/^\{"round":([0-9]+).*/\1/' <<<"$line")
        level=$(sed -E 's/.*"level":([0-9]+).*/\1/' <<<"$line")
        echo "round $n level $level rss_mb $rss"
        figures+=("$rss")
    elif [[ "$line" == '{"summary":'* ]]; then
        echo "$line"
    fi
done < <(xvfb-run -a -s "-screen 0 1920x1080x24" "${run[@]}" --autoplay "$rounds" --level 1 --seed 1 \
    --data-dir "$data" --size 540x960 2>&1)
count=${#figures[@]}
if (( count >= 5 )); then
    echo "rss_mb after round 1 ${figures[0]}, round 5 ${figures[4]}, round $count ${figures[count-1]}"
fi
