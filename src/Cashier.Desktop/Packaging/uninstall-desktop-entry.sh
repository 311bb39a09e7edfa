#!/bin/sh
# Takes Supermarket Cashier out of the desktop's application menu: removes exactly what
# install-desktop-entry.sh added (its entry, its icons, the folders it made that are empty now).
# The game's progress and settings stay.
set -eu

data=${XDG_DATA_HOME:-}
case $data in /*) ;; *) data=$HOME/.local/share ;; esac
list=$data/cashier/desktop-entry.installed
if [ ! -f "$list" ]; then
  echo "Nothing to remove: $list is not there."
  exit 0
fi

# Only what lies in the data folder is touched, whatever the list says.
inside() { case $1 in "$data"/*) return 0 ;; *) return 1 ;; esac; }

made_own=0
grep -Fqx "$data/cashier" "$list" && made_own=1
# The files first, then each folder the install made, deepest first, once nothing else has come into it.
while IFS= read -r path; do
  if inside "$path" && [ "$path" != "$list" ] && [ ! -d "$path" ]; then rm -f "$path"; fi
done < "$list"
tac "$list" | while IFS= read -r path; do
  if inside "$path" && [ -d "$path" ] && [ ! -L "$path" ]; then rmdir "$path" 2>/dev/null || true; fi
done
rm -f "$list"
# The list's own folder, when the install made it and nothing else is in it now (the game keeps its progress there).
if [ "$made_own" = 1 ]; then rmdir "$data/cashier" 2>/dev/null || true; fi
echo "Removed the menu entry and its icons."
