#!/usr/bin/env bash
# Rebuilds src/Fenlo.Game/Art/Fonts, cutting the Japanese and Korean fonts down to the characters that the sources use.
# Run it after adding text in those languages, and commit the result: building the game needs neither npm nor Python.
#
# usage: tools/subset-fonts.sh [FOLDER]
# FOLDER holds the fonts' npm tarballs; without it they are fetched with npm. Needs Debian's python3-fonttools.
set -euo pipefail

root=$(cd "$(dirname "$0")/.." && pwd)
fonts=$root/src/Fenlo.Game/Art/Fonts
python=${PYTHON:-/usr/bin/python3}
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
tarballs=${1:-$scratch}

# unpack PACKAGE VERSION FAMILY
unpack() {
  local tarball=$tarballs/expo-google-fonts-$1-$2.tgz
  [ -f "$tarball" ] || npm pack --silent --pack-destination "$tarballs" "@expo-google-fonts/$1@$2" >/dev/null
  tar -xzOf "$tarball" "package/800ExtraBold/$3_800ExtraBold.ttf" >"$scratch/$3.ttf"
  tar -xzOf "$tarball" package/LICENSE_FONT >"$fonts/$3-OFL.txt"
}

# subset FAMILY SOURCES ALWAYS_KEPT
subset() {
  "$python" -m fontTools.subset "$scratch/$1.ttf" --text-file="$2" --unicodes="$3" \
    --no-hinting --name-IDs='*' --output-file="$fonts/$1-ExtraBold.ttf"
}

unpack nunito 0.4.2 Nunito
unpack m-plus-rounded-1c 0.4.4 MPLUSRounded1c
unpack noto-sans-kr 0.4.3 NotoSansKR

find "$root/src" -name '*.cs' -exec cat {} + >"$scratch/sources.txt"
punctuation=20-7E,A0,2010-203B,2190-2193,2212,221E,3000-301F,FF01-FF20,FF5E
kana=3041-30FF

cp "$scratch/Nunito.ttf" "$fonts/Nunito-ExtraBold.ttf"
subset MPLUSRounded1c "$scratch/sources.txt" "$punctuation,$kana"
subset NotoSansKR "$scratch/sources.txt" "$punctuation"
