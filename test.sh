#!/usr/bin/env bash
# Installs what is missing, builds everything and runs every test. Arguments go to `dotnet test`:
#   ./test.sh --filter FullyQualifiedName~Tween
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")"
source scripts/system-packages.sh

require_dotnet
install_missing_packages "${PACKAGES_TO_PLAY[@]}" "${PACKAGES_TO_TEST[@]}"
dotnet build Vantorel.slnx -c Release --verbosity quiet

results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT

status=0
on_virtual_screen dotnet test Vantorel.slnx -c Release --no-build \
  --logger 'trx;LogFilePrefix=run' --results-directory "$results" "$@" || status=$?

# Adds up one of the counters in the test projects' reports.
total() {
  find "$results" -name '*.trx' -exec sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" {} + |
    awk '{ sum += $1 } END { print sum + 0 }'
}

passed=$(total passed)
failed=$(total failed)
if ((status != 0 && failed == 0)); then
  echo "The test run broke off (exit status $status)."
elif ((passed + failed == 0)); then
  echo "No test ran."
  status=1
fi
echo "$passed passed, $failed failed"
exit "$status"
