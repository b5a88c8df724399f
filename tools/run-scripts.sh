#!/usr/bin/env bash
# Plays every menu script in tests/scripts/ headless, each on the store its first lines describe
# (see tools/script-header.sh), a script that follows another after it. Exits 1 if any failed.
# Usage: tools/run-scripts.sh [GAME.dll]   (default: the Release build)
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/script-header.sh
game=${1:-src/Wreckridge.Desktop/bin/Release/net10.0/Wreckridge.dll}
# SCRIPTS_SCRATCH keeps the stores and data folders (STORE.db, STORE-data/) for a look afterwards.
if [[ -n ${SCRIPTS_SCRATCH:-} ]]; then
    scratch=$SCRIPTS_SCRATCH
    mkdir -p "$scratch"
else
    scratch=$(mktemp -d)
    trap 'rm -rf "$scratch"' EXIT
fi

declare -A done_scripts=()
scripts=(tests/scripts/*.txt)
failed=0
while ((${#done_scripts[@]} < ${#scripts[@]})); do
    progress=0
    for script in "${scripts[@]}"; do
        name=$(basename "$script" .txt)
        after=$(header "$script" after)
        [[ -z ${done_scripts[$name]:-} ]] || continue
        [[ -z $after || -n ${done_scripts[$after]:-} ]] || continue
        store=$(header "$script" store)
        store=${store:-$name}
        [[ -f "$scratch/$store.db" ]] || make_store "$script" "$scratch/$store.db"
        read -ra args <<<"$(header "$script" args)"
        if XDG_DATA_HOME="$scratch/$store-data" dotnet "$game" --headless --store "$scratch/$store.db" "${args[@]}" --script "$script" >"$scratch/$name.log" 2>&1; then
            echo "passed: $name"
        else
            echo "FAILED: $name" >&2
            grep -v '^INFO' "$scratch/$name.log" >&2 || true
            failed=1
        fi
        done_scripts[$name]=1
        progress=1
    done
    if ((progress == 0)); then
        echo "FAIL: a script follows one that is not there" >&2
        exit 1
    fi
done
exit "$failed"
