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
