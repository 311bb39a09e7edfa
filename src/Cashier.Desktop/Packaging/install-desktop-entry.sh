#!/bin/sh
# Puts Supermarket Cashier in the desktop's application menu, with its icon, for this user.
# Run it from the published folder, wherever that was unpacked; run it again after moving the folder.
# uninstall-desktop-entry.sh takes away exactly what this added.
set -eu

here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-}
case $data in /*) ;; *) data=$HOME/.local/share ;; esac
nl='
'
case $here$data in *"$nl"*)
  echo "install-desktop-entry.sh: a menu entry cannot name a folder with a line break in its name: $here" >&2
  exit 1 ;;
esac

entry=$data/applications/cashier.desktop
# What this added, one path a line, so the uninstall takes away that and nothing else.
list=$data/cashier/desktop-entry.installed
sizes="16 22 24 32 48 64 128 256 512"

# Makes a folder and each missing one above it, noting the ones it made inside the data folder.
made=""
make_dir() {
  [ -d "$1" ] && return 0
  make_dir "$(dirname "$1")"
  mkdir "$1"
  case $1 in "$data"/*) made=$made$1$nl ;; esac
}

# A value of the desktop entry: a backslash doubled, tabs written out (the folder may hold any other character).
value() { printf '%s' "$1" | sed -e 's/\\/\\\\/g' -e 's/	/\\t/g'; }
# One argument of Exec: quoted, with " ` $ and \ escaped inside the quotes and % doubled, then written as a value.
argument() { value "\"$(printf '%s' "$1" | sed -e 's/[\\"`$]/\\&/g' -e 's/%/%%/g')\""; }

make_dir "$data/applications"
make_dir "$data/cashier"
for size in $sizes; do make_dir "$data/icons/hicolor/${size}x$size/apps"; done

# The icons are painted by the game itself, as every picture of it is.
for size in $sizes; do
  "$here/Cashier" --icon "$data/icons/hicolor/${size}x$size/apps/cashier.png" --icon-size "$size"
done

tmp=$entry.new
{
  cat "$here/cashier.desktop"
  printf 'Exec=%s\n' "$(argument "$here/Cashier")"
  printf 'TryExec=%s\n' "$(value "$here/Cashier")"
  printf 'Path=%s\n' "$(value "$here")"
} > "$tmp"
mv -f "$tmp" "$entry"

# Noted once, however often the install runs: the folders it made, then the files it wrote.
{
  [ -f "$list" ] && cat "$list"
  printf '%s' "$made"
  printf '%s\n' "$entry"
  for size in $sizes; do printf '%s\n' "$data/icons/hicolor/${size}x$size/apps/cashier.png"; done
  printf '%s\n' "$list"
} | awk '!seen[$0]++' > "$list.new"
mv -f "$list.new" "$list"

# Menus that keep a cache of the icon theme see the new icons without a new login.
touch "$data/icons/hicolor" 2>/dev/null || true
echo "Added $entry"
