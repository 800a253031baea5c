#!/usr/bin/env python3
"""Checks a Windows or macOS package by inspection, as it cannot be run here: its layout, the
executable's kind (a windowed PE with icon and version resources; a Mach-O of the right machine
with the executable bit, inside a bundle with its Info.plist and icon), SDL3 beside it, the font
and the licences. Prints what it found; exits 1 on the first thing missing.
Usage: inspect-package.py PACKAGE.zip VERSION"""
import plistlib
import struct
import sys
import zipfile

package, version = sys.argv[1], sys.argv[2]
archive = zipfile.ZipFile(package)
names = set(archive.namelist())
top = package.rsplit("/", 1)[-1][: -len(".zip")] + "/"


def fail(message):
    sys.exit(f"inspect-package: {package}: {message}")


def need(path):
    if top + path not in names:
        fail(f"{path} is missing")
    return archive.read(top + path)


def pe_resources(data):
    """The PE's subsystem and the kinds of resource it holds (by number: 3 icon, 14 icon group, 16 version)."""
    pe = struct.unpack_from("<I", data, 0x3C)[0]
    if data[:2] != b"MZ" or data[pe:pe + 4] != b"PE\0\0":
        fail("Schoolday.exe is not a PE file")
    sections, optional_size = struct.unpack_from("<H", data, pe + 6)[0], struct.unpack_from("<H", data, pe + 20)[0]
    optional = pe + 24
    if struct.unpack_from("<H", data, optional)[0] != 0x20B:
        fail("Schoolday.exe is not a 64-bit PE")
    subsystem = struct.unpack_from("<H", data, optional + 68)[0]
    resource_rva = struct.unpack_from("<I", data, optional + 112 + 2 * 8)[0]
    table = optional + optional_size
    for i in range(sections):
        _, size, rva, _, raw = struct.unpack_from("<8sIIII", data, table + 40 * i)
        if rva <= resource_rva < rva + size:
            root = raw + resource_rva - rva
            named, numbered = struct.unpack_from("<HH", data, root + 12)
            kinds = {struct.unpack_from("<I", data, root + 16 + 8 * e)[0] for e in range(named + numbered)}
            return subsystem, kinds
    return subsystem, set()


for path in ("LICENSE", "README.md", "CHANGELOG.md"):
    need(path)

if "-win-" in package:
    exe = need("Schoolday.exe")
    need("SDL3.dll")
    fonts = "fonts/"
    subsystem, kinds = pe_resources(exe)
    if subsystem != 2:
        fail(f"Schoolday.exe has subsystem {subsystem}, not 2 (a windowed program)")
    for kind, what in ((3, "icon"), (14, "icon group"), (16, "version information")):
        if kind not in kinds:
            fail(f"Schoolday.exe carries no {what} resource")
    if version.encode("utf-16-le") not in exe:
        fail(f"Schoolday.exe's version information does not name {version}")
    print(f"inspect-package: Schoolday.exe is a 64-bit windowed PE ({len(exe) // 1024 // 1024} MB) with icon and version {version}")
else:
    app = "Schoolday.app/Contents/"
    info = plistlib.loads(need(app + "Info.plist"))
    for key, want in (("CFBundleExecutable", "Schoolday"), ("CFBundleShortVersionString", version), ("CFBundlePackageType", "APPL")):
        if info.get(key) != want:
            fail(f"Info.plist has {key} = {info.get(key)!r}, expected {want!r}")
    if not info.get("CFBundleIdentifier"):
        fail("Info.plist has no bundle identifier")
    icns = need(app + "Resources/" + info["CFBundleIconFile"])
    if icns[:4] != b"icns":
        fail("the bundle's icon is not an .icns file")
    program = archive.getinfo(top + app + "MacOS/Schoolday")
    if not (program.external_attr >> 16) & 0o100:
        fail("the bundle's program has no executable bit")
    exe = need(app + "MacOS/Schoolday")
    need(app + "MacOS/libSDL3.dylib")
    fonts = app + "Resources/fonts/"
    magic, cpu = struct.unpack_from("<II", exe, 0)
    want_cpu = 0x0100000C if "arm64" in package else 0x01000007
    if magic != 0xFEEDFACF or cpu != want_cpu:
        fail(f"the bundle's program is not a 64-bit Mach-O for this machine (magic {magic:#x}, cpu {cpu:#x})")
    ncmds = struct.unpack_from("<I", exe, 16)[0]
    offset, signed = 32, False
    for _ in range(ncmds):
        cmd, size = struct.unpack_from("<II", exe, offset)
        signed |= cmd == 0x1D  # LC_CODE_SIGNATURE
        offset += size
    print(f"inspect-package: {info['CFBundleIdentifier']} {version}, a Mach-O for {'arm64' if want_cpu == 0x0100000C else 'x86_64'} "
          f"({len(exe) // 1024 // 1024} MB), {'with an ad-hoc' if signed else 'with no'} code signature, icon and SDL3 inside")

for font in ("DejaVuSans.ttf", "DejaVuSans-Bold.ttf", "LICENSE-DejaVu.txt"):
    need(fonts + font)
print(f"inspect-package: {package} holds the font and its licence, LICENSE, README.md and CHANGELOG.md")
