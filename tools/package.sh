#!/usr/bin/env bash
# Makes the archives that players get, in dist/. They hold the runtime, so nothing needs installing.
#   tools/package.sh [SYSTEM...]    linux-x64, win-x64 and osx-arm64 by default
set -euo pipefail
cd "$(dirname "$0")/.."

systems=("$@")
[ $# -gt 0 ] || systems=(linux-x64 win-x64 osx-arm64)
version=$(dotnet msbuild src/Fenlo.Desktop -getProperty:Version)
packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')
work=$PWD/artifacts/package
dist=$PWD/dist
mkdir -p "$dist"

# The notices that a shipped file needs: a package id stands for the licence files that the package carries, and a file
# of tools/licences is written from the licence that a package declares, where it carries none. Files of the runtime
# pack need the runtime's; our own need none. A file that is in no line here stops the packaging.
notices_of() {
  case $1 in
    Fenlo.Desktop | Fenlo.Desktop.exe) echo "$runtime" ;; # the runtime's app host, renamed below
    Fenlo.*) ;;
    Aether.Physics2D.dll) echo tools/licences/Aether.Physics2D.txt ;;
    Microsoft.DotNet.PlatformAbstractions.dll) echo Microsoft.DotNet.PlatformAbstractions ;;
    Microsoft.Extensions.DependencyModel.dll) echo Microsoft.Extensions.DependencyModel ;;
    SDL3-CS.dll) echo tools/licences/ppy.SDL3-CS.txt ;;
    SDL3.dll | libSDL3.so | libSDL3.dylib) echo tools/licences/SDL3.txt ;;
    Silk.NET.*.dll) echo tools/licences/Silk.NET.txt ;;
    SkiaSharp.dll) echo SkiaSharp ;;
    libSkiaSharp.so) echo SkiaSharp.NativeAssets.Linux.NoDependencies ;;
    libSkiaSharp.dll) echo SkiaSharp.NativeAssets.Win32 ;;
    libSkiaSharp.dylib) echo SkiaSharp.NativeAssets.macOS ;;
    System.CommandLine.dll) echo tools/licences/System.CommandLine.txt ;;
    Tmds.DBus.Protocol.dll) echo tools/licences/Tmds.DBus.Protocol.txt ;;
    *) grep -q "/$1\"" "$runtime_files" && echo "$runtime" ;;
  esac
}

# The folder of a package, in the version that the publish took (the deps.json that it writes names each).
package_folder() {
  local id version
  id=$(echo "$1" | tr '[:upper:]' '[:lower:]')
  version=$(sed -nE 's|^    "(runtimepack\.)?'"$1"'/([^"]*)": \{$|\2|p' "$folder/Fenlo.Desktop.deps.json")
  if [ -z "$version" ]; then
    echo "The $system archive takes nothing from a package $1." >&2
    return 1
  fi
  echo "$packages/$id/$version"
}

# Puts a notice in the archive: a file beside the fonts' licences, a package's licence files in a folder of its name.
copy_notice() {
  local from files
  if [[ $1 == */* ]]; then
    cp "$1" "$folder/licences"
    return
  fi
  [ ! -d "$folder/licences/$1" ] || return 0
  from=$(package_folder "$1") || exit 1
  shopt -s nullglob nocaseglob
  files=("$from"/{LICENSE,LICENCE,NOTICE,THIRD-PARTY-NOTICES}*)
  shopt -u nullglob nocaseglob
  if [ ${#files[@]} -eq 0 ]; then
    echo "The package $1 carries no licence notice: write one in tools/licences from the licence in its .nuspec." >&2
    exit 1
  fi
  mkdir "$folder/licences/$1"
  cp "${files[@]}" "$folder/licences/$1"
}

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

  runtime=Microsoft.NETCore.App.Runtime.$system
  runtime_files=$(package_folder "$runtime")/data/RuntimeList.xml
  [ -f "$runtime_files" ] || { echo "The runtime pack's list of files is not at $runtime_files." >&2; exit 1; }
  missing=()
  while IFS= read -r file; do
    notices=$(notices_of "$(basename "$file")") || { missing+=("$file"); continue; }
    for notice in $notices; do copy_notice "$notice"; done
  done < <(cd "$folder" && find . -type f ! -path './licences/*' | sed 's|^\./||' | sort)
  for file in "${missing[@]}"; do
    echo "The $system archive would ship $file with no licence notice: add it to notices_of in tools/package.sh." >&2
  done
  [ ${#missing[@]} -eq 0 ] || exit 1

  if [[ $system == win-* ]]; then
    mv "$folder/Fenlo.Desktop.exe" "$folder/Fenlo.exe"
    (cd "$work" && zip -qr "$dist/$name.zip" "$name")
  else
    mv "$folder/Fenlo.Desktop" "$folder/Fenlo"
    tar -C "$work" --owner=0 --group=0 -czf "$dist/$name.tar.gz" "$name"
  fi
  ls "$dist/$name".*
done
