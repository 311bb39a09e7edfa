#!/bin/sh
# Puts Supermarket Cashier in the desktop's application menu, with its icon, for this user.
# Run it from the published folder, wherever that was unpacked; run it again after moving the folder.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
icon="$data/icons/hicolor/128x128/apps/cashier.png"
mkdir -p "$data/applications" "$(dirname "$icon")"
# The icon is painted by the game itself, as every picture of it is.
"$here/Cashier" --icon "$icon"
sed -e "s|@EXEC@|$here/Cashier|" -e "s|@DIR@|$here|" -e "s|@ICON@|$icon|" "$here/cashier.desktop" > "$data/applications/cashier.desktop"
echo "Added $data/applications/cashier.desktop"
