#!/usr/bin/env python3
"""Packs the game's icon pictures (icon-SIZE.png, written by the game's --write-icons) into a
Windows .ico and a macOS .icns, both of which hold PNG pictures as they are.
Usage: icon-containers.py ICON_FOLDER OUT.ico OUT.icns"""
import struct
import sys
from pathlib import Path

folder, ico_path, icns_path = Path(sys.argv[1]), Path(sys.argv[2]), Path(sys.argv[3])
png = {int(p.stem.split("-")[1]): p.read_bytes() for p in folder.glob("icon-*.png")}

# .ico: a header, one directory entry per picture (0 stands for 256), then the PNGs.
ico_sizes = [s for s in (16, 24, 32, 48, 64, 128, 256) if s in png]
offset = 6 + 16 * len(ico_sizes)
entries, bodies = b"", b""
for size in ico_sizes:
    data = png[size]
    side = 0 if size >= 256 else size
    entries += struct.pack("<BBBBHHII", side, side, 0, 0, 1, 32, len(data), offset)
    bodies += data
    offset += len(data)
ico_path.write_bytes(struct.pack("<HHH", 0, 1, len(ico_sizes)) + entries + bodies)

# .icns: the kinds that hold PNG data, each "type, length, data"; ic10 is 512 drawn for 1024 (@2x).
icns_kinds = [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512)]
chunks = b"".join(kind.encode() + struct.pack(">I", 8 + len(png[size])) + png[size]
                  for kind, size in icns_kinds if size in png)
icns_path.write_bytes(b"icns" + struct.pack(">I", 8 + len(chunks)) + chunks)
