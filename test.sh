#!/usr/bin/env bash
# Sets the machine up, builds everything and runs every test.
# A process holds one world at a time, so the tests are dealt out to several processes side by side.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 LC_ALL=C.UTF-8

tools/setup.sh --tests
dotnet build --configuration Release --verbosity quiet

assembly=$(dotnet msbuild tests -getProperty:TargetPath -property:Configuration=Release)
results=artifacts/test-results
export assembly results
rm -rf "$results"
mkdir -p "$results"
dotnet vstest "$assembly" --ListFullyQualifiedTests --ListTestsTargetPath:"$results/listed" >/dev/null
sort -u -o "$results/listed" "$results/listed"

run_shard() {
  timeout --foreground 30m dotnet test "$assembly" --filter "$(sed 's/^/FullyQualifiedName=/' "$1" | paste -sd '|')" \
    --results-directory "$results" --logger "trx;LogFileName=$(basename "$1").trx" >"$1.log" 2>&1 ||
    { cat "$1.log"; return 1; }
}
export -f run_shard

# Neighbours go to different shards, and there are more shards than cores, so that slow tests even out.
# The tests of the real window time a real sound device and mouse, so they run afterwards, a few at a time, on a
# machine that is no longer busy with the rest.
cores=$(nproc)
window=ParcelLane.Tests.Desktop.
grep -v "^$window" "$results/listed" >"$results/rest" || true
split --number="r/$((2 * cores))" --elide-empty-files --numeric-suffixes --suffix-length=3 "$results/rest" "$results/shard"
grep "^$window" "$results/listed" | while read -r test; do echo "$test" >>"$results/window-${test%.*}"; done
echo "Running $(wc -l <"$results/listed") test methods on $cores cores"
status=0
printf '%s\n' "$results"/shard??? | xargs -P "$cores" -I{} bash -c 'run_shard {}' || status=1
if compgen -G "$results/window-*" >/dev/null; then
  printf '%s\n' "$results"/window-* | xargs -P 4 -I{} bash -c 'run_shard {}' || status=1
fi

# A test that was listed but has no result, as when its process died, has failed.
reports() { find "$results" -name '*.trx' -exec cat {} +; }
count() { reports | grep -cE "<UnitTestResult .* outcome=\"($1)\"" || true; }
reports | sed -nE 's/.*<TestMethod .* className="([^"]+)" name="([^"(]+).*/\1.\2/p' | sort -u >"$results/reported"
comm -23 "$results/listed" "$results/reported" | sed 's/^/No result: /' | tee "$results/missing"

passed=$(count Passed)
skipped=$(count NotExecuted)
failed=$(($(count '[A-Za-z]+') - passed - skipped + $(wc -l <"$results/missing")))
echo "$passed passed, $failed failed$( ((skipped == 0)) || echo ", $skipped skipped")"
((status == 0 && failed == 0 && passed > 0))
