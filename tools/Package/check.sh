#!/usr/bin/env bash
# Builds the Debian package from the native build and tries it as a player would get it: its desktop entry and
# metainfo validated, lintian without an error, its files unpacked into a throwaway root (dpkg -x) and the launcher
# run from there; then the user install into a throwaway home, its launcher run, and its uninstall.
set -euo pipefail
cd "$(dirname "$0")/../.."

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
package() { dotnet run --project tools/Package -c Release --no-launch-profile -- "$@"; }
# In a throwaway home the tool runs as built, so that nothing is restored into that home.
built() { dotnet tools/Package/bin/Release/net10.0/Package.dll "$@"; }

start=$SECONDS
package deb --out "$scratch/deb"
echo "package built in $((SECONDS - start)) s (the native publish included)"
deb=$(ls "$scratch"/deb/*.deb)
lintian --fail-on error "$deb"

root="$scratch/root"
dpkg -x "$deb" "$root"
desktop-file-validate "$root"/usr/share/applications/*.desktop
appstreamcli validate --no-net "$root"/usr/share/metainfo/*.metainfo.xml
launcher=$(ls "$root"/usr/games/*)
"$launcher" --help | grep -q '^Usage:'
"$launcher" --version
# The translations are found beside the program through the launcher's link.
"$launcher" --language Deutsch --version

home="$scratch/home"
mkdir -p "$home"
HOME="$home" built --user --published dist/publish
HOME="$home" "$home"/.local/bin/"$(basename "$launcher")" --version
HOME="$home" built --user --uninstall
left=$(find "$home/.local" -path "$home/.local/share/NuGet" -prune -o -type f -print -o -type l -print)
[ -z "$left" ] || { echo "the uninstall left: $left"; exit 1; }
echo "package checks passed in $((SECONDS - start)) s"
