"""Reads Brisvane.app as macOS would: Info.plist and what it names, and the signature and system version of its programs."""
import os
import plistlib
import sys

from macholib import mach_o
from macholib.MachO import MachO

app, version = sys.argv[1], sys.argv[2]
contents = os.path.join(app, "Contents")
with open(os.path.join(contents, "Info.plist"), "rb") as file:
    info = plistlib.load(file)

expected = {
    "CFBundleName": "Brisvane",
    "CFBundleDisplayName": "Brisvane",
    "CFBundleIdentifier": "org.brisvane.Brisvane",
    "CFBundleExecutable": "Brisvane",
    "CFBundleIconFile": "Brisvane.icns",
    "CFBundleShortVersionString": version,
    "CFBundleVersion": version,
    "CFBundlePackageType": "APPL",
    "LSMinimumSystemVersion": info.get("LSMinimumSystemVersion"),
    "NSHighResolutionCapable": True,
    "LSApplicationCategoryType": "public.app-category.puzzle-games",
}
faults = [f"Info.plist: {key} is {info.get(key)!r}, not {value!r}" for key, value in expected.items() if info.get(key) != value]
for key in expected:
    print(f"{key} = {info.get(key)!r}")

program = os.path.join(contents, "MacOS", info["CFBundleExecutable"])
if not os.access(program, os.X_OK):
    faults.append(f"{program} is not an executable file")
for needed in [os.path.join("Resources", info["CFBundleIconFile"]), "Resources/content/settings.json"]:
    if not os.path.isfile(os.path.join(contents, needed)):
        faults.append(f"Contents/{needed} is missing")


ARM64 = 0x0100000C


def as_version(packed):
    return (packed >> 16, (packed >> 8) & 0xFF)


# Apple silicon runs only signed code, and no program may need a newer system than the bundle says.
lowest = tuple(int(part) for part in info["LSMinimumSystemVersion"].split("."))[:2]
newest, files = (0, 0), 0
for name in sorted(os.listdir(os.path.join(contents, "MacOS"))):
    path = os.path.join(contents, "MacOS", name)
    with open(path, "rb") as file:
        if file.read(4) not in (b"\xcf\xfa\xed\xfe", b"\xca\xfe\xba\xbe"):
            continue
    files += 1
    slices = [header for header in MachO(path).headers if header.header.cputype == ARM64]
    if not slices:
        faults.append(f"{name} has no code for Apple silicon")
    for header in slices:
        commands = {command.cmd: body for command, body, _ in header.commands}
        signed = mach_o.LC_CODE_SIGNATURE in commands
        if not signed:
            faults.append(f"{name} carries no code signature")
        if mach_o.LC_BUILD_VERSION in commands:
            newest = max(newest, as_version(commands[mach_o.LC_BUILD_VERSION].minos))
        if name == info["CFBundleExecutable"]:
            print(f"Contents/MacOS/{name}: arm64, LC_CODE_SIGNATURE {'present' if signed else 'missing'}")
print(f"{files} Mach-O files in Contents/MacOS, their arm64 code signed, needing macOS {newest[0]}.{newest[1]} at most")
if newest > lowest:
    faults.append(f"a program needs macOS {newest[0]}.{newest[1]}, above LSMinimumSystemVersion")
for fault in faults:
    print(f"{app}: {fault}", file=sys.stderr)
sys.exit(1 if faults else 0)
