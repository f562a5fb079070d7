#!/usr/bin/env bash
# Publishes the game as folders that run without .NET: artifacts/publish/<system>.
# With no arguments it does all three systems; otherwise those named, such as linux-x64.
set -euo pipefail
cd "$(dirname "$0")"

[ $# -gt 0 ] || set -- linux-x64 win-x64 osx-arm64
for system in "$@"; do
  folder=artifacts/publish/$system
  rm -rf "$folder"
  dotnet publish src/desktop --nologo --verbosity quiet --runtime "$system" --output "$folder" \
    --self-contained -p:PublishReadyToRun=true -p:DebugType=none
  echo "$folder ($(du -sh "$folder" | cut -f1))"
done
