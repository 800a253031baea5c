#!/usr/bin/env bash
# End-to-end check of the game in a real window: starts Schoolday under a virtual X display and
# plays it with real X input, plain clicks (xdotool click, no hold) and plain key presses
# (xdotool key): "New career", the first period's day panel, an answer board, a student with a
# request and a reply, another window taking the focus (the lesson pauses until Resume), Escape
# and the pause menu's Quit. Each must reach the game the first time. Then it checks that the
# save holds a fresh career and that the first period was drawn.
#
# Installs nothing. Needs these Debian packages:
#   xvfb xauth xdotool x11-utils libx11-6 libx11-xcb1 libxext6 libxrandr2 libxi6 libxcursor1 libxfixes3
#   libxss1 libgl1 libglx-mesa0 libegl1 libgl1-mesa-dri libasound2 python3
# and, to build the game, the .NET SDK. Usage:
#   bash .ci/e2e-window.sh               builds the game and plays it through dotnet
#   bash .ci/e2e-window.sh EXECUTABLE    plays that executable, e.g. a packaged ./schoolday
# (GAME_CMD overrides how the game is started, e.g. GAME_CMD="dotnet path/to/Schoolday.dll").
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

if [[ -n "${1:-}" ]]; then
  [[ -x "$1" ]] || fail "$1 is not an executable"
  GAME_CMD=$(cd "$(dirname "$1")" && pwd)/$(basename "$1")
fi
if [[ -z "${GAME_CMD:-}" ]]; then
  dotnet build "$ROOT/src/Schoolday" -c Release -nologo -v quiet >"$WORK/build.log" 2>&1 || { cat "$WORK/build.log" >&2; fail "build failed"; }
  GAME_CMD="dotnet $ROOT/src/Schoolday/bin/Release/net10.0/Schoolday.dll"
fi

# A sound card is not needed: the game runs silent without one. With --verbose the window says
# what every press reaches and every key it passes on, which is how each step below is checked.
# The run: the opening (5 s), the main menu, "New career", the first period (pictured at 12 s of
# run time), its day panel, an answer board, a student with a request and a reply, then Escape
# and the pause menu's Quit. Should Quit not work, the game ends itself at 150 s.
# shellcheck disable=SC2086
setsid $GAME_CMD --save-dir "$SAVE" --seed 7 --verbose --screenshot "$SHOT" --at 12 --seconds 150 >"$LOG" 2>&1 &
GAME_PID=$!

WID=$(timeout 30 xdotool search --sync --onlyvisible --name '^Schoolday$' | head -1) || fail "no window titled Schoolday appeared"
[[ -n "$WID" ]] || fail "no window titled Schoolday appeared"
echo "e2e-window: window $WID is up"

read -r WIN_W WIN_H < <(xdotool getwindowgeometry --shell "$WID" | awk -F= '/^WIDTH/{w=$2} /^HEIGHT/{h=$2} END{print w, h}')
# A point of the game's 1280x720 picture in window pixels (the window shows it letterboxed).
to_window() {
  python3 -c "
w, h = $WIN_W, $WIN_H
s = min(w / 1280, h / 720)
print(round((w - 1280 * s) / 2 + $1 * s), round((h - 720 * s) / 2 + $2 * s))"
}

# How many lines of the game's output match; waits up to $2 seconds for more than $3 of them.
count() { grep -c -E "$1" "$LOG" || true; }
wait_for_more() {
  local pattern=$1 seconds=$2 before=$3
  for _ in $(seq 1 $(( seconds * 10 ))); do
    (( $(count "$pattern") > before )) && return 0
    sleep 0.1
  done
  return 1
}

# One plain click (no hold: press and release as fast as X sends them) at a point of the
# picture, which must reach the named object once.
click_on() {
  local x y name=$3 pattern before
  read -r x y < <(to_window "$1" "$2")
  pattern="window: press at .* on $name\$"
  before=$(count "$pattern")
  xdotool mousemove --window "$WID" "$x" "$y"
  sleep 0.2
  xdotool click 1
  wait_for_more "$pattern" 5 "$before" || return 1
  echo "e2e-window: a click at ($1, $2) reached $name"
}

# One plain key press (xdotool key: down and up at once), which must reach the game.
key_press() {
  local pattern="window: key $1 down\$" before
  before=$(count "$pattern")
  timeout 5 xdotool windowfocus --sync "$WID" 2>/dev/null || true
  xdotool key "$1"
  wait_for_more "$pattern" 5 "$before" || fail "the key $1 did not reach the game"
  echo "e2e-window: the key $1 reached the game"
}

# Past the opening: the main menu is loaded (on a busy machine the game's time runs behind the clock's).
wait_for_more 'scene 1 "MainMenu"' 60 0 || fail "the main menu did not come"
sleep 1
# The main menu's "New career" button is at (640, 202) of the picture.
click_on 640 202 NewCareerButton || fail "a click on New career did not reach it"

# Wait for the picture of the first period; its day panel holds the game still until tapped.
for _ in $(seq 1 40); do [[ -s "$SHOT" ]] && break; sleep 0.5; done
[[ -s "$SHOT" ]] || fail "no screenshot of the first period was written"
click_on 640 360 DayPanel || fail "a click on the day panel did not reach it"
sleep 1
# The left answer board.
click_on 312 191 LeftBoard || fail "a click on an answer board did not reach it"

# Ten seconds into the lesson one student raises a request; tap each in turn, then the first
# reply bubble, which is there only once a student with a request is picked (a few rounds, as
# the game's time may run behind on a busy machine).
sleep 11
replied=""
for _ in 1 2 3; do
  for i in 1 2 3 4 5 6; do
    click_on $(( 140 + (i - 1) * 176 )) 486 "Student$i" || fail "a click on Student$i did not reach them"
    sleep 0.5
    if click_on 1166 65 ReplyBubble1; then replied=yes; break 2; fi
  done
done
[[ -n "$replied" ]] || fail "no student's request could be answered"

# Looking away: another window (an xmessage under the same display) takes the focus, and the
# lesson pauses with its menu; it is still paused when the game has the focus again, so the
# menu's Resume button (world (0, 1.3)) is there to be clicked.
timeout 5 xdotool windowfocus --sync "$WID" 2>/dev/null || true
sleep 0.5
xmessage -title schoolday-elsewhere "Elsewhere" >/dev/null 2>&1 &
OTHER_PID=$!
OTHER=$(timeout 15 xdotool search --sync --onlyvisible --name '^schoolday-elsewhere$' | head -1) || fail "no other window appeared"
away_before=$(count 'window: the player looked away')
timeout 5 xdotool windowfocus --sync "$OTHER" 2>/dev/null || true
wait_for_more 'window: the player looked away' 5 "$away_before" || fail "focusing another window did not reach the game"
kill "$OTHER_PID" 2>/dev/null || true
wait "$OTHER_PID" 2>/dev/null || true
timeout 5 xdotool windowfocus --sync "$WID" 2>/dev/null || true
sleep 1
click_on 640 266 ResumeButton || fail "looking away did not leave the lesson paused with its menu"
echo "e2e-window: looking away paused the lesson until Resume"

# Escape pauses; the pause menu's Quit button is at world (0, -1.7), 72 pixels a unit below the middle.
key_press Escape
sleep 0.5
click_on 640 482 QuitButton || fail "a click on the pause menu's Quit did not reach it"
for _ in $(seq 1 15); do kill -0 "$GAME_PID" 2>/dev/null || break; sleep 1; done
kill -0 "$GAME_PID" 2>/dev/null && fail "Quit did not end the game"
wait "$GAME_PID" || fail "the game exited with status $?"
GAME_PID=""
echo "e2e-window: paused with Escape and quit from the pause menu"

python3 - "$SAVE/schoolday-save.json" <<'PY'
import json, sys
values = json.load(open(sys.argv[1]))["values"]
def value(key):
    return values.get(key, {}).get("value")
if value("levelUnlocked") != 2:
    sys.exit(f"e2e-window: save has levelUnlocked = {value('levelUnlocked')!r}, expected 2")
# Leaving a period keeps what it changed: the reply may have moved the answered student's grade
# or friendship a step (up to two tenths), and no more.
for key, new_career in {"studentsGradesIntLight": 1555679, "studentsFriendsIntLight": 1975321}.items():
    saved = str(value(key))
    moved = [abs(int(a) - int(b)) for a, b in zip(saved, str(new_career))] if saved.isdigit() and len(saved) == 7 else None
    if moved is None or moved[0] != 0 or max(moved) > 2 or sum(moved) > 2:
        sys.exit(f"e2e-window: save has {key} = {saved}, expected {new_career} or one student a step from it")
grade = value("classGrade")
if not isinstance(grade, (int, float)) or not 0.0 <= grade <= 0.35:
    sys.exit(f"e2e-window: save has classGrade = {grade!r}, expected about 0.2, the new career's")
print("e2e-window: the save holds the new career, with what its first lesson changed")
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
