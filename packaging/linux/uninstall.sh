#!/usr/bin/env bash
# Removes what install.sh put under ~/.local. The saved career (~/.local/share/schoolday, or
# $XDG_DATA_HOME/schoolday) is kept: delete that folder by hand to forget the career too.
set -euo pipefail

DATA="${XDG_DATA_HOME:-$HOME/.local/share}"
[[ $DATA == /* ]] || DATA="$HOME/.local/share"

[[ -L "$HOME/.local/bin/schoolday" ]] && rm -f "$HOME/.local/bin/schoolday"
rm -f "$DATA/applications/schoolday.desktop"
rm -f "$DATA"/icons/hicolor/*/apps/schoolday.png
rm -rf "$HOME/.local/lib/schoolday"

command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database -q "$DATA/applications" || true
command -v gtk-update-icon-cache >/dev/null 2>&1 && gtk-update-icon-cache -q -t "$DATA/icons/hicolor" || true

echo "Schoolday is removed; your saved career is kept in $DATA/schoolday"
