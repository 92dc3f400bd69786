# Shared by ./play, ./test and ./dev.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Builds a project in Release, and says nothing unless that fails.
build_quietly() {
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || {
        echo "$output" >&2
        return 1
    }
}

# The built program of a project.
program() {
    echo "$root/artifacts/bin/$1/release/$1.dll"
}

# Replaces this script by a command that runs on a virtual display of its own.
on_own_display() {
    exec env -u WAYLAND_DISPLAY xvfb-run -a -s '-screen 0 1600x900x24 -noreset' "$@"
}

# Lists the Debian packages that the game needs and lacks: a Chinese font, and the libraries Skia and SDL load.
missing_for_game() {
    [ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ] || echo fontconfig fonts-noto-cjk
    missing_packages libfontconfig1 libgl1 libegl1 libgl1-mesa-dri
    missing_packages libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2
}

missing_packages() {
    local package
    for package; do
        [[ $(dpkg-query -W -f '${db:Status-Status} ' "$package" 2>/dev/null) =~ (^| )installed ]] || echo "$package"
    done
}

# Installs packages, or prints the command where it may not. Systems without apt are left to the game's own advice.
install_packages() {
    [ $# -gt 0 ] && command -v apt-get >/dev/null || return 0
    local as_root=()
    if [ "$(id -u)" != 0 ]; then
        command -v sudo >/dev/null || {
            echo "Could not install $*. As root, run: apt-get update && apt-get install $*" >&2
            return 1
        }
        as_root=(sudo)
        # sudo may ask for a password only where someone can type it.
        [ -t 0 ] || as_root+=(-n)
    fi
    echo "Installing $*" >&2
    "${as_root[@]}" sh -c 'apt-get update -qq
        DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@"' sh "$@" >/dev/null || {
        echo "Could not install them. Run: sudo apt-get update && sudo apt-get install $*" >&2
        return 1
    }
}
