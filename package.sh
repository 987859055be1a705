#!/usr/bin/env bash
# Makes self-contained archives in dist/: for every system, or for those named (linux-x64, win-x64, osx-arm64).
set -euo pipefail
cd "$(dirname "$0")"

(($#)) || set -- linux-x64 win-x64 osx-arm64
version="$(dotnet msbuild src/desktop -getProperty:Version)"
mkdir -p dist
./playtest.sh drawings

# The texts are compiled into the program, and the scores are only needed to render the sound.
copy_content() {
  (cd content && find art audio config fonts drawings.bin -type f ! -name '*.abc' ! -name '*.md' | tar -cf - -T -) |
    (mkdir -p "$1/content" && tar -xf - -C "$1/content")
}

for system in "$@"; do
  stage="artifacts/package/$system"
  game="$stage/Hallowmark"
  program="$game"
  [[ $system != osx-* ]] || program="$game/Hallowmark.app/Contents/MacOS"
  rm -rf "$stage"

  dotnet publish src/desktop -c Release -r "$system" --self-contained -o "$program" -v quiet \
    --artifacts-path artifacts/package/build -p:PublishReadyToRun=true -p:DebugType=none -p:DebugSymbols=false
  find "$program" \( -name '*.pdb' -o -name 'createdump*' \) -delete
  copy_content "$program"
  cp NOTICE "$game"

  archive="$PWD/dist/Hallowmark-$version-$system"
  rm -f "$archive".*
  case $system in
  linux-*)
    cp src/desktop/packaging/icon.png "$game/Hallowmark.png"
    tar -czf "$archive.tar.gz" -C "$stage" Hallowmark
    ;;
  osx-*)
    mkdir -p "$program/../Resources"
    cp src/desktop/packaging/icon.icns "$program/../Resources/Hallowmark.icns"
    sed "s/@VERSION@/$version/" src/desktop/packaging/Info.plist >"$program/../Info.plist"
    tar -czf "$archive.tar.gz" -C "$stage" Hallowmark
    ;;
  *)
    (cd "$stage" && zip -qr "$archive.zip" Hallowmark)
    ;;
  esac
  ls "$archive".*
done
