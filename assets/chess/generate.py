#!/usr/bin/env python3
"""Draws the chess board's pictures: twelve pieces, two squares and the two frames (plain Python, no libraries).

Each piece is a union of simple shapes drawn at four times the size and averaged down, with an outline ring
found by a distance pass. Run it from this folder; it rewrites the PNG files beside it.
"""
import math
import random
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from pngfile import write_png  # noqa: E402

SIZE = 128
SCALE = 4
HI = SIZE * SCALE


# Shapes in the unit square, y downwards.

def circle(cx, cy, r):
    return lambda x, y: (x - cx) ** 2 + (y - cy) ** 2 <= r * r


def ellipse(cx, cy, rx, ry):
    return lambda x, y: ((x - cx) / rx) ** 2 + ((y - cy) / ry) ** 2 <= 1


def rect(x0, y0, x1, y1):
    return lambda x, y: x0 <= x <= x1 and y0 <= y <= y1


def polygon(points):
    def inside(x, y):
        hit = False
        j = len(points) - 1
        for i in range(len(points)):
            xi, yi = points[i]
            xj, yj = points[j]
            if (yi > y) != (yj > y) and x < (xj - xi) * (y - yi) / (yj - yi) + xi:
                hit = not hit
            j = i
        return hit
    return inside


def trapezoid(top_y, top_half, bottom_y, bottom_half):
    return polygon([(0.5 - top_half, top_y), (0.5 + top_half, top_y), (0.5 + bottom_half, bottom_y), (0.5 - bottom_half, bottom_y)])


def line(x0, y0, x1, y1, width):
    def inside(x, y):
        dx, dy = x1 - x0, y1 - y0
        t = max(0.0, min(1.0, ((x - x0) * dx + (y - y0) * dy) / (dx * dx + dy * dy)))
        px, py = x0 + t * dx, y0 + t * dy
        return (x - px) ** 2 + (y - py) ** 2 <= (width / 2) ** 2
    return inside


BASE = [rect(0.2, 0.82, 0.8, 0.9), trapezoid(0.76, 0.24, 0.83, 0.28)]

PIECES = {
    "pawn": (BASE + [circle(0.5, 0.3, 0.12), trapezoid(0.4, 0.07, 0.78, 0.2), ellipse(0.5, 0.44, 0.13, 0.04)], []),
    "rook": (BASE + [rect(0.33, 0.36, 0.67, 0.78), rect(0.29, 0.3, 0.71, 0.38),
                     rect(0.27, 0.16, 0.36, 0.31), rect(0.45, 0.16, 0.55, 0.31), rect(0.64, 0.16, 0.73, 0.31)],
             [rect(0.33, 0.37, 0.67, 0.39)]),
    "knight": (BASE + [polygon([(0.3, 0.78), (0.36, 0.52), (0.3, 0.5), (0.2, 0.55), (0.16, 0.46), (0.3, 0.3),
                                (0.38, 0.16), (0.44, 0.24), (0.52, 0.15), (0.68, 0.24), (0.76, 0.42), (0.76, 0.78)])],
               [circle(0.43, 0.32, 0.03), line(0.2, 0.52, 0.27, 0.5, 0.03), line(0.64, 0.3, 0.7, 0.7, 0.025)]),
    "bishop": (BASE + [circle(0.5, 0.14, 0.055), ellipse(0.5, 0.38, 0.15, 0.2), trapezoid(0.55, 0.08, 0.78, 0.2),
                       ellipse(0.5, 0.6, 0.16, 0.04)],
               [line(0.54, 0.28, 0.47, 0.42, 0.035)]),
    "queen": (BASE + [polygon([(0.24, 0.58), (0.16, 0.24), (0.33, 0.44), (0.36, 0.17), (0.5, 0.42), (0.64, 0.17),
                               (0.67, 0.44), (0.84, 0.24), (0.76, 0.58)]),
                      circle(0.16, 0.22, 0.045), circle(0.36, 0.15, 0.045), circle(0.5, 0.13, 0.05), circle(0.64, 0.15, 0.045),
                      circle(0.84, 0.22, 0.045), trapezoid(0.56, 0.26, 0.78, 0.2)],
              [rect(0.26, 0.6, 0.74, 0.625)]),
    "king": (BASE + [rect(0.465, 0.06, 0.535, 0.3), rect(0.39, 0.12, 0.61, 0.18), ellipse(0.5, 0.42, 0.26, 0.16),
                     trapezoid(0.5, 0.22, 0.78, 0.2)],
             [rect(0.26, 0.56, 0.74, 0.585), line(0.5, 0.3, 0.5, 0.52, 0.03)]),
}


def draw_piece(shapes, details, white):
    mask = bytearray(HI * HI)
    for py in range(HI):
        y = (py + 0.5) / HI
        for px in range(HI):
            x = (px + 0.5) / HI
            if any(s(x, y) for s in shapes):
                mask[py * HI + px] = 2 if any(d(x, y) for d in details) else 1
    # Chamfer distance from every pixel outside the piece to the piece.
    big = 10 ** 6
    dist = [0 if m else big for m in mask]
    for py in range(HI):
        for px in range(HI):
            i = py * HI + px
            d = dist[i]
            if px > 0: d = min(d, dist[i - 1] + 3)
            if py > 0:
                d = min(d, dist[i - HI] + 3)
                if px > 0: d = min(d, dist[i - HI - 1] + 4)
                if px < HI - 1: d = min(d, dist[i - HI + 1] + 4)
            dist[i] = d
    for py in range(HI - 1, -1, -1):
        for px in range(HI - 1, -1, -1):
            i = py * HI + px
            d = dist[i]
            if px < HI - 1: d = min(d, dist[i + 1] + 3)
            if py < HI - 1:
                d = min(d, dist[i + HI] + 3)
                if px < HI - 1: d = min(d, dist[i + HI + 1] + 4)
                if px > 0: d = min(d, dist[i + HI - 1] + 4)
            dist[i] = d
    ring = 3 * 10
    fill_top, fill_bottom = ((255, 252, 240), (214, 204, 182)) if white else ((92, 84, 104), (30, 26, 36))
    edge = (34, 28, 40) if white else (222, 214, 196)
    pixels = []
    for y in range(SIZE):
        shade = y / (SIZE - 1)
        fill = tuple(int(fill_top[c] + (fill_bottom[c] - fill_top[c]) * shade) for c in range(3))
        for x in range(SIZE):
            acc = [0.0, 0.0, 0.0, 0.0]
            for sy in range(SCALE):
                for sx in range(SCALE):
                    i = (y * SCALE + sy) * HI + x * SCALE + sx
                    m = mask[i]
                    if m == 1:
                        colour = fill
                    elif m == 2 or dist[i] <= ring:
                        colour = edge
                    else:
                        continue
                    acc[0] += colour[0]; acc[1] += colour[1]; acc[2] += colour[2]; acc[3] += 1
            n = SCALE * SCALE
            a = acc[3]
            pixels.append((0, 0, 0, 0) if a == 0 else (int(acc[0] / a), int(acc[1] / a), int(acc[2] / a), int(255 * a / n)))
    return pixels


def draw_square(name, base, seed):
    rng = random.Random(seed)
    size = 64
    pixels = []
    for y in range(size):
        for x in range(size):
            grain = math.sin(y * 0.35 + math.sin(x * 0.08) * 2.0) * 6 + rng.uniform(-4, 4)
            pixels.append(tuple(max(0, min(255, int(c + grain))) for c in base) + (255,))
    write_png(name, size, size, pixels)


# A 3 by 5 font for the frame's coordinates.
GLYPHS = {
    "a": ["010", "101", "111", "101", "101"], "b": ["110", "101", "110", "101", "110"], "c": ["011", "100", "100", "100", "011"],
    "d": ["110", "101", "101", "101", "110"], "e": ["111", "100", "110", "100", "111"], "f": ["111", "100", "110", "100", "100"],
    "g": ["011", "100", "101", "101", "011"], "h": ["101", "101", "111", "101", "101"],
    "1": ["010", "110", "010", "010", "111"], "2": ["110", "001", "010", "100", "111"], "3": ["110", "001", "010", "001", "110"],
    "4": ["101", "101", "111", "001", "001"], "5": ["111", "100", "110", "001", "110"], "6": ["011", "100", "110", "101", "010"],
    "7": ["111", "001", "010", "010", "010"], "8": ["010", "101", "010", "101", "010"],
}


def draw_frame(name, files, ranks, turned):
    # 4.4 world units across: the board's 4 units and a 0.2 rim each side; 100 pixels per unit.
    size = 440
    rim = 20
    cell = 50
    pixels = [(0, 0, 0, 0)] * (size * size)
    wood = (74, 46, 30, 255)
    for y in range(size):
        for x in range(size):
            if x < rim or y < rim or x >= size - rim or y >= size - rim:
                grain = int(math.sin(x * 0.2 + y * 0.05) * 6)
                pixels[y * size + x] = (wood[0] + grain, wood[1] + grain, wood[2] + grain, 255)
    ink = (236, 214, 160, 255)

    def text(ch, cx, cy):
        glyph = GLYPHS[ch]
        dot = 3
        x0, y0 = cx - 3 * dot // 2, cy - 5 * dot // 2
        for gy, row in enumerate(glyph):
            for gx, bit in enumerate(row):
                if bit == "1":
                    for yy in range(dot):
                        for xx in range(dot):
                            pixels[(y0 + gy * dot + yy) * size + x0 + gx * dot + xx] = ink

    for i, ch in enumerate(files):
        text(ch, rim + cell * i + cell // 2, size - rim // 2)
    for i, ch in enumerate(ranks):
        text(ch, rim // 2, rim + cell * i + cell // 2)
    if turned:
        pixels = pixels[::-1]
    write_png(name, size, size, pixels)


def main():
    names = ["pawn", "rook", "knight", "bishop", "queen", "king"]
    for white in (True, False):
        for kind in names:
            shapes, details = PIECES[kind]
            write_png(("white-" if white else "black-") + kind + ".png", SIZE, SIZE, draw_piece(shapes, details, white))
    draw_square("square-light.png", (232, 212, 172), 1)
    draw_square("square-dark.png", (150, 104, 70), 2)
    draw_frame("frame-white.png", "abcdefgh", "87654321", False)
    # Seen from Black's side: turned with the board, so the picture is drawn upside down.
    draw_frame("frame-black.png", "hgfedcba", "12345678", True)


if __name__ == "__main__":
    main()
