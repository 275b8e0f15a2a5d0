# Sourced by scripts/publish: makes the Debian package of the Linux program, laid out as Debian's policy asks.

# Libraries that the program opens while it runs rather than linking them, so that no tool can read them off the files: the
# window and OpenGL (SDL), the text of every language (.NET's ICU, whose number follows the release), and the save's
# encryption (.NET's OpenSSL).
opened_libraries="libgl1, libx11-6, libxext6, libxcursor1, libxi6, libxrandr2, libxss1, libxfixes3,
  libicu76 | libicu74 | libicu72 | libicu71 | libicu70 | libicu67, libssl3t64 | libssl3"
# Without a sound server the game plays on in silence (OpenAL Soft); without xdg-open its links open nowhere.
recommended="libpulse0 | libasound2t64 | libasound2, xdg-utils"

# $1: the folder of the published Linux program; writes $release/brisvane_$version_amd64.deb.
make_deb() {
  local program=$1 root=$release/deb/brisvane deb=$release/brisvane_${version}_amd64.deb depends
  [ "$(sed -n '1s/.*(\(.*\)).*/\1/p' packaging/debian/changelog)" = "$version" ] ||
    fail "packaging/debian/changelog does not begin with version $version"
  rm -rf "$release/deb" "$deb"
  mkdir -p "$root/usr/lib" "$root/usr/games" "$root/usr/share/brisvane" "$root/usr/share/doc/brisvane" "$root/DEBIAN"

  cp -R "$program" "$root/usr/lib/brisvane"
  # Only the program's own files are architecture-dependent; its content and licences go where such files belong.
  mv "$root/usr/lib/brisvane/content" "$root/usr/share/brisvane/content"
  ln -s ../../share/brisvane/content "$root/usr/lib/brisvane/content"
  mv "$root/usr/lib/brisvane/licences" "$root/usr/share/doc/brisvane/licences"
  ln -s ../lib/brisvane/Brisvane "$root/usr/games/brisvane"

  add_desktop_files "$root/usr/share"
  cp packaging/debian/copyright "$root/usr/share/doc/brisvane/copyright"
  gzip -9n <packaging/debian/changelog >"$root/usr/share/doc/brisvane/changelog.gz"
  mkdir -p "$root/usr/share/man/man6"
  sed "s/@VERSION@/$version/; s/@DATE@/$(release_date)/" packaging/debian/brisvane.6 |
    gzip -9n >"$root/usr/share/man/man6/brisvane.6.gz"
  install -D -m 644 packaging/debian/lintian-overrides "$root/usr/share/lintian/overrides/brisvane"

  find "$root" -type d -exec chmod 755 {} + && find "$root" -type f -exec chmod 644 {} +
  chmod 755 "$root/usr/lib/brisvane/Brisvane"
  # As Debian's own packages are: without the symbols that only a debugger reads.
  find "$root/usr/lib/brisvane" -name '*.so*' -exec strip --remove-section=.comment --remove-section=.note --strip-unneeded {} +
  depends=$(linked_libraries "$root") || fail "dpkg-shlibdeps cannot read the program's libraries"
  sed -e "s|@VERSION@|$version|" -e "s|@SIZE@|$(du -sk --exclude=DEBIAN "$root" | cut -f1)|" \
    -e "s/@DEPENDS@/$depends, $(echo $opened_libraries)/" -e "s/@RECOMMENDS@/$recommended/" \
    packaging/debian/control >"$root/DEBIAN/control"
  (cd "$root" && find usr -type f -exec md5sum {} + | sort -k2 >DEBIAN/md5sums)
  dpkg-deb --root-owner-group -Zxz --build "$root" "$deb" >&2 && rm -r "$release/deb" && echo "$deb"
}

# The packages of the libraries that the program's files are linked against, as dpkg-shlibdeps reads them. The tracing
# provider is left out: the runtime loads it only where LTTng is installed.
linked_libraries() {
  local root=$1 work found
  work=$(mktemp -d)
  mkdir "$work/debian"
  printf 'Source: brisvane\n\nPackage: brisvane\nArchitecture: amd64\n' >"$work/debian/control"
  found=$(cd "$work" && dpkg-shlibdeps -O -l"$root/usr/lib/brisvane" --ignore-missing-info "$root/usr/lib/brisvane/Brisvane" \
    $(find "$root/usr/lib/brisvane" -name '*.so*' ! -name 'libcoreclrtraceptprovider.so') 2>"$work/errors") ||
    { cat "$work/errors" >&2; rm -r "$work"; return 1; }
  rm -r "$work"
  echo "${found#shlibs:Depends=}"
}
