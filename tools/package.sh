#!/usr/bin/env bash
# Makes the archives that players get, in dist/. They hold the runtime, so nothing needs installing. The game is one file with the
# runtime and its libraries inside; on Linux and macOS the two native libraries lie beside it, and on macOS it is an application
# bundle.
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

dotnet build tools/Fenlo.Packaging -c Release -v q --nologo >/dev/null
helper=$PWD/artifacts/bin/Fenlo.Packaging/release/Fenlo.Packaging
"$helper" icons "$work/icons"

# The notices that a shipped file needs: a package id stands for the licence files that the package carries, and a file
# of tools/licences is written from the licence that a package declares, where it carries none. Files of the runtime
# pack need the runtime's; our own need none. A file that is in no line here stops the packaging.
notices_of() {
  case $1 in
    Fenlo | Fenlo.exe | Fenlo.r2r.dll) echo "$runtime" ;; # the runtime's host, and the code compiled ahead, the runtime's too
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

# The folder of a package, in the version that the publish took (the deps.json inside the program names each).
package_folder() {
  local id version
  id=$(echo "$1" | tr '[:upper:]' '[:lower:]')
  version=$(sed -nE 's|^    "(runtimepack\.)?'"$1"'/([^"]*)": \{$|\2|p' "$work/$system.deps.json")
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
    cp "$1" "$licences"
    return
  fi
  [ ! -d "$licences/$1" ] || return 0
  from=$(package_folder "$1") || exit 1
  shopt -s nullglob nocaseglob
  files=("$from"/{LICENSE,LICENCE,NOTICE,THIRD-PARTY-NOTICES}*)
  shopt -u nullglob nocaseglob
  if [ ${#files[@]} -eq 0 ]; then
    echo "The package $1 carries no licence notice: write one in tools/licences from the licence in its .nuspec." >&2
    exit 1
  fi
  mkdir "$licences/$1"
  cp "${files[@]}" "$licences/$1"
}

# The Finder's description of the bundle. The oldest macOS is the newest of those that its Mach-O files are built for.
info_plist() {
  cat <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleName</key><string>Fenlo</string>
  <key>CFBundleDisplayName</key><string>Fenlo</string>
  <key>CFBundleIdentifier</key><string>org.fenlo.Fenlo</string>
  <key>CFBundleVersion</key><string>$version</string>
  <key>CFBundleShortVersionString</key><string>$version</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleInfoDictionaryVersion</key><string>6.0</string>
  <key>CFBundleExecutable</key><string>Fenlo</string>
  <key>CFBundleIconFile</key><string>Fenlo.icns</string>
  <key>LSApplicationCategoryType</key><string>public.app-category.simulation-games</string>
  <key>LSMinimumSystemVersion</key><string>$1</string>
  <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
PLIST
}

for system in "${systems[@]}"; do
  name=Fenlo-$version-$system
  publish=$work/publish-$system
  folder=$work/$name
  rm -rf "$publish" "$folder" "$dist/$name".*

  program=Fenlo windows=()
  # Windows runs the files inside the program where they lie only through memory placeholders, which Wine 8 lacks and answers
  # with a failure to load the runtime. So there the program unpacks them once, on its first start, into the user's temporary
  # folder, and then runs from that.
  [[ $system != win-* ]] ||
    program=Fenlo.exe windows=(-p:ApplicationIcon="$work/icons/Fenlo.ico" -p:IncludeAllContentForSelfExtract=true)
  # Code that is compiled ahead does not stall the first sight of each page.
  dotnet publish src/Fenlo.Desktop -c Release -r "$system" --self-contained -p:PublishSingleFile=true -p:PublishReadyToRun=true \
    -p:DebugType=embedded "${windows[@]}" --artifacts-path "$work" -o "$publish" -v q --nologo
  rm -f "$publish"/*.pdb
  "$helper" bundled "$publish/$program" --print Fenlo.deps.json >"$work/$system.deps.json"

  if [[ $system == osx-* ]]; then
    mkdir -p "$folder/Fenlo.app/Contents/MacOS" "$folder/Fenlo.app/Contents/Resources"
    cp "$publish"/* "$folder/Fenlo.app/Contents/MacOS"
    cp "$work/icons/Fenlo.icns" "$folder/Fenlo.app/Contents/Resources"
    oldest=$("$helper" macos "$folder"/Fenlo.app/Contents/MacOS/*)
    info_plist "$oldest" >"$folder/Fenlo.app/Contents/Info.plist"
    licences=$folder/Fenlo.app/Contents/Resources/licences
    shipped=$folder/Fenlo.app/Contents/MacOS
  else
    mkdir "$folder"
    cp "$publish"/* "$folder"
    licences=$folder/licences
    shipped=$folder
  fi
  mkdir "$licences"
  cp src/Fenlo.Game/Art/Fonts/*-OFL.txt "$licences"

  runtime=Microsoft.NETCore.App.Runtime.$system
  runtime_files=$(package_folder "$runtime")/data/RuntimeList.xml
  [ -f "$runtime_files" ] || { echo "The runtime pack's list of files is not at $runtime_files." >&2; exit 1; }
  # What ships: the files beside the program, and those inside it.
  contents=$work/$system.contents
  {
    (cd "$shipped" && find . -maxdepth 1 -type f | sed 's|^\./||')
    "$helper" bundled "$shipped/$program" | sed "s|^|$program/|"
  } >"$contents"
  missing=()
  while IFS= read -r file; do
    notices=$(notices_of "$(basename "$file")") || { missing+=("$file"); continue; }
    for notice in $notices; do copy_notice "$notice"; done
  done < <(sort "$contents")
  for file in "${missing[@]}"; do
    echo "The $system archive would ship $file with no licence notice: add it to notices_of in tools/package.sh." >&2
  done
  [ ${#missing[@]} -eq 0 ] || exit 1

  if [[ $system == win-* ]]; then
    (cd "$work" && zip -qr "$dist/$name.zip" "$name")
  else
    tar -C "$work" --owner=0 --group=0 -czf "$dist/$name.tar.gz" "$name"
  fi
  ls "$dist/$name".*
done
