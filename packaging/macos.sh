# Sourced by scripts/publish: turns the published folder into Brisvane.app, the form in which macOS opens a program.
make_bundle() {
  local contents=$folder/Brisvane.app/Contents
  mkdir -p "$contents/Resources"
  mv "$folder/content" "$folder/licences" "$contents/Resources"
  cp "$icons/Brisvane.icns" "$contents/Resources"
  sed "s|@VERSION@|$version|g" packaging/macos/Info.plist >"$contents/Info.plist"
  # What is left is the program and its libraries.
  mkdir "$contents/MacOS"
  find "$folder" -mindepth 1 -maxdepth 1 ! -name Brisvane.app -exec mv -t "$contents/MacOS" {} +
}
