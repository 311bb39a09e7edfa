#!/usr/bin/env bash
# The self-contained Windows build, made as the README says, started under Wine on a virtual screen: it must
# paint the same icon as the build embedded in Cashier.exe and draw its first screen. Wine is no Windows: this
# shows the build starts and finds its files, not how it runs on a player's machine.
# Usage: bench/published-windows.sh          (needs wine; DISPLAY unset: it starts its own Xvfb through xvfb-run)
set -euo pipefail
cd "$(dirname "$0")/.."
if [[ -z "${DISPLAY:-}" ]]; then exec xvfb-run -a -s "-screen 0 1280x720x24" "$0" "$@"; fi
command -v wine >/dev/null || { echo "wine is not installed (apt-get install wine wine64)" >&2; exit 1; }
export ALSOFT_DRIVERS=null DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 WINEDEBUG=-all
# Wine 8 cannot map the runtime's write-xor-execute code pages: the runtime stops with an internal error.
export DOTNET_EnableWriteXorExecute=0

out=artifacts/publish/win-x64
if ! dotnet publish src/Cashier.Desktop -p:PublishProfile=win-x64 >artifacts/publish-windows.log 2>&1; then
  echo "publish failed (a runtime pack the feed does not serve?); see artifacts/publish-windows.log" >&2
  grep -E "error" artifacts/publish-windows.log | head -5 >&2
  exit 1
fi

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
export WINEPREFIX="$work/wine"
wine wineboot -i >/dev/null 2>&1 || true

(cd "$out" && wine Cashier.exe --icon "Z:$work/painted.ico")
if cmp -s "$work/painted.ico" src/Cashier.Desktop/obj/Release/net10.0/win-x64/cashier.ico; then
  echo "Cashier.exe paints the icon the build embedded"
else
  echo "Cashier.exe painted another icon than the build embedded" >&2
  exit 1
fi

line=$(cd "$out" && wine Cashier.exe --store "Z:$work/p/progress.json" --screenshot "Z:$work/first.png" --frames 30 2>&1 | grep "First frame after")
[[ -s "$work/first.png" ]] || { echo "no first frame was saved" >&2; exit 1; }
mkdir -p artifacts/screens
cp "$work/first.png" artifacts/screens/windows-build-under-wine.png
size=$(du -sm "$out" | cut -f1)
files=$(find "$out" -type f | wc -l)
echo "published win-x64: ${size} MB in ${files} files ($out); under Wine: ${line#cashier: }"
echo "its first screen: artifacts/screens/windows-build-under-wine.png"
