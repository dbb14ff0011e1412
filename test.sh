#!/usr/bin/env bash
# Runs every test, then each lab command briefly. Installs what the window tests need where apt is at hand.
set -euo pipefail
cd "$(dirname "$0")"

packages=(xvfb openbox xdotool procps libgl1 libegl1 libglx-mesa0 libegl-mesa0 libgl1-mesa-dri libxcursor1 libxi6 libxrandr2)

install_with_apt() {
    local missing=() package sudo=()
    for package in "${packages[@]}"; do
        [[ "$(dpkg-query -W -f '${db:Status-Status}' "$package" 2>/dev/null)" == installed ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing for the window tests: ${missing[*]}"
    ((EUID == 0)) || sudo=(sudo)
    "${sudo[@]}" apt-get update -qq
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

if command -v apt-get >/dev/null; then
    install_with_apt
elif ! hash Xvfb openbox xdotool 2>/dev/null; then
    echo "The window tests will fail: install Xvfb, openbox, xdotool and Mesa's OpenGL and EGL drivers." >&2
fi

dotnet build -c Release --nologo
dotnet test -c Release --no-build --nologo tests/Tidekeep.Tests
dotnet test -c Release --no-build --nologo tests/Tidekeep.WindowTests

for command in balance bench soak "screenshots artifacts/screenshots"; do
    echo "lab $command --brief"
    # shellcheck disable=SC2086 # The last command is two words.
    dotnet run -c Release --no-build --project tools/Tidekeep.Lab -- $command --brief
done
