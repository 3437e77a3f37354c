#!/bin/sh
# Puts Vorlandi in this user's desktop menu, starting the game from the folder this script is in, with its icon.
# Run it again after moving the folder. `./install-menu-entry.sh --remove` takes the entry and the icons away again
# (the game itself is removed by deleting its folder).
set -eu
here=$(cd "$(dirname "$0")" && pwd)
share=${XDG_DATA_HOME:-$HOME/.local/share}
entry="$share/applications/vorlandi.desktop"
sizes="16 24 32 48 64 128 256 512"

if [ "${1:-}" = "--remove" ]; then
  rm -f "$entry"
  for s in $sizes; do rm -f "$share/icons/hicolor/${s}x${s}/apps/vorlandi.png"; done
  echo "Vorlandi's menu entry and icons are removed."
  exit 0
fi

for s in $sizes; do
  mkdir -p "$share/icons/hicolor/${s}x${s}/apps"
  cp "$here/icons/hicolor/${s}x${s}/apps/vorlandi.png" "$share/icons/hicolor/${s}x${s}/apps/vorlandi.png"
done
mkdir -p "$share/applications"
# The path goes in quoted, with the characters a desktop entry's quoting reserves escaped.
exec_path=$(printf '%s' "$here/Vorlandi" | sed -e 's/[\\"`$]/\\\\&/g')
sed -e "s|^Exec=.*|Exec=\"$exec_path\"|" "$here/vorlandi.desktop" > "$entry"
echo "Vorlandi is in the menu: $entry"
