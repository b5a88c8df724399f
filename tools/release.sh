#!/usr/bin/env bash
# The packages players download, in artifacts/: for each platform a self-contained build (no .NET to
# install), the native libraries, the font, the icon, a players' README and the licences, archived as
# Wreckridge-<version>-<platform>. Linux gets a menu entry and its installer, macOS an .app bundle.
# The version is the one in Directory.Build.props.
#     tools/release.sh                 every platform: linux-x64 win-x64 osx-arm64 osx-x64
#     tools/release.sh linux-x64       only the ones named
set -euo pipefail
cd "$(dirname "$0")/.."

project=src/Wreckridge.Desktop
platforms=("$@")
if ((${#platforms[@]} == 0)); then
    platforms=(linux-x64 win-x64 osx-arm64 osx-x64)
fi
for platform in "${platforms[@]}"; do
    case "$platform" in
        linux-x64 | win-x64 | osx-arm64 | osx-x64) ;;
        *) echo "release: no package is made for '$platform' (linux-x64, win-x64, osx-arm64, osx-x64)" >&2; exit 2 ;;
    esac
done

version=$(dotnet msbuild "$project" -getProperty:Version)
runtime=$(dotnet msbuild "$project" -getProperty:BundledNETCoreAppPackageVersion)
packages=$(dotnet nuget locals global-packages --list | sed 's/^global-packages: //')
mkdir -p artifacts
scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT

# The players' README and every licence: the libraries', and .NET's from the runtime the build carries.
add_papers() {
    local folder=$1 platform=$2 dotnet_pack="$packages/microsoft.netcore.app.runtime.$2/$runtime"
    sed "s/@VERSION@/$version/" packaging/README.txt > "$folder/README.txt"
    mkdir -p "$folder/licences"
    cp packaging/THIRD-PARTY-NOTICES.txt "$folder/licences/"
    cp assets/fonts/LICENSE-Apache-2.0.txt "$folder/licences/Apache-2.0.txt"
    cp "$dotnet_pack/LICENSE.TXT" "$folder/licences/dotnet-LICENSE.txt"
    cp "$dotnet_pack/THIRD-PARTY-NOTICES.TXT" "$folder/licences/dotnet-THIRD-PARTY-NOTICES.txt"
}

for platform in "${platforms[@]}"; do
    name="Wreckridge-$version-$platform"
    build="$scratch/$platform"
    root="$scratch/packages/$name"
    echo "release: $name"
    dotnet publish "$project" -c Release -r "$platform" -p:DebugType=none -o "$build" -v quiet -nologo
    mkdir -p "$root"
    case "$platform" in
        linux-*)
            cp -R "$build/." "$root/"
            cp packaging/linux/wreckridge.desktop packaging/linux/install-desktop-entry.sh "$root/"
            chmod +x "$root/Wreckridge" "$root/install-desktop-entry.sh"
            ;;
        win-*)
            cp -R "$build/." "$root/"
            ;;
        osx-*)
            contents="$root/Wreckridge.app/Contents"
            mkdir -p "$contents/MacOS" "$contents/Resources"
            cp -R "$build/." "$contents/MacOS/"
            chmod +x "$contents/MacOS/Wreckridge"
            cp assets/icons/wreckridge.icns "$contents/Resources/"
            sed "s/@VERSION@/$version/" packaging/macos/Info.plist > "$contents/Info.plist"
            printf 'APPL????' > "$contents/PkgInfo"
            ;;
    esac
    add_papers "$root" "$platform"
    case "$platform" in
        linux-*)
            archive="artifacts/$name.tar.gz"
            tar -C "$scratch/packages" --owner=0 --group=0 -czf "$archive" "$name"
            ;;
        *)
            # zip keeps the executable bits, which the macOS bundle needs.
            archive="artifacts/$name.zip"
            rm -f "$archive"
            (cd "$scratch/packages" && zip -qry -X "$OLDPWD/$archive" "$name")
            ;;
    esac
    echo "release: $archive, $(du -h "$archive" | cut -f1)"
done
