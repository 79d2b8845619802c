#!/usr/bin/env bash
# Makes what a player downloads: a folder for Linux, Windows and macOS, each with .NET inside, and packs each one.
# Writes artifacts/packages/; ./package.sh linux-x64 makes only that one.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/prepare.sh

need_dotnet
need_packages zip

out=artifacts/packages
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)
systems=("$@")
((${#systems[@]})) || systems=(linux-x64 win-x64 osx-arm64)

# The bundle macOS opens with a double click: the program's folder, its icon and a description.
bundle_for_macos() {
  local app=$1/Ostrune.app
  mkdir -p "$app/Contents/Resources"
  mv "$1/ostrune" "$app/Contents/MacOS"
  dotnet artifacts/bin/Ostrune.Playtest/release/Ostrune.Playtest.dll icon --out "$app/Contents/Resources/ostrune.icns" >/dev/null
  cat >"$app/Contents/Info.plist" <<PLIST
<?xml version="1.0" encoding="UTF-8"?>
<!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
<plist version="1.0">
<dict>
  <key>CFBundleName</key><string>Ostrune</string>
  <key>CFBundleDisplayName</key><string>Ostrune</string>
  <key>CFBundleIdentifier</key><string>org.ostrune.game</string>
  <key>CFBundleExecutable</key><string>ostrune</string>
  <key>CFBundleIconFile</key><string>ostrune</string>
  <key>CFBundlePackageType</key><string>APPL</string>
  <key>CFBundleShortVersionString</key><string>$version</string>
  <key>CFBundleVersion</key><string>$version</string>
  <key>LSMinimumSystemVersion</key><string>12.0</string>
  <key>LSApplicationCategoryType</key><string>public.app-category.games</string>
  <key>NSHighResolutionCapable</key><true/>
</dict>
</plist>
PLIST
}

for system in "${systems[@]}"; do
  folder=$out/$system
  rm -rf "$folder" "$out/ostrune-$version-$system".*
  mkdir -p "$folder"
  echo "Building for $system" >&2
  publish_for "$system" "$folder/ostrune"
  case $system in
    win-*) (cd "$folder" && zip -qr "../ostrune-$version-$system.zip" ostrune) ;;
    osx-*)
      quietly build tools/Playtest
      bundle_for_macos "$folder"
      # A tar keeps the execute bits, which a folder zipped elsewhere than on a Mac can lose.
      tar -czf "$out/ostrune-$version-$system.tar.gz" -C "$folder" Ostrune.app
      ;;
    *) tar -czf "$out/ostrune-$version-$system.tar.gz" -C "$folder" ostrune ;;
  esac
done
ls -l "$out"/ostrune-* >&2
