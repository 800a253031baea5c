#!/usr/bin/env bash
# Installs Schoolday for this user under ~/.local: the game in ~/.local/lib/schoolday, the
# command ~/.local/bin/schoolday, the menu entry and its icons. Run it from the unpacked package.
# Installing again replaces the game; the saved career is elsewhere and is never touched.
set -euo pipefail

HERE=$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)
DATA="${XDG_DATA_HOME:-$HOME/.local/share}"
[[ $DATA == /* ]] || DATA="$HOME/.local/share"
GAME="$HOME/.local/lib/schoolday"
BIN="$HOME/.local/bin"

[[ -x "$HERE/schoolday" ]] || { echo "install: run this from the unpacked Schoolday package" >&2; exit 1; }

rm -rf "$GAME"
mkdir -p "$GAME" "$BIN" "$DATA/applications"
cp -R "$HERE/schoolday" "$HERE/libSDL3.so" "$HERE/fonts" "$HERE/LICENSE" "$HERE/README.md" "$HERE/CHANGELOG.md" "$HERE/uninstall.sh" "$GAME/"
ln -sfn "$GAME/schoolday" "$BIN/schoolday"

# The menu entry starts the installed game by its full path (quoted as desktop entries want),
# so it works whether or not ~/.local/bin is on the PATH.
quoted=$(printf '%s' "$GAME/schoolday" | sed -e 's/[\\"`$]/\\\\&/g')
while IFS= read -r line; do
  [[ $line == Exec=* ]] && line="Exec=\"$quoted\""
  printf '%s\n' "$line"
done <"$HERE/schoolday.desktop" >"$DATA/applications/schoolday.desktop"
chmod 644 "$DATA/applications/schoolday.desktop"

for icon in "$HERE"/icons/hicolor/*/apps/schoolday.png; do
  size=$(basename "$(dirname "$(dirname "$icon")")")
  mkdir -p "$DATA/icons/hicolor/$size/apps"
  cp "$icon" "$DATA/icons/hicolor/$size/apps/schoolday.png"
done

command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$DATA/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$DATA/icons/hicolor" || true

echo "Schoolday is installed: find it in your menu, or run $BIN/schoolday"
case ":$PATH:" in *":$BIN:"*) ;; *) echo "($BIN is not on your PATH; the menu entry works all the same)" ;; esac
