#!/usr/bin/env bash
# The screen tour: every script in tests/scripts/tour/ in Portuguese and English at 1280x720, 1280x800
# and 1920x1080, each on the store its first lines describe (tools/script-header.sh). Every "screen"
# step writes its UI dump (and, with --window, a screenshot) into OUT/LANG-SIZE/ and is checked for
# text over text, clipped text, elements outside the window, no focus after keys, words of the other
# language and float noise. Prints the table of findings (OUT/table.md) and exits 1 on any.
# Usage: tools/tour.sh [--window] [OUT]   (default OUT: artifacts/tour)
# TOUR_TEXT_SIZE=125 or 150 plays it at that text size (settings.ini's textSize).
set -euo pipefail
cd "$(dirname "$0")/.."
source tools/script-header.sh
window=0
if [[ ${1:-} == --window ]]; then
    window=1
    shift
fi
out=${1:-artifacts/tour}
game=src/Wreckridge.Desktop/bin/Release/net10.0/Wreckridge.dll
rm -rf "$out"
mkdir -p "$out"
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

run() { # run LANG SIZE SCRIPT
    local lang=$1 size=$2 script=$3 name store folder
    name=$(basename "$script" .txt)
    store=$(header "$script" store)
    folder="$out/$lang-$size"
    mkdir -p "$folder"
    local db="$scratch/$lang-$size-$store.db" data="$scratch/$lang-$size-data"
    rm -rf "$db"* "$data"
    if [[ -n ${TOUR_TEXT_SIZE:-} ]]; then
        mkdir -p "$data/Wreckridge"
        echo "textSize=$TOUR_TEXT_SIZE" >"$data/Wreckridge/settings.ini"
    fi
    read -ra args <<<"$(header "$script" args)"
    if [[ -n $(header "$script" setup) ]]; then
        read -ra setup <<<"$(header "$script" setup)"
        XDG_DATA_HOME="$data" dotnet "$game" --headless --store "$db" "${setup[@]}" >/dev/null 2>&1 || true
        rm -f "$db"*
    fi
    make_store "$script" "$db"
    local command=(dotnet "$game" --store "$db" --lang "$lang" --size "$size" "${args[@]}"
        --script "$script" --screens "$folder")
    if ((window)); then
        XDG_DATA_HOME="$data" xvfb-run -a -s "-screen 0 ${size}x24 -noreset" "${command[@]}"
    else
        XDG_DATA_HOME="$data" "${command[@]}" --headless
    fi >"$folder/$name.log" 2>&1 || grep -q "findings" "$folder/$name.log" || {
        echo "FAIL: $script ($lang, $size) did not run through:" >&2
        grep -v '^INFO' "$folder/$name.log" >&2
        return 1
    }
}

pids=()
for lang in pt en; do
    for size in 1280x720 1280x800 1920x1080; do
        (for script in tests/scripts/tour/*.txt; do run "$lang" "$size" "$script"; done) &
        pids+=($!)
    done
done
status=0
for pid in "${pids[@]}"; do
    wait "$pid" || status=1
done

{
    echo "| screen | language | size | overlap | clipped | outside | nofocus | language | decimals | smallest fontPx |"
    echo "|---|---|---|---|---|---|---|---|---|---|"
    for table in "$out"/*/screens.tsv; do
        run=$(basename "$(dirname "$table")")
        tail -n +2 "$table" | while IFS=$'\t' read -r screen a b c d e f px; do
            echo "| $screen | ${run%%-*} | ${run#*-} | $a | $b | $c | $d | $e | $f | $px |"
        done
    done | sort
} >"$out/table.md"
cat "$out/table.md"
total=$(cat "$out"/*/findings.txt 2>/dev/null | wc -l)
echo "findings: $total (details in $out/*/findings.txt)"
if ((total > 0)); then
    status=1
fi
exit "$status"
