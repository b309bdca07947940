#!/usr/bin/env bash
# Checks formatting, builds, runs the tests, plays every route, and tries the real window.
set -uo pipefail
cd "$(dirname "$0")"

playtest=tools/playtest/bin/Release/net10.0/Pellumar.Playtest
logs=$(mktemp -d)
trap 'rm -rf "$logs"' EXIT
passed=0 failed=0

install_tools() {
  local missing=() package as_root=()
  command -v dpkg >/dev/null || return 0
  for package in xvfb xauth xdotool imagemagick libgl1 libglx-mesa0 libgl1-mesa-dri libfontconfig1; do
    dpkg -s "$package" >/dev/null 2>&1 || missing+=("$package")
  done
  command -v npm >/dev/null || missing+=(npm)
  ((${#missing[@]})) || return 0
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# start NAME COMMAND...: runs a check in the background, as many at a time as there are cores.
start() {
  local name=$1
  shift
  while (($(jobs -rp | wc -l) >= $(nproc))); do wait -n; done
  { "$@" >"$logs/$name.log" 2>&1; echo $? >"$logs/$name.status"; } &
}

# Waits for the started checks and counts them. The test runner's own count stands for its log.
collect() {
  local log name
  wait
  for log in "$logs"/*.log; do
    name=$(basename "$log" .log)
    if [[ $(<"$logs/$name.status") == 0 ]]; then
      echo "ok    $name: $(tail -n 1 "$log")"
      passed=$((passed + $(sed -n 's/^Passed!.*Passed: *\([0-9]*\),.*/\1/p' "$log" | grep . || echo 1)))
    else
      echo "FAIL  $name"
      tail -n 80 "$log"
      failed=$((failed + 1))
    fi
    rm "$log"
  done
}

finish() {
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

start install install_tools
collect
start build dotnet build -c Release -p:RestoreLockedMode=true --disable-build-servers
collect
((failed == 0)) || finish

start format dotnet format --verify-no-changes --no-restore
start tests dotnet test -c Release --no-build
start monkey "$playtest" monkey --seed 1 --minutes 39
for route in $("$playtest" routes); do
  start "route $route, English" "$playtest" route "$route" --seed 1 --language en
  start "route $route, Korean" "$playtest" route "$route" --seed 2 --language ko
done
collect

start window xvfb-run -a -s "-screen 0 1280x720x24" tests/window.sh src/desktop/bin/Release/net10.0/Pellumar
collect
finish
