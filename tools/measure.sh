#!/usr/bin/env bash
# Prints every performance figure: the benchmark's, then those that only the real window can give. Best run on an idle machine.
# Needs Xvfb, openbox and xdotool.
#   tools/measure.sh [PROGRAM]    PROGRAM is the game to start; the Release build by default
set -euo pipefail
program=$(realpath -m "${1:-$(dirname "$0")/../artifacts/bin/Fenlo.Desktop/release/Fenlo}")
cd "$(dirname "$0")/.."
playtest=artifacts/bin/Fenlo.Playtest/release/Fenlo.Playtest
width=1280 height=720

# The way through the pages with the most pictures, by the names of the buttons.
route=(Collectit OpenBuildPage Tab2Clicked Tab3Clicked Closeit OpenEnerjiUpgPage CloseEnerjiUpgPage OpenKutuPage Closeit
  OpenYem Closeit OpeninApp Closeit OpenMenu Closeit ShowQuests OpenCollections Closeit)

work=$(mktemp -d)
trap 'kill $(jobs -p) 2>/dev/null || true; wait; rm -rf "$work"' EXIT

milliseconds() { date +%s%3N; }
instant() { date -u -d "$1" +%FT%TZ; }
memory() {
  awk -v when="$1" '/VmHWM/ { peak = $2 }
    /VmRSS/ { printf "Resident %s: %d MB (peak %d)\n", when, $2 / 1024, peak / 1024 }' "/proc/$game/status"
}
cpu_ticks() { awk '{ print $14 + $15 }' "/proc/$game/stat"; }

# Walks the route without a window, and prints the middle of each button.
plan_clicks() {
  cp -r "$work/village" "$work/rehearsal"
  { echo "wait 10"; printf 'ui\ntap %s\nwait 1\n' "${route[@]}"; } |
    "$playtest" play --data-dir "$work/rehearsal" --start "$(instant now)" | grep '"controls"' >"$work/screens"
  for button in "${route[@]}"; do
    read -r screen
    grep -oP "\"name\":\"$button\".*?\"rect\":\[\K[^]]*" <<<"$screen" |
      awk -F, 'NR == 1 { printf "%d %d\n", $1 + $3 / 2, $2 + $4 / 2 }' || { echo "No $button is shown on the route." >&2; exit 1; }
  done <"$work/screens"
}

# The coin of the money counter, which comes with the controls, is the first yellow at this point of the screen.
controls_are_shown() {
  local blue green red
  read -r blue green red < <(tail -c $(((height - 34) * width * 4 - 372 * 4)) "$work/Xvfb_screen0" | od -An -tu1 -N3)
  ((red > 230 && green > 150 && blue < 170))
}

dotnet build tools/Fenlo.Playtest -c Release -v q --nologo >&2
uptime
"$playtest" bench --data-dir "$work/village" --start "$(instant '12 hours ago')"
plan_clicks >"$work/clicks"

Xvfb -displayfd 3 -screen 0 "${width}x${height}x24" -fbdir "$work" 3>"$work/display" 2>/dev/null &
until [ -s "$work/display" ]; do sleep 0.1; done
DISPLAY=:$(<"$work/display")
export DISPLAY SDL_AUDIO_DRIVER=dummy
openbox &>/dev/null &
sleep 1

launched=$(milliseconds)
"$program" --data-dir "$work/village" --fullscreen &
game=$!
until controls_are_shown; do
  kill -0 "$game"
  sleep 0.02
done
echo "Launch to usable controls: $(($(milliseconds) - launched)) ms"
sleep 2
memory "at the start"

while read -r x y; do
  xdotool mousemove "$x" "$y" click 1 sleep 1
done <"$work/clicks"
memory "after the pages"
xdotool mousemove $((width / 2)) $((height / 2)) click --repeat 10 5 sleep 20
memory "zoomed out"

xdotool getactivewindow windowminimize
sleep 3
before=$(cpu_ticks) seconds=20
sleep $seconds
awk "BEGIN { printf \"Minimised: %.2f %% of a core\n\", ($(cpu_ticks) - $before) * 100 / $(getconf CLK_TCK) / $seconds }"
kill "$game"
wait "$game"
uptime
