#!/usr/bin/env bash
# Measures the game's window against the bare SDL3 renderer in one virtual display, in alternating
# rounds (game at 2x, bare at 2x, game at 1x, bare at 1x, and again), so a loaded machine weighs on
# both alike. The bare program always draws the load of the busiest screen before the game kept
# its still pictures (13,650 triangles and 509 glyphs), so the reference does not get cheaper as
# the game draws less. Prints each round's figures, then the median ratios: the frame time of the
# game's busiest screen, process start to first frame, peak memory, and the Win screen at 10,000
# days against 10 days.
# Usage: bash bench/Schoolday.WindowBare/compare.sh [--rounds N] [--game EXE]
#   --game EXE  measures that executable (a packaged build) in place of the Release build
set -euo pipefail
ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
ROUNDS=3
GAME=""
while [[ $# -gt 0 ]]; do
  case "$1" in
    --rounds) ROUNDS=$2; shift 2 ;;
    --game) GAME=$(realpath "$2"); shift 2 ;;
    *) echo "usage: compare.sh [--rounds N] [--game EXE]" >&2; exit 2 ;;
  esac
done
if [[ "$ROUNDS" -lt 3 ]]; then echo "compare: at least 3 rounds" >&2; exit 2; fi
if [[ -z "${SCHOOLDAY_COMPARE_IN_X:-}" ]]; then
  export SCHOOLDAY_COMPARE_IN_X=1
  exec xvfb-run -a -s "-screen 0 1280x720x24 -noreset" bash "${BASH_SOURCE[0]}" --rounds "$ROUNDS" ${GAME:+--game "$GAME"}
fi
BARE_TRIANGLES=13650
BARE_GLYPHS=509
WORK=$(mktemp -d /tmp/schoolday-compare.XXXXXX)
trap 'rm -rf "$WORK"' EXIT
if [[ -z "$GAME" ]]; then
  dotnet build "$ROOT/src/Schoolday" -c Release -nologo -v quiet >/dev/null
  game=(dotnet "$ROOT/src/Schoolday/bin/Release/net10.0/Schoolday.dll")
else
  game=("$GAME")
fi
dotnet build "$ROOT/bench/Schoolday.WindowBare" -c Release -nologo -v quiet >/dev/null
bare=(dotnet "$ROOT/bench/Schoolday.WindowBare/bin/Release/net10.0/Schoolday.WindowBare.dll")
uptime | sed 's/^/compare: load before: /'

pick() { local v; v=$(sed -nE "$2" "$1" | head -1); echo "${v:-nan}"; }
for round in $(seq 1 "$ROUNDS"); do
  for level in 2 1; do
    g="$WORK/game-$round-$level.txt"; b="$WORK/bare-$round-$level.txt"
    "${game[@]}" --bench-frames --supersample "$level" --save-dir "$WORK/save-$round-$level" >"$g"
    "${bare[@]}" --triangles "$BARE_TRIANGLES" --glyphs "$BARE_GLYPHS" --supersample "$level" >"$b"
    game_ms=$(pick "$g" "s/^bench:   busiest screen at ${level}x: ([0-9.]+) ms.*/\1/p")
    bare_ms=$(pick "$b" 's/^bare: mean frame ([0-9.]+) ms.*/\1/p')
    game_first=$(pick "$g" 's/^bench: process start to first drawn frame: ([0-9]+) ms/\1/p')
    bare_first=$(pick "$b" 's/^bare: process start to first drawn frame: ([0-9]+) ms/\1/p')
    game_mb=$(pick "$g" 's/^bench: peak memory ([0-9.]+) MB/\1/p')
    bare_mb=$(pick "$b" 's/^bare: peak memory ([0-9.]+) MB/\1/p')
    win10=$(pick "$g" "s/^bench:   Win screen at 10 days at ${level}x: ([0-9.]+) ms.*/\1/p")
    win10k=$(pick "$g" "s/^bench:   Win screen at 10000 days at ${level}x: ([0-9.]+) ms.*/\1/p")
    busiest=$(pick "$g" "s/^bench:   busiest screen at ${level}x: .*\((.*)\)$/\1/p")
    grep -E "^bench:   .* at ${level}x: " "$g" | sed "s/^bench:/compare: round $round:/"
    echo "$level $game_ms $bare_ms $game_first $bare_first $game_mb $bare_mb $win10 $win10k" >>"$WORK/rounds.txt"
    echo "compare: round $round at ${level}x: busiest ($busiest) ${game_ms} ms / bare ${bare_ms} ms; first frame ${game_first} / ${bare_first} ms; peak ${game_mb} / ${bare_mb} MB; Win ${win10k} ms at 10000 days / ${win10} ms at 10 days"
  done
done
uptime | sed 's/^/compare: load after: /'
python3 - "$WORK/rounds.txt" <<'PY'
import statistics, sys
NAN = float("nan")
rows = [line.split() for line in open(sys.argv[1])]
def median(values):
    values = [v for v in values if v == v]
    return statistics.median(values) if values else NAN
for level in ("2", "1"):
    r = [list(map(float, row[1:])) for row in rows if row[0] == level]
    print(f"compare: busiest screen at {level}x: median of {len(r)} rounds game/bare = {median([x[0] / x[1] for x in r]):.2f}x")
    print(f"compare: Win screen at {level}x: median of {len(r)} rounds 10000 days / 10 days = {median([x[7] / x[6] for x in r if x[6] == x[6]]):.2f}x")
everything = [list(map(float, row[1:])) for row in rows]
print(f"compare: start to first frame: median of {len(everything)} runs game/bare = {median([x[2] / x[3] for x in everything]):.2f}x")
print(f"compare: peak memory: median of {len(everything)} runs game/bare = {median([x[4] / x[5] for x in everything]):.2f}x")
PY
