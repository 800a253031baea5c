#!/usr/bin/env bash
# End-to-end check of the window on a high-density screen: under a 2560x1440 virtual display that
# SDL is told has a scale of 2, the game's window must open at 2560x1440 and its screenshot must
# be drawn at those real pixels (2560x1440), not blown up from 1280x720.
#
# Installs nothing; needs what .ci/e2e-window.sh needs. Usage: bash .ci/e2e-high-density.sh
# (GAME_CMD overrides how the game is started, as there).
set -euo pipefail

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

if [[ -z "${SCHOOLDAY_E2E_IN_X:-}" ]]; then
  export SCHOOLDAY_E2E_IN_X=1 LP_NUM_THREADS="${LP_NUM_THREADS:-2}"
  exec xvfb-run -a -s "-screen 0 2560x1440x24" bash "${BASH_SOURCE[0]}" "$@"
fi

WORK=$(mktemp -d /tmp/schoolday-e2e-2x.XXXXXX)
trap 'rm -rf "$WORK"' EXIT
fail() { echo "e2e-high-density: $*" >&2; sed 's/^/  | /' "$WORK/game.log" >&2 || true; exit 1; }

if [[ -z "${GAME_CMD:-}" ]]; then
  dotnet build "$ROOT/src/Schoolday" -c Release -nologo -v quiet >"$WORK/build.log" 2>&1 || { cat "$WORK/build.log" >&2; fail "build failed"; }
  GAME_CMD="dotnet $ROOT/src/Schoolday/bin/Release/net10.0/Schoolday.dll"
fi

# shellcheck disable=SC2086
SDL_VIDEO_X11_SCALING_FACTOR=2 $GAME_CMD --save-dir "$WORK/save" --scene 2 --screenshot "$WORK/2x.png" --at 4 --seconds 6 \
  >"$WORK/game.log" 2>&1 &
GAME=$!
WID=$(timeout 30 xdotool search --sync --onlyvisible --name '^Schoolday$' | head -1) || fail "no window titled Schoolday appeared"
sleep 1
read -r W H < <(xdotool getwindowgeometry --shell "$WID" | awk -F= '/^WIDTH/{w=$2} /^HEIGHT/{h=$2} END{print w, h}')
wait "$GAME" || fail "the game exited with status $?"
[[ "$W x $H" == "2560 x 1440" ]] || fail "the window opened at ${W}x${H}, expected 2560x1440"
[[ -s "$WORK/2x.png" ]] || fail "no screenshot was written"
read -r PW PH < <(python3 -c "import struct,sys; d=open(sys.argv[1],'rb').read(24); print(*struct.unpack('>II', d[16:24]))" "$WORK/2x.png")
[[ "$PW x $PH" == "2560 x 1440" ]] || fail "the screenshot is ${PW}x${PH}, expected 2560x1440"
echo "e2e-high-density: at a display scale of 2 the window opened at 2560x1440 and drew its picture at 2560x1440"
