# shellcheck shell=bash
# Sourced by ./play, ./test and ./dev: installs what is missing, and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(
    libgl1 libglx-mesa0 libgl1-mesa-dri
    libx11-6 libx11-xcb1 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
    libfontconfig1 fonts-noto-core fonts-noto-color-emoji
)
virtual_display_packages=(xvfb xauth xdotool)

fail() {
    echo "$*" >&2
    exit 1
}

as_root() {
    if [ "$(id -u)" = 0 ]; then "$@"; else sudo "$@"; fi
}

apt_install() {
    command -v apt-get >/dev/null || return 1
    echo "Installing $*" >&2
    # One unreachable source fails the update, though the others may have all that is needed.
    as_root apt-get update -qq >&2 || true
    as_root env DEBIAN_FRONTEND=noninteractive apt-get install -qq -y --no-install-recommends "$@" >&2
}

need_packages() {
    [ "$(uname)" = Linux ] || return 0
    if ! command -v dpkg-query >/dev/null; then
        echo "This system has no apt. If something is missing, install what Debian calls: $*" >&2
        return 0
    fi

    local installed package missing=()
    installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
    for package; do
        grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
    done
    [ ${#missing[@]} = 0 ] || apt_install "${missing[@]}" ||
        fail "Could not install what is missing. As root, run: apt-get install ${missing[*]}"
}

has_sdk() {
    [[ $(dotnet --list-sdks 2>/dev/null) =~ (^|$'\n')10\. ]]
}

need_sdk() {
    has_sdk || { apt_install dotnet-sdk-10.0 && has_sdk; } ||
        fail "Open Aisle needs the .NET 10 SDK, which could not be installed here. Install it and try again."
}

# Runs a command, and shows its output only if it fails.
quietly() {
    local output
    output=$("$@" 2>&1) || fail "$output"
}

# Builds the project in the given folder, unless no source has changed since it was last built.
build() {
    local stamp=$root/artifacts/bin/${1##*/}/built
    local sources=("$root/src" "$root/tools" "$root"/Directory.*.props)
    [ -e "$stamp" ] && [ -z "$(find "${sources[@]}" -newer "$stamp" -print -quit)" ] && return

    echo "Building..." >&2
    mkdir -p "${stamp%/*}"
    touch "$stamp.started"
    quietly dotnet build "$root/$1" --configuration Release
    mv "$stamp.started" "$stamp"
}

# Runs a command with its windows on a display that nobody sees. Left to itself, the server resets each time its
# last client leaves, and drops whoever connects during the reset: a test that closes its window and opens the next
# one would find no display now and then, the more often the busier the machine.
on_virtual_display() {
    if [ "$(uname)" = Linux ]; then
        env -u WAYLAND_DISPLAY xvfb-run --auto-servernum --server-args "-screen 0 1280x720x24 -noreset" "$@"
    else
        "$@"
    fi
}
