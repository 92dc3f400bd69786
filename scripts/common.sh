# Shared by ./play, ./test and ./dev.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

command -v dotnet >/dev/null || {
    echo "Building the game needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
    exit 1
}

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

# Replaces this script by a command that runs on a virtual display of its own, of $screen pixels if that is set.
on_own_display() {
    exec env -u WAYLAND_DISPLAY xvfb-run -a -s "-screen 0 ${screen:-1600x900}x24 -noreset" "$@"
}

# Lists the Debian packages that the game needs and lacks: a Chinese font, the libraries Skia and SDL load,
# and the programs that show a notification and open a link or a picture.
missing_for_game() {
    [ -n "$(fc-list :lang=zh-cn 2>/dev/null)" ] || echo fontconfig fonts-noto-cjk
    missing_packages libfontconfig1 libgl1 libegl1 libgl1-mesa-dri
    missing_packages libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2
    missing_packages libnotify-bin xdg-utils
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
        # sudo may ask for a password only where someone can type it.
        if command -v sudo >/dev/null && { [ -t 0 ] || sudo -n true 2>/dev/null; }; then
            as_root=(sudo)
        else
            echo "Some packages are missing. As root, run: apt-get update && apt-get install $*" >&2
            return 1
        fi
    fi
    echo "Installing $*" >&2
    "${as_root[@]}" sh -c 'apt-get update -qq
        DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@"' sh "$@" >/dev/null || {
        echo "Could not install them. As root, run: apt-get update && apt-get install $*" >&2
        return 1
    }
}
