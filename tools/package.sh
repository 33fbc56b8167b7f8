#!/usr/bin/env bash
# Makes the archives that players get, in dist/. They hold the runtime, so nothing needs installing.
#   tools/package.sh [SYSTEM...]    linux-x64, win-x64 and osx-arm64 by default
set -euo pipefail
cd "$(dirname "$0")/.."

systems=("$@")
[ $# -gt 0 ] || systems=(linux-x64 win-x64 osx-arm64)
version=$(dotnet msbuild src/Fenlo.Desktop -getProperty:Version)
work=$PWD/artifacts/package
dist=$PWD/dist
mkdir -p "$dist"

for system in "${systems[@]}"; do
  name=Fenlo-$version-$system
  folder=$work/$name
  rm -rf "$folder" "$dist/$name".*

  # Code that is compiled ahead does not stall the first sight of each page.
  dotnet publish src/Fenlo.Desktop -c Release -r "$system" --self-contained -p:PublishReadyToRun=true -p:DebugType=embedded \
    --artifacts-path "$work" -o "$folder" -v q --nologo
  rm -f "$folder"/*.pdb "$folder"/createdump*
  mkdir "$folder/licences"
  cp src/Fenlo.Game/Art/Fonts/*-OFL.txt "$folder/licences"

  if [[ $system == win-* ]]; then
    mv "$folder/Fenlo.Desktop.exe" "$folder/Fenlo.exe"
    (cd "$work" && zip -qr "$dist/$name.zip" "$name")
  else
    mv "$folder/Fenlo.Desktop" "$folder/Fenlo"
    tar -C "$work" --owner=0 --group=0 -czf "$dist/$name.tar.gz" "$name"
  fi
  ls "$dist/$name".*
done
