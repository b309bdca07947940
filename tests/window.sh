#!/usr/bin/env bash
# Tries the built executable, given as the argument, on a 1280 x 720 X display: as a player would, and with things wrong.
set -euo pipefail
game=$1
scratch=$(mktemp -d)
export PELLUMAR_DATA_DIR=$scratch/data XDG_RUNTIME_DIR=$scratch SDL_AUDIO_DRIVER=dummy
pid=
trap '[[ -z $pid ]] || kill -9 $pid 2>/dev/null; rm -rf "$scratch"' EXIT

fail() { echo "$*"; cat "$scratch/log"; exit 1; }

# shows X Y R G B: whether the pixel has about that colour.
shows() {
  local r g b
  read -r r g b < <(import -silent -window root -crop "1x1+$1+$2" -depth 8 rgb:- | od -An -tu1)
  (((r - $3) ** 2 + (g - $4) ** 2 + (b - $5) ** 2 < 400))
}
play_button_shows() { shows 960 540 217 143 155; }
tip_button_shows() { shows 570 525 217 143 155; }

# await WHAT COMMAND...
await() {
  local what=$1 deadline=$((SECONDS + 60))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "Waited in vain for $what."
    sleep 0.05
  done
}

# The controls ignore clicks while a scene is being uncovered, so this one keeps trying.
click_until() { xdotool mousemove "$1" "$2" click 1; sleep 0.3; "${@:3}"; }
not() { ! "$@"; }

launch() {
  env "$@" "$game" >"$scratch/log" 2>&1 &
  pid=$!
  await "the title" play_button_shows
}

stop() {
  kill "-$1" $pid
  wait $pid || fail "SIG$1 gave exit code $?."
  pid=
}

# refuses TEXT VARIABLE...: the game must exit non-zero with one line that says so, and never repeat a value it was given.
refuses() {
  local said setting
  if said=$(timeout 30 env "${@:2}" "$game" 2>&1); then fail "It started, where it should have said: $1"; fi
  [[ $said == *"$1"* && $(wc -l <<<"$said") == 1 ]] || fail "Expected one line about \"$1\", not: $said"
  for setting in "${@:2}"; do
    [[ -z ${setting#*=} || $said != *"${setting#*=}"* ]] || fail "It repeated what it was given: $said"
  done
}

began=$(date +%s%3N)
launch
title_ms=$(($(date +%s%3N) - began))
xdotool search --name '^Pellumar$' >/dev/null || fail "No window is titled Pellumar."
xdotool mousemove 973 540 click 1
await "the chooser's tip" tip_button_shows
await "the tip to close" click_until 640 525 not tip_button_shows
refuses "already running"
stop TERM
grep -q '"Choose_Tip_Check": "true"' "$PELLUMAR_DATA_DIR/preferences.json" || fail "The click on the tip was not saved."
[[ ! -s $scratch/log ]] || fail "The game complained."

# Job control, or the shell would start the game with SIGINT ignored.
set -m
launch SDL_AUDIO_DRIVER=none SDL_OPENGL_LIBRARY=none SDL_EGL_LIBRARY=none
grep -q "no OpenGL" "$scratch/log" && grep -q "runs silent" "$scratch/log" || fail "It did not say what it lacks."
stop INT

refuses "no display" DISPLAY= WAYLAND_DISPLAY=none
refuses "PELLUMAR_STORE_HOST" PELLUMAR_STORE_HOST=a/b
refuses "PELLUMAR_DATABASE_URL" 'PELLUMAR_DATABASE_URL=http://db.example/{path}.json?auth=hidden-key'
echo "The window drew the title after $title_ms ms and answered the pointer."
