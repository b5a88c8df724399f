#!/bin/sh
# Puts Wreckridge in the desktop's menu for this user: a menu entry and the icon under ~/.local/share
# (or $XDG_DATA_HOME), pointing at the game in this folder. Nothing needs root. Run it again after
# moving the folder; "--remove" takes the entry and the icon out again. The game itself runs without it.
set -eu

here=$(cd "$(dirname "$0")" && pwd -P)
data=${XDG_DATA_HOME:-}
case "$data" in
    /*) ;;
    *) data="$HOME/.local/share" ;;
esac
entry="$data/applications/wreckridge.desktop"
icons="$data/icons/hicolor"

if [ "${1:-}" = "--remove" ]; then
    rm -f "$entry"
    for size in 64 128 256; do
        rm -f "$icons/${size}x${size}/apps/wreckridge.png"
    done
    echo "Wreckridge is out of the menu."
    exit 0
fi
if [ $# -gt 0 ]; then
    echo "usage: $0 [--remove]" >&2
    exit 2
fi

game="$here/Wreckridge"
case "$game" in
    *"
"*) echo "The folder's name has a line break in it; move the game to a folder without one." >&2; exit 1 ;;
esac
# A desktop entry's Exec quotes the path in double quotes with \ " ` $ escaped, then escapes every \ once
# more as a string value; a % is doubled. TryExec is a plain string value: only \ is escaped.
quoted=$(printf '%s' "$game" | sed -e 's/[\\"`$]/\\&/g' -e 's/\\/\\\\/g' -e 's/%/%%/g')
plain=$(printf '%s' "$game" | sed -e 's/\\/\\\\/g')

mkdir -p "$data/applications"
for size in 64 128 256; do
    mkdir -p "$icons/${size}x${size}/apps"
    cp "$here/assets/icons/wreckridge-$size.png" "$icons/${size}x${size}/apps/wreckridge.png"
done
# The values come through the environment and are put in by position, so nothing in the path is read as
# an awk program or a replacement pattern.
EXEC="\"$quoted\"" TRYEXEC="$plain" awk '
    function put(line, key, value,    at) {
        at = index(line, key)
        return at ? substr(line, 1, at - 1) value substr(line, at + length(key)) : line
    }
    { print put(put($0, "@EXEC@", ENVIRON["EXEC"]), "@TRYEXEC@", ENVIRON["TRYEXEC"]) }
' "$here/wreckridge.desktop" > "$entry.tmp"
mv "$entry.tmp" "$entry"
if command -v update-desktop-database >/dev/null 2>&1; then
    update-desktop-database -q "$data/applications" || true
fi
printf 'Wreckridge is in the menu (Games). It starts %s\n' "$game"
