#!/usr/bin/env bash
# End-to-end check of the game in a real window: starts Schoolday under a virtual X display,
# clicks "New career" on the main menu with real X mouse events, pauses the first period with
# the Escape key and leaves through the pause menu's Quit button, and checks that the save
# holds a fresh career and that the first period was drawn.
#
# Installs nothing. Needs these Debian packages:
#   xvfb xauth xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxrandr2 libxi6
#   libxcursor1 libxinerama1 libasound2 fontconfig fonts-dejavu-core python3
# and the .NET SDK. Usage: bash .ci/e2e-window.sh   (GAME_CMD overrides how the game is started,
# e.g. GAME_CMD="dotnet src/Schoolday/bin/Release/net10.0/Schoolday.dll").
set -euo pipefail

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

# Re-run inside a fresh virtual display; xvfb-run stops the X server when we are done.
if [[ -z "${SCHOOLDAY_E2E_IN_X:-}" ]]; then
  export SCHOOLDAY_E2E_IN_X=1 LP_NUM_THREADS="${LP_NUM_THREADS:-2}"
  exec xvfb-run -a -s "-screen 0 1280x720x24" bash "${BASH_SOURCE[0]}" "$@"
fi

WORK=$(mktemp -d /tmp/schoolday-e2e.XXXXXX)
SAVE="$WORK/save"
SHOT="$WORK/first-period.png"
LOG="$WORK/game.log"
GAME_PID=""

cleanup() {
  local status=$?
  if [[ -n "$GAME_PID" ]] && kill -0 "$GAME_PID" 2>/dev/null; then
    kill -TERM -- "-$GAME_PID" 2>/dev/null || true
    sleep 1
    kill -KILL -- "-$GAME_PID" 2>/dev/null || true
  fi
  if [[ $status -ne 0 ]]; then
    echo "e2e-window: FAILED; the game's output:" >&2
    sed 's/^/  | /' "$LOG" >&2 || true
  fi
  rm -rf "$WORK"
  exit $status
}
trap cleanup EXIT INT TERM

fail() { echo "e2e-window: $*" >&2; exit 1; }

if [[ -z "${GAME_CMD:-}" ]]; then
  dotnet build "$ROOT/src/Schoolday" -c Release -nologo -v quiet >"$WORK/build.log" 2>&1 || { cat "$WORK/build.log" >&2; fail "build failed"; }
  GAME_CMD="dotnet $ROOT/src/Schoolday/bin/Release/net10.0/Schoolday.dll"
fi

# A sound card is not needed: the game runs silent without one.
# The run: the opening (5 s), the main menu, a click on "New career", then the first period,
# pictured at 12 s of run time, paused and quit. Should Quit not work, the game ends itself at 40 s.
# shellcheck disable=SC2086
setsid $GAME_CMD --save-dir "$SAVE" --seed 7 --screenshot "$SHOT" --at 12 --seconds 40 >"$LOG" 2>&1 &
GAME_PID=$!

WID=$(timeout 30 xdotool search --sync --onlyvisible --name '^Schoolday$' | head -1) || fail "no window titled Schoolday appeared"
[[ -n "$WID" ]] || fail "no window titled Schoolday appeared"
echo "e2e-window: window $WID is up"

# Where the main menu's "New career" button is in the window: the button's centre is at
# (640, 202) of the game's 1280x720 picture, which the window shows letterboxed.
read -r WIN_W WIN_H < <(xdotool getwindowgeometry --shell "$WID" | awk -F= '/^WIDTH/{w=$2} /^HEIGHT/{h=$2} END{print w, h}')
# A point of the picture in window pixels.
to_window() {
  python3 -c "
w, h = $WIN_W, $WIN_H
s = min(w / 1280, h / 720)
print(round((w - 1280 * s) / 2 + $1 * s), round((h - 720 * s) / 2 + $2 * s))"
}
read -r BTN_X BTN_Y < <(to_window 640 202)
# The pause menu's Quit button: world (0, -1.7), 72 pixels a unit below the picture's middle.
read -r QUIT_X QUIT_Y < <(to_window 640 482)

click() {
  xdotool mousemove --window "$WID" "$1" "$2"
  sleep 0.1
  # Held for a while: a press and a release within one frame would be one event too few.
  xdotool mousedown 1; sleep 0.1; xdotool mouseup 1
}

saved_career() {
  python3 - "$SAVE/schoolday-save.json" <<'PY'
import json, sys
try:
    values = json.load(open(sys.argv[1]))["values"]
except (OSError, ValueError, KeyError):
    sys.exit(1)
sys.exit(0 if values.get("levelUnlocked", {}).get("value") == 2 else 1)
PY
}

sleep 6.5   # past the opening
clicked=""
for _ in 1 2 3 4 5 6; do
  click "$BTN_X" "$BTN_Y"
  sleep 1
  if saved_career; then clicked=yes; break; fi
done
[[ -n "$clicked" ]] || fail "clicking New career at ($BTN_X, $BTN_Y) did not start a career"
echo "e2e-window: New career clicked at ($BTN_X, $BTN_Y)"

# Wait for the picture of the first period, then pause with Escape and quit from the pause menu.
for _ in $(seq 1 40); do [[ -s "$SHOT" ]] && break; sleep 0.5; done
[[ -s "$SHOT" ]] || fail "no screenshot of the first period was written"
timeout 5 xdotool windowfocus --sync "$WID" 2>/dev/null || true
# The period opens with its day panel holding the game still; a click on it starts the lesson
# (Escape during the panel would open the pause menu over it, the panel still holding the game).
read -r PANEL_X PANEL_Y < <(to_window 640 360)
click "$PANEL_X" "$PANEL_Y"
sleep 1.5
xdotool keydown Escape; sleep 0.1; xdotool keyup Escape
sleep 1
click "$QUIT_X" "$QUIT_Y"
for _ in $(seq 1 15); do kill -0 "$GAME_PID" 2>/dev/null || break; sleep 1; done
kill -0 "$GAME_PID" 2>/dev/null && fail "Escape and Quit at ($QUIT_X, $QUIT_Y) did not end the game"
wait "$GAME_PID" || fail "the game exited with status $?"
GAME_PID=""
echo "e2e-window: paused with Escape and quit from the pause menu"

python3 - "$SAVE/schoolday-save.json" <<'PY'
import json, math, sys
values = json.load(open(sys.argv[1]))["values"]
def value(key):
    return values.get(key, {}).get("value")
expected = {"levelUnlocked": 2, "studentsGradesIntLight": 1555679, "studentsFriendsIntLight": 1975321}
for key, want in expected.items():
    if value(key) != want:
        sys.exit(f"e2e-window: save has {key} = {value(key)!r}, expected {want}")
grade = value("classGrade")
if not isinstance(grade, (int, float)) or not math.isclose(grade, 0.2, abs_tol=1e-6):
    sys.exit(f"e2e-window: save has classGrade = {grade!r}, expected 0.2")
print("e2e-window: the save holds the new career")
PY

python3 - "$SHOT" <<'PY'
import struct, sys, zlib
# Reads the PNG by hand (8-bit RGB or RGBA, no interlace), undoing each row's filter.
data = open(sys.argv[1], "rb").read()
if data[:8] != b"\x89PNG\r\n\x1a\n":
    sys.exit("e2e-window: the screenshot is not a PNG")
pos, idat, width = 8, b"", 0
while pos < len(data):
    length, kind = struct.unpack(">I4s", data[pos:pos + 8])
    body = data[pos + 8:pos + 8 + length]
    if kind == b"IHDR":
        width, height, depth, colour, _, _, interlace = struct.unpack(">IIBBBBB", body)
        if depth != 8 or colour not in (2, 6) or interlace:
            sys.exit(f"e2e-window: unexpected PNG kind (depth {depth}, colour {colour})")
        bpp = 3 if colour == 2 else 4
    elif kind == b"IDAT":
        idat += body
    pos += 12 + length
if (width, height) != (1280, 720):
    sys.exit(f"e2e-window: the screenshot is {width}x{height}, expected 1280x720")
raw, stride = zlib.decompress(idat), width * bpp
prev, colours = bytearray(stride), set()
for y in range(height):
    f, row = raw[y * (stride + 1)], bytearray(raw[y * (stride + 1) + 1:(y + 1) * (stride + 1)])
    for i in range(stride):
        a = row[i - bpp] if i >= bpp else 0
        b = prev[i]
        c = prev[i - bpp] if i >= bpp else 0
        if f == 1: row[i] = (row[i] + a) & 255
        elif f == 2: row[i] = (row[i] + b) & 255
        elif f == 3: row[i] = (row[i] + (a + b) // 2) & 255
        elif f == 4:
            p = a + b - c
            pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
            row[i] = (row[i] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 255
    if y % 4 == 0:
        colours.update(bytes(row[i:i + 3]) for i in range(0, stride, bpp * 4))
    prev = row
if len(colours) <= 10:
    sys.exit(f"e2e-window: the first period's picture is nearly blank ({len(colours)} colours)")
print(f"e2e-window: the first period was drawn ({len(colours)} colours sampled)")
PY

echo "e2e-window: passed"
