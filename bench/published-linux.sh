#!/usr/bin/env bash
# The self-contained Linux build, made as the README says, started from its own folder on a virtual
# screen, beside `dotnet run`: its size and its first frame, runs taking turns, medians of five each.
# Usage: bench/published-linux.sh            (DISPLAY unset: it starts its own Xvfb through xvfb-run)
set -euo pipefail
cd "$(dirname "$0")/.."
if [[ -z "${DISPLAY:-}" ]]; then exec xvfb-run -a -s "-screen 0 1280x720x24" "$0" "$@"; fi
export ALSOFT_DRIVERS=null DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

out=artifacts/publish/linux-x64
if ! dotnet publish src/Cashier.Desktop -p:PublishProfile=linux-x64 >artifacts/publish-linux.log 2>&1; then
  echo "publish failed (a runtime pack the feed does not serve?); see artifacts/publish-linux.log" >&2
  grep -E "error" artifacts/publish-linux.log | head -5 >&2
  exit 1
fi
dotnet build -c Release src/Cashier.Desktop >/dev/null

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Prints "<first frame ms reported by the game> <ms from launch until it quit after 30 frames>".
published() {
  local start end line
  start=$(date +%s%N)
  line=$(cd "$out" && ./Cashier --store "$work/p/progress.json" --screenshot "$work/p.png" --frames 30 2>&1 | grep "First frame after")
  end=$(date +%s%N)
  echo "$(grep -o '[0-9]\+' <<<"$line" | head -1) $(( (end - start) / 1000000 ))"
}
dotnet_run() {
  local start end line
  start=$(date +%s%N)
  line=$(dotnet run -c Release --no-build --project src/Cashier.Desktop -- --store "$work/d/progress.json" --screenshot "$work/d.png" --frames 30 2>&1 | grep "First frame after")
  end=$(date +%s%N)
  echo "$(grep -o '[0-9]\+' <<<"$line" | head -1) $(( (end - start) / 1000000 ))"
}
median() { sort -n | awk '{a[NR]=$1} END {print a[int((NR+1)/2)]}'; }

: >"$work/pub" ; : >"$work/run"
for _ in 1 2 3 4 5; do
  published >>"$work/pub"
  dotnet_run >>"$work/run"
done

size=$(du -sm "$out" | cut -f1)
files=$(find "$out" -type f | wc -l)
echo "published linux-x64: ${size} MB in ${files} files ($out)"
printf '%-22s %-28s %s\n' "run" "first frame (game's own)" "launch to quit after 30 frames"
printf '%-22s %-28s %s\n' "published ./Cashier" "$(cut -d' ' -f1 "$work/pub" | median) ms" "$(cut -d' ' -f2 "$work/pub" | median) ms"
printf '%-22s %-28s %s\n' "dotnet run (Release)" "$(cut -d' ' -f1 "$work/run" | median) ms" "$(cut -d' ' -f2 "$work/run" | median) ms"
