"""Reads Brisvane.exe as Windows would: its subsystem from the PE header, and its version from its resources."""
import sys

import pefile

exe, version = sys.argv[1], sys.argv[2]
pe = pefile.PE(exe)
subsystem = pe.OPTIONAL_HEADER.Subsystem
strings = {}
for info in getattr(pe, "FileInfo", []):
    for entry in info:
        for table in getattr(entry, "StringTable", []):
            strings.update({key.decode(): value.decode() for key, value in table.entries.items()})
print(f"subsystem {subsystem} ({pefile.SUBSYSTEM_TYPE.get(subsystem)}), "
      f"ProductName {strings.get('ProductName')!r}, ProductVersion {strings.get('ProductVersion')!r}, "
      f"FileVersion {strings.get('FileVersion')!r}")
faults = []
if subsystem != pefile.SUBSYSTEM_TYPE["IMAGE_SUBSYSTEM_WINDOWS_GUI"]:
    faults.append("it is not a windowed program")
if strings.get("ProductName") != "Brisvane":
    faults.append("its product name is not Brisvane")
if strings.get("ProductVersion") != version:
    faults.append(f"its product version is not {version}")
for fault in faults:
    print(f"{exe}: {fault}", file=sys.stderr)
sys.exit(1 if faults else 0)
