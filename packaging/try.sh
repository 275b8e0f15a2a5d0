# Sourced by scripts/publish: with --try, each archive and the Debian package are read back by tools of their systems that
# nobody here wrote, and as root the package is installed, played and removed.

# Each command, and the Debian package that brings it.
try_needs=(/usr/bin/python3:python3 unzip:unzip file:file wrestool:icoutils icotool:icoutils icns2png:icnsutils
  desktop-file-validate:desktop-file-utils appstreamcli:appstream lintian:lintian Xvfb:xvfb xauth:xauth xdotool:xdotool
  dbus-daemon:dbus)
# And the modules that the checks of the Windows and macOS programs read them with.
try_modules=(pefile:python3-pefile macholib:python3-macholib)

try_packaging() {
  install_try_needs
  local archive
  for platform in "${platforms[@]}"; do
    archive=$release/Brisvane-$version-$platform
    case $platform in
      win-*) try_step "Windows program" try_windows "$archive.zip" ;;
      osx-*) try_step "macOS bundle" try_macos "$archive.tar.gz" ;;
      linux-*)
        try_step "Linux archive" try_linux "$archive.tar.gz"
        try_step "Debian package" try_lintian "$release/brisvane_${version}_amd64.deb"
        if [ "$(id -u)" = 0 ]; then
          try_step "Debian package installed" try_installed "$release/brisvane_${version}_amd64.deb"
        else
          echo "try: the Debian package is not installed, which needs root"
        fi
        ;;
    esac
  done
}

# $1: a name; the rest: a check, whose output is shown under the name, with how long it took. A check that fails ends the
# script, as every failing command in it does.
try_step() {
  local name=$1 started=$SECONDS
  shift
  echo "try: $name"
  trap 'echo "try: $name: failed"' ERR
  "$@" 2>&1 | sed 's/^/  /'
  trap - ERR
  echo "try: $name: passed in $((SECONDS - started)) s"
}

install_try_needs() {
  local need missing=()
  for need in "${try_needs[@]}"; do
    command -v "${need%:*}" >/dev/null || missing+=("${need#*:}")
  done
  for need in "${try_modules[@]}"; do
    ! [ -x /usr/bin/python3 ] || /usr/bin/python3 -c "import ${need%:*}" 2>/dev/null || missing+=("${need#*:}")
  done
  [ ${#missing[@]} -eq 0 ] && return
  local as_root=()
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  command -v apt-get >/dev/null && "${as_root[@]}" apt-get update -qq >&2 &&
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >&2 ||
    fail "--try needs these packages, which could not be installed: ${missing[*]}"
}

try_windows() {
  local zip=$1 unpacked
  unpacked=$(mktemp -d)
  unzip -q "$zip" -d "$unpacked"
  local exe=$unpacked/Brisvane-$version-win-x64/Brisvane.exe
  /usr/bin/python3 packaging/try/windows.py "$exe" "$version" || fail "Brisvane.exe is not as Windows should find it"
  wrestool --extract --type=group_icon "$exe" >"$unpacked/icon.ico"
  icotool --list "$unpacked/icon.ico"
  local sides
  sides=$(icotool --list "$unpacked/icon.ico" | sed -n 's/.*--width=\([0-9]*\) .*/\1/p' | tr '\n' ' ')
  [ "$sides" = "16 24 32 48 64 128 256 " ] || fail "the icon of Brisvane.exe has not the sizes 16 to 256"
  # Its largest image is the very PNG that was drawn from the window's icon.
  icotool --extract --index=7 --output="$unpacked/256.png" "$unpacked/icon.ico"
  cmp -s "$unpacked/256.png" "$icons/256.png" || fail "the icon of Brisvane.exe is not the window's"
  echo "the 256 px image is the one drawn from the window's icon"
  rm -r "$unpacked"
}

try_macos() {
  local archive=$1 unpacked
  unpacked=$(mktemp -d)
  tar -C "$unpacked" -xzf "$archive"
  local app=$unpacked/Brisvane-$version-osx-arm64/Brisvane.app
  /usr/bin/python3 packaging/try/bundle.py "$app" "$version" || fail "Brisvane.app is not as macOS should find it"
  icns2png --list "$app/Contents/Resources/Brisvane.icns" 2>&1 | grep "^  '"
  mkdir "$unpacked/icons"
  icns2png --extract --output "$unpacked/icons" "$app/Contents/Resources/Brisvane.icns" >/dev/null
  [ "$(ls "$unpacked/icons" | sed 's/.*_\([0-9]*\)x.*/\1/' | sort -n | tr '\n' ' ')" = "16 32 48 128 256 512 1024 " ] ||
    fail "Brisvane.icns does not give back the sizes 16 to 1024"
  rm -r "$unpacked"
}

try_linux() {
  local archive=$1 unpacked share side
  unpacked=$(mktemp -d)
  tar -C "$unpacked" -xzf "$archive"
  share=$unpacked/Brisvane-$version-linux-x64/share
  desktop-file-validate "$share/applications/$app_id.desktop" || fail "the launcher entry is not valid"
  echo "desktop-file-validate $app_id.desktop: no error"
  # The pictures' addresses are not fetched: this machine may not reach them.
  appstreamcli validate --no-net --pedantic "$share/metainfo/$app_id.metainfo.xml" || fail "the metainfo is not valid"
  for side in "${hicolor_sides[@]}"; do
    [ "$(file -b "$share/icons/hicolor/${side}x$side/apps/$app_id.png" | cut -d, -f2)" = " $side x $side" ] ||
      fail "the ${side}x$side icon is missing or of another size"
  done
  echo "icons: ${hicolor_sides[*]} px and scalable, $(find "$share/icons" -type f | wc -l) files"
  rm -r "$unpacked"
}

try_lintian() {
  # Errors fail, and warnings and overrides are shown; the notes are counted by kind.
  local report
  report=$(lintian --display-info --show-overrides "$1" 2>&1 | grep -E '^[EWIO]: ') || true
  echo "$report" | grep -E '^[EWO]: ' || true
  echo "$report" | sed -n 's/^I: [^:]*: \([^ ]*\).*/\1/p' | sort | uniq -c | sed 's/^ *\([0-9]*\) \(.*\)/I: \2 (\1)/'
  echo "lintian: $(grep -c '^E: ' <<<"$report") errors, $(grep -c '^W: ' <<<"$report") warnings," \
    "$(grep -c '^I: ' <<<"$report") notes, $(grep -c '^O: ' <<<"$report") overridden"
  ! grep -q '^E: ' <<<"$report" || fail "lintian finds errors in the package"
}

try_installed() {
  local deb=$1 files leftovers=()
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "$deb" >/dev/null 2>&1 || fail "the package does not install"
  files=$(dpkg -L brisvane)
  echo "installed: $(echo "$files" | wc -l) paths; $(dpkg -s brisvane | grep '^Depends:')"
  desktop-file-validate /usr/share/applications/$app_id.desktop || fail "the installed launcher entry is not valid"
  # A menu lists what is in the applications folder and runs its command from the user's PATH, which has /usr/games.
  local command
  command=$(sed -n 's/^Exec=\([^ ]*\).*/\1/p' /usr/share/applications/$app_id.desktop)
  command=$(PATH=/usr/local/bin:/usr/bin:/bin:/usr/games command -v "$command") || fail "the menu entry's command is not found"
  echo "menu entry: /usr/share/applications/$app_id.desktop runs $command"
  [ -f /usr/share/icons/hicolor/scalable/apps/$app_id.svg ] || fail "the menu's icon is not installed"

  local log
  log=$(mktemp)
  if ! BRISVANE_PROGRAM=/usr/games/brisvane dotnet test --configuration Release --nologo --filter FirstLevelTests \
    -- RunConfiguration.TreatNoTestsAsError=true >"$log" 2>&1; then
    tail -40 "$log"
    fail "level 1 is not won through the brisvane command"
  fi
  echo "brisvane: $(grep -E '^(Passed|Failed)!' "$log")"
  rm "$log"

  DEBIAN_FRONTEND=noninteractive apt-get purge -y -qq brisvane >/dev/null 2>&1 || fail "the package is not removed"
  while read -r file; do
    # A folder that is still there must belong to another package, as /usr/games does; one that the game had written into
    # would belong to none.
    [ ! -e "$file" ] && [ ! -L "$file" ] || dpkg -S "$file" >/dev/null 2>&1 || leftovers+=("$file")
  done < <(grep -vx '/\.' <<<"$files")
  [ ${#leftovers[@]} -eq 0 ] || fail "removing the package leaves ${leftovers[*]}"
  echo "removed: none of its $(echo "$files" | wc -l) paths is left"
}
