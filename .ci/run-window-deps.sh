#!/usr/bin/env bash
# Installs what the window smoke test and the window bench need on a Debian/Ubuntu runner:
# a virtual X server, software OpenGL, the X libraries the window layer loads at run time,
# xdotool for real mouse events, and the game's font. Safe to run again; quiet unless it fails.
set -euo pipefail

packages=(
  xvfb xauth x11-utils mesa-utils libgl1 libgl1-mesa-dri libglx-mesa0 libegl1
  libx11-6 libxrandr2 libxinerama1 libxcursor1 libxi6 libxext6 libxrender1 libxkbcommon0
  xdotool fonts-sil-andika
)

missing=()
for package in "${packages[@]}"; do
  if ! dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q "install ok installed"; then
    missing+=("$package")
  fi
done

if [ ${#missing[@]} -eq 0 ]; then
  exit 0
fi

sudo_cmd=()
if [ "$(id -u)" -ne 0 ]; then
  sudo_cmd=(sudo)
fi

export DEBIAN_FRONTEND=noninteractive
log=$(mktemp)
trap 'rm -f "$log"' EXIT
if ! { "${sudo_cmd[@]}" apt-get update -qq && "${sudo_cmd[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >"$log" 2>&1; then
  cat "$log" >&2
  echo "run-window-deps: installing ${missing[*]} failed" >&2
  exit 1
fi
