#!/usr/bin/env bash
# Start-up to the first frame, as whole processes: the game to its title (--frames 1) and to a
# dungeon level (--frames 1 --level 5), against a bare MonoGame window that opens the same window
# and draws one frame through the same pipeline (bench/BareWindow). The three run in turn, ROUNDS
# times, in one virtual display; each ratio is the median of the rounds' own ratios.
#
#   bench/startup.sh            (ROUNDS=15 by default; needs xvfb-run)
#   GAME=path/to/Demongate bench/startup.sh    times another build of the game (a published one)
set -euo pipefail
cd "$(dirname "$0")/.."
ROUNDS=${ROUNDS:-15}

if [ -z "${GAME:-}" ]; then
  dotnet build -c Release src/Demongate -v q -nologo > /dev/null
  GAME=src/Demongate/bin/Release/net10.0/Demongate
fi
dotnet build -c Release bench/BareWindow -v q -nologo > /dev/null
BARE=bench/BareWindow/bin/Release/net10.0/BareWindow

if [ -z "${DISPLAY:-}" ] && [ -z "${STARTUP_IN_DISPLAY:-}" ]; then
  exec env STARTUP_IN_DISPLAY=1 GAME="$GAME" ROUNDS="$ROUNDS" xvfb-run -a -s "-screen 0 1280x800x24" "$0"
fi

home=$(mktemp -d)
trap 'rm -rf "$home"' EXIT
export XDG_CONFIG_HOME="$home/config" XDG_DATA_HOME="$home/data" XDG_STATE_HOME="$home/state" ALSOFT_DRIVERS=null

# Milliseconds one run of the command takes, start to exit.
run_ms() {
  local start end
  start=$(date +%s%N)
  "$@" > /dev/null 2>&1 || { echo "failed: $*" >&2; exit 1; }
  end=$(date +%s%N)
  echo $(( (end - start) / 1000000 ))
}

# One warm-up round, so the first figures do not pay for cold disk caches.
run_ms "$BARE" > /dev/null; run_ms "$GAME" --frames 1 > /dev/null; run_ms "$GAME" --frames 1 --level 5 > /dev/null

bare=() title=() level=()
for ((i = 0; i < ROUNDS; i++)); do
  bare+=("$(run_ms "$BARE")")
  title+=("$(run_ms "$GAME" --frames 1)")
  level+=("$(run_ms "$GAME" --frames 1 --level 5)")
done

python3 - "${bare[*]}" "${title[*]}" "${level[*]}" <<'PY'
import statistics, sys
bare, title, level = ([float(x) for x in arg.split()] for arg in sys.argv[1:4])
def figure(xs, digits):
    return f"{statistics.median(xs):.{digits}f} (min {min(xs):.{digits}f}, max {max(xs):.{digits}f})"
print("startup_bare_ms:", figure(bare, 0))
print("startup_title_ms:", figure(title, 0))
print("startup_level_ms:", figure(level, 0))
print("startup_title_vs_bare:", figure([t / b for t, b in zip(title, bare)], 2))
print("startup_level_vs_bare:", figure([l / b for l, b in zip(level, bare)], 2))
PY
