#!/usr/bin/env python3
"""Shows a screenshot as a person with a colour-vision deficiency sees it.

Machado, Oliveira and Fernandes (2009) matrices at full severity, applied in linear RGB, for
deuteranopia, protanopia and tritanopia. Plain python3 (zlib only): reads 8-bit RGB or RGBA PNGs
as the game's screenshots are written, and writes one PNG per simulation beside the output stem.

    tools/colour-vision/simulate.py shot.png out/shot   ->  out/shot-deuteranopia.png, ...
"""
import struct
import sys
import zlib

MATRICES = {
    "deuteranopia": ((0.367322, 0.860646, -0.227968), (0.280085, 0.672501, 0.047413), (-0.011820, 0.042940, 0.968881)),
    "protanopia": ((0.152286, 1.052583, -0.204868), (0.114503, 0.786281, 0.099216), (-0.003882, -0.048116, 1.051998)),
    "tritanopia": ((1.255528, -0.076749, -0.178779), (-0.078411, 0.930809, 0.147602), (0.004733, 0.691367, 0.303900)),
}


def to_linear(c):
    c /= 255.0
    return c / 12.92 if c <= 0.04045 else ((c + 0.055) / 1.055) ** 2.4


def to_byte(linear):
    linear = min(1.0, max(0.0, linear))
    c = linear * 12.92 if linear <= 0.0031308 else 1.055 * linear ** (1 / 2.4) - 0.055
    return int(round(c * 255))


LINEAR = [to_linear(float(i)) for i in range(256)]
STEPS = 4096
BYTE = [to_byte(i / (STEPS - 1)) for i in range(STEPS)]


def read_png(path):
    data = open(path, "rb").read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        raise SystemExit(f"{path}: not a PNG")
    at, idat, header = 8, b"", None
    while at < len(data):
        length, kind = struct.unpack(">I4s", data[at:at + 8])
        body = data[at + 8:at + 8 + length]
        if kind == b"IHDR":
            header = struct.unpack(">IIBBBBB", body)
        elif kind == b"IDAT":
            idat += body
        at += 12 + length
    width, height, depth, colour, _, _, interlace = header
    if depth != 8 or colour not in (2, 6) or interlace:
        raise SystemExit(f"{path}: only 8-bit RGB or RGBA without interlacing")
    channels = 3 if colour == 2 else 4
    raw = zlib.decompress(idat)
    stride = width * channels
    rows, previous = [], bytearray(stride)
    for y in range(height):
        kind = raw[y * (stride + 1)]
        line = bytearray(raw[y * (stride + 1) + 1:(y + 1) * (stride + 1)])
        for i in range(stride):
            left = line[i - channels] if i >= channels else 0
            up = previous[i]
            corner = previous[i - channels] if i >= channels else 0
            if kind == 1:
                line[i] = (line[i] + left) & 255
            elif kind == 2:
                line[i] = (line[i] + up) & 255
            elif kind == 3:
                line[i] = (line[i] + ((left + up) >> 1)) & 255
            elif kind == 4:
                p = left + up - corner
                pa, pb, pc = abs(p - left), abs(p - up), abs(p - corner)
                line[i] = (line[i] + (left if pa <= pb and pa <= pc else up if pb <= pc else corner)) & 255
        rows.append(line)
        previous = line
    return width, height, channels, rows


def write_png(path, width, height, rows):
    raw = b"".join(b"\x00" + bytes(row) for row in rows)

    def chunk(kind, body):
        return struct.pack(">I", len(body)) + kind + body + struct.pack(">I", zlib.crc32(kind + body) & 0xFFFFFFFF)

    with open(path, "wb") as out:
        out.write(b"\x89PNG\r\n\x1a\n")
        out.write(chunk(b"IHDR", struct.pack(">IIBBBBB", width, height, 8, 2, 0, 0, 0)))
        out.write(chunk(b"IDAT", zlib.compress(raw, 6)))
        out.write(chunk(b"IEND", b""))


def simulate(width, height, channels, rows, matrix):
    (a, b, c), (d, e, f), (g, h, i) = matrix
    top = STEPS - 1
    cache = {}
    out = []
    for row in rows:
        line = bytearray(width * 3)
        for x in range(width):
            key = (row[x * channels], row[x * channels + 1], row[x * channels + 2])
            seen = cache.get(key)
            if seen is None:
                r, g0, b0 = LINEAR[key[0]], LINEAR[key[1]], LINEAR[key[2]]
                seen = tuple(BYTE[min(top, max(0, int((m0 * r + m1 * g0 + m2 * b0) * top + 0.5)))]
                             for m0, m1, m2 in ((a, b, c), (d, e, f), (g, h, i)))
                cache[key] = seen
            line[x * 3:x * 3 + 3] = bytes(seen)
        out.append(line)
    return out


def main():
    if len(sys.argv) != 3:
        raise SystemExit(__doc__)
    width, height, channels, rows = read_png(sys.argv[1])
    for name, matrix in MATRICES.items():
        write_png(f"{sys.argv[2]}-{name}.png", width, height, simulate(width, height, channels, rows, matrix))


if __name__ == "__main__":
    main()
