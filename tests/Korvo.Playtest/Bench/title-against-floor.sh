#!/bin/bash
# The title of the published game against a bare one-picture program, both measured from outside over the same span.
# Usage: title-against-floor.sh GAME_FOLDER [SECONDS] [CORES]   (needs DISPLAY, xdotool, a built Korvo.Playtest)
set -eu
game=$1/Korvo.Desktop
seconds=${2:-20}
cores=${3:-0-7}
playtest=$(dirname "$0")/../../../artifacts/bin/Korvo.Playtest/release/Korvo.Playtest
ticks=$(getconf CLK_TCK)

# Processor seconds over all threads of a process.
used() { awk -v t="$ticks" '{ sub(/^.*\) /, ""); print ($12 + $13) / t }' "/proc/$1/stat"; }

measure() {
    local before after
    before=$(used "$1"); sleep "$seconds"; after=$(used "$1")
    echo "$before $after" | awk -v s="$seconds" '{ printf "%.3f", ($2 - $1) / s }'
}

save=$(mktemp -d)
taskset -c "$cores" "$game" --size 1280x720 --save-dir "$save" >/dev/null 2>&1 &
pid=$!
sleep 6
window=$(xdotool search --pid "$pid" | tail -1)
xdotool windowmove "$window" 0 0 mousemove 640 598 click 1   # Accept, on to the splash and the title
xdotool mousemove 1270 710                                   # the pointer rests out of the way
sleep 10
title=$(measure "$pid")
kill "$pid"; wait "$pid" 2>/dev/null || true
rm -rf "$save"

"$playtest" bench --floor --seconds $((seconds + 4)) --size 1280x720 >/dev/null 2>&1 &
floor_pid=$!
taskset -p -c "$cores" "$floor_pid" >/dev/null
sleep 3
floor=$(measure "$floor_pid")
wait "$floor_pid" || true

echo "$title $floor" | awk '{ printf "title %.2f cores, floor %.2f cores: %.2f times the floor\n", $1, $2, $1 / $2 }'
