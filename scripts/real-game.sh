# Shared by the scripts that drive the built game in a real window, on a display and with data of its own.

source "$(dirname "${BASH_SOURCE[0]}")/common.sh"

[ -n "${ZORVANTA_OWN_DISPLAY:-}" ] || ZORVANTA_OWN_DISPLAY=1 on_own_display "$0" "$@"

scratch=$(mktemp -d)
log=$scratch/log
data=$scratch/data/Zorvanta
save=$data/gamesave.save
# The trace names each control as it appears, which is how a script knows what is on screen.
export XDG_DATA_HOME=$scratch/data SDL_AUDIO_DRIVER=dummy ZORVANTA_TRACE=1
trap 'kill $(jobs -p) 2>/dev/null || true; rm -rf "$scratch"' EXIT

fail() {
    grep -v '^While ' "$log" >&2 || true
    echo "$(basename "$0") failed: $*" >&2
    exit 1
}

# [patience=SECONDS] wait_until WHAT COMMAND…
wait_until() {
    local deadline=$((SECONDS + ${patience:-60}))
    until "${@:2}" >/dev/null 2>&1; do
        ((SECONDS < deadline)) || fail "gave up waiting until $1"
        sleep 0.1
    done
}

find_window() { xdotool search --onlyvisible --name '^Zorvanta$'; }
has_ended() { ! kill -0 "$game" 2>/dev/null; }
or_ended() { "$@" || has_ended; }

start_game() {
    : >"$log"
    dotnet "$(program Zorvanta.Desktop)" >>"$log" 2>&1 &
    game=$!
    lines_before_click=0
    wait_until "the window opens" or_ended find_window
    window=$(find_window) || fail "there is no window"
}

# Whether the control whose path ends like this has appeared since the last click.
has_appeared() { awk "NR > $lines_before_click" "$log" | grep "^Showing .*/$1\$" >/dev/null; }

wait_for() {
    wait_until "$1 appears" or_ended has_appeared "$1"
    ! has_ended || fail "the game ended before $1 appeared"
}

# click X Y, in pixels of the window
click() {
    lines_before_click=$(wc -l <"$log")
    xdotool mousemove --window "$window" "$1" "$2" click 1
}

# press CONTROL X Y
press() {
    wait_for "$1"
    click "$2" "$3"
}

sign_in() {
    press GooglePrompt/SignIn 769 572
    press SignIn/Accept 775 541
}

print_save() { dotnet "$(program Zorvanta.Dev)" save "$save"; }

expect_no_fault() {
    ! grep -q '^Fault' "$log" || fail "the game logged a fault"
}
