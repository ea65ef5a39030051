#!/usr/bin/env bash
# Builds the game, checks its formatting and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The window tests open the real game on a virtual display.
install_window_tools() {
  local missing=() package sudo=()
  for package in xvfb x11-utils xdotool openbox wmctrl libgl1 libgl1-mesa-dri libegl1; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -eq 0 ] && return
  [ "$(id -u)" -eq 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

if command -v dpkg-query >/dev/null; then
  install_window_tools
fi

dotnet build -c Release
dotnet format --no-restore --verify-no-changes
# The formatter does not check the length of lines.
find src tools tests -name '*.cs' -exec awk 'length > 150 { print FILENAME ":" FNR ": too long"; bad = 1 } END { exit bad }' {} +
dotnet test -c Release --no-build

# The game must be winnable, by a player with exact timing who sees only the screen: every pattern that a level can draw,
# unhurt; every level without help; and the whole story from an empty data folder. A lost duel or level fails, even if a retry wins.
playtest=artifacts/bin/Playtest/release/playtest.dll
dotnet "$playtest" play --patterns
dotnet "$playtest" play --all
dotnet "$playtest" play --campaign
# The endless mode climbs its nine tables and goes on past the last, each bar needing more bones than the one before;
# death ends it, and the best of two runs is kept and shown.
dotnet "$playtest" play --endless

# A hand that is off the beat is hurt now and then, but no more often in any stage than the limits allow.
dotnet "$playtest" play --all --sloppy --seeds 8

# And it must be hard to break.
dotnet "$playtest" monkey --frames 200000 --seeds 8
dotnet "$playtest" kills --count 100
