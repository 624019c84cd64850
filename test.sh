#!/usr/bin/env bash
# Every check: format, build, tests (with the content check), whole runs, the gallery, and the real game in a real window.
set -uo pipefail
source "$(dirname "$0")/tools/scripts/common.sh"
cd "$root" || exit 1

results=artifacts/checks
passed=0
failed=0
failures=()

check() {
  local name=$1 started=$SECONDS
  shift
  echo "== $name"
  if "$@" > >(tee "$results/last-check.log") 2>&1; then
    passed=$((passed + 1))
    echo "== $name: ok ($((SECONDS - started)) s)"
  else
    failed=$((failed + 1))
    failures+=("$name")
    wait $! 2>/dev/null # the copy of its output
    tail -n 20 "$results/last-check.log" >"$results/failed-${#failures[@]}.log"
    echo "== $name: FAILED"
    return 1
  fi
}

# The end of a run is what a log that keeps only its tail shows, so it says again what failed: the end of each failed check's
# output, and each failed test with the first lines of its message.
finish() {
  local index
  for index in "${!failures[@]}"; do
    echo "FAILED: ${failures[index]}"
    [[ ${failures[index]} == tests ]] || sed 's/^/    /' "$results/failed-$((index + 1)).log" 2>/dev/null
  done
  if [[ -f $results/tests.trx ]] && grep -q 'outcome="Failed"' "$results/tests.trx"; then
    failed_tests
  fi
  echo "$passed passed, $failed failed"
  exit $((failed > 0))
}

run_tests() {
  dotnet test -c "$configuration" --no-build --blame-hang-timeout 5m --blame-hang-dump-type none \
    --results-directory "$results" --logger 'trx;LogFileName=tests.trx'
  local status=$? counters
  counters=$(grep -o '<Counters [^>]*' "$results/tests.trx") || return 1
  [[ $counters =~ \ passed=\"([0-9]+)\"\ failed=\"([0-9]+)\" ]] || return 1
  passed=$((passed + BASH_REMATCH[1]))
  failed=$((failed + BASH_REMATCH[2]))
  return $status
}

# Each failed test's name and the first lines of its message, from the results file.
failed_tests() {
  python3 - "$results/tests.trx" <<'TRX' 2>/dev/null || grep -o 'testName="[^"]*"[^>]*outcome="Failed"' "$results/tests.trx"
import sys, xml.etree.ElementTree as tree
ns = {"t": "http://microsoft.com/schemas/VisualStudio/TeamTest/2010"}
for result in tree.parse(sys.argv[1]).getroot().iterfind(".//t:UnitTestResult[@outcome='Failed']", ns):
    print("FAILED test:", result.get("testName"))
    message = result.find(".//t:Message", ns)
    trace = result.find(".//t:StackTrace", ns)
    for text in (message, trace):
        if text is not None and text.text:
            print("\n".join("    " + line for line in text.text.strip().splitlines()[:12]))
TRX
}

playtest() {
  timeout 600 dotnet "$(output_of Playtest)/Drevanth.Playtest.dll" "$@"
}

# The autoplayer can lose fairly, so it gets a few seeds. An error in any of them fails.
wins() {
  local seed report
  for seed in 1 2 3 4; do
    report=$(playtest run --seed "$seed" "$@") || return 1
    echo "$report"
    [[ $report == *'"won":true'* ]] && return 0
  done
  return 1
}

need_packages "${game_packages[@]}" "${screen_packages[@]}" || { failed=1; finish; }
rm -rf "$results"
mkdir -p "$results"

check build dotnet build -c "$configuration" -v quiet || finish
check "the game, compiled ahead" build tools/Playtest || finish
check format dotnet format --verify-no-changes --no-restore
check tests run_tests
check "first launch" wins --first-launch
check open wins --chapter 2 --power 3 --weapon ShotGun
check square wins --chapter 3 --power 3 --weapon Axe
check corridor wins --chapter 4 --power 3 --weapon VioletFear
check "gold mine" wins --mode gold --weapon KatarMasteries
check "normal trial" wins --mode normal --chapter 5 --power 4 --weapon CrimsonBolt
check "cruel trial" wins --mode cruel --chapter 9 --power 4
check "merciless trial" wins --mode merciless --chapter 6 --power 5
check career playtest career --days 2
check monkey playtest monkey --steps 30000 --seeds 2
check kills playtest kill --times 4
check bench playtest bench --foes 500 --steps 120 --draw
check gallery playtest gallery "$results/gallery"
check window playtest window --shots "$results/window"
# Filling a small disk of its own needs a mount, which only root may make.
if ((EUID == 0)); then
  check "full disk" playtest disk --shots "$results/disk"
else
  echo "== full disk: not run, since mounting a small disk needs root"
fi
finish
