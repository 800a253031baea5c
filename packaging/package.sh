#!/usr/bin/env bash
# Builds the game's package for one system, ready for a player to download:
#
#   packaging/package.sh linux-x64|win-x64|osx-arm64|osx-x64
#
# writes artifacts/schoolday-VERSION-RID.tar.gz (Linux) or .zip (Windows, macOS). Linux gets a
# natively compiled executable (NativeAOT); the others, which cannot be natively compiled from
# here, a trimmed self-contained single file compiled ahead of time (ReadyToRun). Every package
# holds SDL3's library for its system, the game's font and its licence, and the game's LICENSE.
# The icons are drawn by the game itself (its --write-icons tool mode) while packaging.
#
# Needs the .NET 10 SDK and python3; NativeAOT also needs clang and zlib's headers, which are
# installed when this runs as root on Debian, and named otherwise.
set -euo pipefail

RID=${1:-}
case "$RID" in
  linux-x64|win-x64|osx-arm64|osx-x64) ;;
  *) echo "usage: packaging/package.sh linux-x64|win-x64|osx-arm64|osx-x64" >&2; exit 2 ;;
esac

ROOT=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
cd "$ROOT"
say() { printf 'package: %s\n' "$*"; }

# ---- what the build needs ----
missing_packages=()
missing_tools=()
command -v dotnet >/dev/null 2>&1 || missing_tools+=("the .NET 10 SDK (dotnet), see the README")
command -v python3 >/dev/null 2>&1 || missing_packages+=(python3)
if [[ $RID == linux-x64 ]]; then
  command -v clang >/dev/null 2>&1 || missing_packages+=(clang)
  [[ -e /usr/include/zlib.h ]] || missing_packages+=(zlib1g-dev)
fi
if (( ${#missing_packages[@]} > 0 )); then
  if [[ $(id -u) == 0 ]] && command -v apt-get >/dev/null 2>&1; then
    say "installing ${missing_packages[*]}"
    export DEBIAN_FRONTEND=noninteractive
    apt-get update -q >/dev/null
    apt-get install -y -q --no-install-recommends "${missing_packages[@]}" >/dev/null
  else
    missing_tools+=("${missing_packages[@]}")
  fi
fi
if (( ${#missing_tools[@]} > 0 )); then
  echo "package: error: missing ${missing_tools[*]}; install them (Debian: sudo apt-get install ${missing_packages[*]:-...}) and run again" >&2
  exit 1
fi
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1 DOTNET_SKIP_FIRST_TIME_EXPERIENCE=1

VERSION=$(dotnet msbuild src/Schoolday/Schoolday.csproj -getProperty:Version)
[[ $VERSION =~ ^[0-9]+\.[0-9]+\.[0-9]+ ]] || { echo "package: error: cannot read the version (got '$VERSION')" >&2; exit 1; }
NAME="schoolday-$VERSION-$RID"
BUILD="$ROOT/artifacts/build/$RID"
STAGE="$BUILD/$NAME"
rm -rf "$BUILD"
mkdir -p "$BUILD" "$STAGE"
say "building $NAME"

# ---- the icon, drawn by the game ----
dotnet build src/Schoolday -c Release -nologo -v quiet -o "$BUILD/tool" >"$BUILD/tool.log" 2>&1 || { cat "$BUILD/tool.log" >&2; exit 1; }
dotnet "$BUILD/tool/Schoolday.dll" --write-icons "$BUILD/icons"
python3 packaging/icon-containers.py "$BUILD/icons" "$BUILD/schoolday.ico" "$BUILD/schoolday.icns"

# ---- the executable ----
PUBLISH="$BUILD/publish"
if [[ $RID == linux-x64 ]]; then
  dotnet publish src/Schoolday -c Release -r "$RID" -nologo -p:PublishAot=true -o "$PUBLISH"
else
  dotnet publish src/Schoolday -c Release -r "$RID" -nologo --self-contained \
    -p:PublishSingleFile=true -p:PublishTrimmed=true -p:PublishReadyToRun=true \
    -p:SchooldayIcon="$BUILD/schoolday.ico" -o "$PUBLISH"
fi

# What every package carries besides the executable: the font with its licence, the game's licence and README.
copy_common() {
  local into=$1 fonts=$2
  mkdir -p "$fonts"
  cp "$PUBLISH"/fonts/* "$fonts/"
  cp LICENSE README.md CHANGELOG.md "$into/"
}

case "$RID" in
  linux-x64)
    install -m 755 "$PUBLISH/Schoolday" "$STAGE/schoolday"
    install -m 644 "$PUBLISH/libSDL3.so" "$STAGE/"
    copy_common "$STAGE" "$STAGE/fonts"
    for png in "$BUILD"/icons/icon-*.png; do
      size=${png##*/icon-}; size=${size%.png}
      mkdir -p "$STAGE/icons/hicolor/${size}x${size}/apps"
      cp "$png" "$STAGE/icons/hicolor/${size}x${size}/apps/schoolday.png"
    done
    sed "s/@VERSION@/$VERSION/" packaging/linux/schoolday.desktop >"$STAGE/schoolday.desktop"
    install -m 755 packaging/linux/install.sh packaging/linux/uninstall.sh "$STAGE/"
    tar -C "$BUILD" -czf "$ROOT/artifacts/$NAME.tar.gz" "$NAME"
    OUT="$ROOT/artifacts/$NAME.tar.gz"
    ;;
  win-x64)
    cp "$PUBLISH/Schoolday.exe" "$PUBLISH/SDL3.dll" "$STAGE/"
    copy_common "$STAGE" "$STAGE/fonts"
    OUT="$ROOT/artifacts/$NAME.zip"
    python3 packaging/zip-folder.py "$BUILD" "$NAME" "$OUT"
    ;;
  osx-*)
    APP="$STAGE/Schoolday.app/Contents"
    mkdir -p "$APP/MacOS" "$APP/Resources"
    install -m 755 "$PUBLISH/Schoolday" "$APP/MacOS/Schoolday"
    install -m 644 "$PUBLISH/libSDL3.dylib" "$APP/MacOS/"
    cp "$BUILD/schoolday.icns" "$APP/Resources/"
    sed "s/@VERSION@/$VERSION/g" packaging/macos/Info.plist >"$APP/Info.plist"
    copy_common "$STAGE" "$APP/Resources/fonts"
    OUT="$ROOT/artifacts/$NAME.zip"
    python3 packaging/zip-folder.py "$BUILD" "$NAME" "$OUT"
    ;;
esac

size=$(stat -c %s "$OUT")
say "wrote $OUT ($(( size / 1024 / 1024 )) MB, $size bytes)"
if (( size >= 40 * 1024 * 1024 )); then
  echo "package: error: $OUT is 40 MB or more" >&2
  exit 1
fi
