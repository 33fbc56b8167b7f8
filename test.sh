#!/usr/bin/env bash
# Installs what the tests and the packaging lack, checks the formatting, builds with warnings as errors and runs every test.
set -euo pipefail
cd "$(dirname "$0")"

packages=(zip unzip wine wine64 icoutils python3 binutils xvfb xdotool x11-apps libgl1 libegl1 libgl1-mesa-dri libegl-mesa0 libxext6 libxi6 libxcursor1 libxrandr2 libxss1 libxfixes3 libxtst6)

install_packages() {
  if ! command -v dpkg-query >/dev/null; then
    echo "The window tests and the packaged start need your system's counterparts of: ${packages[*]}" >&2
    return
  fi
  local missing=() package
  for package in "${packages[@]}"; do
    [ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  if [ "$(id -u)" -ne 0 ]; then
    echo "The tests need these packages: sudo apt-get install ${missing[*]}" >&2
    exit 1
  fi
  apt-get update -qq
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
}

install_packages
dotnet restore
dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build -c Release --no-restore
dotnet test -c Release --no-build
