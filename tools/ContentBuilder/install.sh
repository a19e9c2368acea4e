#!/usr/bin/env bash
# Installs the programs the content builder runs: espeak-ng (speech), sox (trim and normalise),
# vorbis-tools (OGG encoding), pngquant (PNG size) and npm (the emoji set). The emoji set itself is
# installed by the builder with npm into tools/ContentBuilder/build-cache/ (git-ignored).
set -euo pipefail

packages=(espeak-ng sox vorbis-tools pngquant)
need=()
# Any npm on the PATH will do; Debian's is installed only when there is none.
if ! command -v npm >/dev/null 2>&1; then
    packages+=(npm)
fi
for pkg in "${packages[@]}"; do
    if ! dpkg-query -W -f='${Status}' "$pkg" 2>/dev/null | grep -q "install ok installed"; then
        need+=("$pkg")
    fi
done

if [ "${#need[@]}" -gt 0 ]; then
    echo "Installing: ${need[*]}"
    sudo_cmd=()
    if [ "$(id -u)" -ne 0 ]; then
        sudo_cmd=(sudo)
    fi
    "${sudo_cmd[@]}" apt-get update -qq
    "${sudo_cmd[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${need[@]}"
fi

for program in espeak-ng sox soxi oggenc pngquant npm dotnet; do
    if ! command -v "$program" >/dev/null 2>&1; then
        echo "Missing after install: $program" >&2
        exit 1
    fi
done
echo "The content builder's programs are installed."
