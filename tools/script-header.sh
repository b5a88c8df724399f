# Reads what a menu script's first lines say it runs from, for tools/run-scripts.sh and tools/tour.sh:
#   #: store NAME        the store it plays on (scripts naming one store share it, in the order run)
#   #: keys K=V ...      the rows the store starts with when it is made (integers as integers)
#   #: args ...          the game's options for the run (--lang, --date ...)
#   #: after SCRIPT      run it after SCRIPT, on the same store
#   #: damaged           the store starts as a file that is not a database
#   #: setup ARGS        a headless run with ARGS on the same store and data folder goes first (its exit ignored)
# Sourced; needs sqlite3.

header() { # header FILE FIELD: the value of the first "#: FIELD" line, or nothing
    sed -n "s/^#: $2 //p" "$1" | head -n 1
}

make_store() { # make_store FILE STORE: a new store holding the script's "keys" rows
    local rows=() pair key value
    if grep -q '^#: damaged' "$1"; then
        echo "not a database" >"$2"
        return
    fi
    for pair in $(header "$1" keys); do
        key=${pair%%=*}
        value=${pair#*=}
        [[ $value =~ ^-?[0-9]+$ ]] || value="'$value'"
        rows+=("('$key', $value)")
    done
    sqlite3 "$2" "CREATE TABLE prefs (key TEXT PRIMARY KEY NOT NULL, value ANY NOT NULL) STRICT; PRAGMA user_version = 1;"
    if ((${#rows[@]} > 0)); then
        sqlite3 "$2" "INSERT INTO prefs VALUES $(IFS=,; echo "${rows[*]}");"
    fi
}
