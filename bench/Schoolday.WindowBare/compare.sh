#!/usr/bin/env bash
# Measures the game's window against the bare SDL3 renderer in one virtual display, one after the
# other: the game's --bench-frames first, then the bare program with the triangles and glyphs of
# the game's busiest screen, at both drawing sizes. Prints the three ratios: frame time of the
# busiest screen, process start to first frame, and peak memory.
# Usage: bash bench/Schoolday.WindowBare/compare.sh   (needs xvfb-run; builds in Release)
set -euo pipefail
ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
if [[ -z "${SCHOOLDAY_COMPARE_IN_X:-}" ]]; then
  export SCHOOLDAY_COMPARE_IN_X=1
  exec xvfb-run -a -s "-screen 0 1280x720x24 -noreset" bash "${BASH_SOURCE[0]}" "$@"
fi
WORK=$(mktemp -d /tmp/schoolday-compare.XXXXXX)
trap 'rm -rf "$WORK"' EXIT
dotnet build "$ROOT/src/Schoolday" -c Release -nologo -v quiet >/dev/null
dotnet build "$ROOT/bench/Schoolday.WindowBare" -c Release -nologo -v quiet >/dev/null
dotnet "$ROOT/src/Schoolday/bin/Release/net10.0/Schoolday.dll" --bench-frames --save-dir "$WORK/save" | tee "$WORK/game.txt"
game_first=$(sed -nE 's/^bench: process start to first drawn frame: ([0-9]+) ms/\1/p' "$WORK/game.txt")
game_memory=$(sed -nE 's/^bench: peak memory ([0-9.]+) MB/\1/p' "$WORK/game.txt")
for level in 2 1; do
  read -r ms triangles glyphs < <(sed -nE "s/^bench:   busiest screen at ${level}x: ([0-9.]+) ms, ([0-9]+) triangles, ([0-9]+) glyphs/\1 \2 \3/p" "$WORK/game.txt")
  dotnet "$ROOT/bench/Schoolday.WindowBare/bin/Release/net10.0/Schoolday.WindowBare.dll" \
    --triangles "$triangles" --glyphs "$glyphs" --supersample "$level" | tee "$WORK/bare$level.txt"
  bare_ms=$(sed -nE 's/^bare: mean frame ([0-9.]+) ms.*/\1/p' "$WORK/bare$level.txt")
  python3 -c "print(f'compare: busiest screen at ${level}x: game {$ms:.2f} ms / bare {$bare_ms:.2f} ms = {$ms / $bare_ms:.2f}x')"
done
bare_first=$(sed -nE 's/^bare: process start to first drawn frame: ([0-9]+) ms/\1/p' "$WORK/bare2.txt")
bare_memory=$(sed -nE 's/^bare: peak memory ([0-9.]+) MB/\1/p' "$WORK/bare2.txt")
python3 -c "print(f'compare: start to first frame: game {$game_first} ms / bare {$bare_first} ms = {$game_first / $bare_first:.2f}x')"
python3 -c "print(f'compare: peak memory: game {$game_memory} MB / bare {$bare_memory} MB = {$game_memory / $bare_memory:.2f}x')"
