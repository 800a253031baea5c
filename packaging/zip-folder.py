#!/usr/bin/env python3
"""Zips a folder for a package, keeping each file's executable bit (a macOS bundle's program needs it).
Usage: zip-folder.py PARENT FOLDER OUT.zip   (the archive holds FOLDER/... as found in PARENT)"""
import os
import sys
import zipfile

parent, folder, out = sys.argv[1:4]
with zipfile.ZipFile(out, "w", zipfile.ZIP_DEFLATED, compresslevel=9) as archive:
    for directory, subfolders, files in os.walk(os.path.join(parent, folder)):
        subfolders.sort()
        for name in sorted(files):
            path = os.path.join(directory, name)
            entry = zipfile.ZipInfo.from_file(path, os.path.relpath(path, parent))
            entry.compress_type = zipfile.ZIP_DEFLATED
            entry.create_system = 3  # unix, so the mode below is read
            entry.external_attr = (0o755 if os.access(path, os.X_OK) else 0o644) << 16
            with open(path, "rb") as source:
                archive.writestr(entry, source.read())
