#!/usr/bin/env bash
# Installs the system packages that the game lacks on Debian or Ubuntu; with --tests, those of the tests too.
set -euo pipefail

if ! dotnet --list-sdks 2>/dev/null | grep '^10\.' >/dev/null; then
  echo "The .NET 10 SDK is not installed. Install it and try again." >&2
  exit 1
fi

# On other systems the game itself says what it misses.
command -v apt-get >/dev/null || exit 0

packages=(
  fonts-noto-cjk libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0 libpulse0
  libx11-6 libx11-xcb1 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6
)
if [[ ${1:-} == --tests ]]; then
  packages+=(xvfb xdotool)
fi

missing=()
for package in "${packages[@]}"; do
  [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
done
((${#missing[@]})) || exit 0

as_root=()
if ((EUID != 0)); then
  if ! command -v sudo >/dev/null; then
    echo "Some packages are missing. As root, run: apt-get install ${missing[*]}" >&2
    exit 1
  fi
  as_root=(sudo)
fi
echo "Installing ${missing[*]}"
"${as_root[@]}" apt-get update -qq
"${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
