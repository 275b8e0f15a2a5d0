# Sourced by scripts/publish: what a Linux desktop needs to show the game in its menus and docks, laid out as in a system's
# share folder, so that the archive's "share" can be copied into ~/.local/share as it is.
app_id=org.brisvane.Brisvane
hicolor_sides=(16 22 24 32 48 64 128 256 512)

# Where a software centre finds the pictures that the README shows; AppStream takes only full addresses.
screenshots_address=${BRISVANE_SCREENSHOTS:-https://brisvane.invalid/pictures}

# $1: the share folder to fill.
add_desktop_files() {
  local share=$1 side
  install -D -m 644 packaging/linux/$app_id.desktop "$share/applications/$app_id.desktop"
  for side in "${hicolor_sides[@]}"; do
    install -D -m 644 "$icons/$side.png" "$share/icons/hicolor/${side}x$side/apps/$app_id.png"
  done
  install -D -m 644 "$icons/Brisvane.svg" "$share/icons/hicolor/scalable/apps/$app_id.svg"
  mkdir -p "$share/metainfo"
  sed "s|@VERSION@|$version|; s|@DATE@|$(release_date)|; s|@SCREENSHOTS@|$screenshots_address|" \
    packaging/linux/$app_id.metainfo.xml >"$share/metainfo/$app_id.metainfo.xml"
}

# The date of the release that the Debian changelog names first.
release_date() {
  date -u -d "$(sed -n 's/^ -- .*>  //p' packaging/debian/changelog | head -1)" +%F
}
