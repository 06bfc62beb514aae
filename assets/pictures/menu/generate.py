#!/usr/bin/env python3
"""Draws the menu screens' pictures (plain Python, no libraries): the two gold corner ornaments, the arrow that
points at the Continue button, and the parchment behind fields and panels.

Shapes are tested at a few samples per pixel and averaged, so edges are smooth. Run it from this folder; it rewrites
the PNG files beside it.
"""
import math
import random
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
from pngfile import write_png  # noqa: E402

SAMPLES = 3


def segment_distance(x, y, x0, y0, x1, y1):
    dx, dy = x1 - x0, y1 - y0
    t = max(0.0, min(1.0, ((x - x0) * dx + (y - y0) * dy) / (dx * dx + dy * dy)))
    return math.hypot(x - (x0 + t * dx), y - (y0 + t * dy))


def arc_distance(x, y, cx, cy, r, a0, a1):
    """Distance to an arc of a circle between two angles (radians, y downwards)."""
    a = math.atan2(y - cy, x - cx)
    if a0 <= a <= a1:
        return abs(math.hypot(x - cx, y - cy) - r)
    ends = [(cx + r * math.cos(t), cy + r * math.sin(t)) for t in (a0, a1)]
    return min(math.hypot(x - ex, y - ey) for ex, ey in ends)


def spiral_distance(x, y, cx, cy, r0, turns, start):
    """Distance to a spiral that winds inwards from radius r0 around the centre."""
    best = 1e9
    steps = 60
    prev = None
    for i in range(steps + 1):
        t = i / steps
        a = start + t * turns * 2 * math.pi
        r = r0 * (1 - 0.85 * t)
        p = (cx + r * math.cos(a), cy + r * math.sin(a))
        if prev:
            best = min(best, segment_distance(x, y, prev[0], prev[1], p[0], p[1]))
        prev = p
    return best


def gold(shade):
    """Gold from dark (0) to bright (1)."""
    lo, hi = (150, 98, 30), (255, 226, 140)
    return tuple(int(lo[i] + (hi[i] - lo[i]) * shade) for i in range(3))


def render(size, sample):
    """A gold picture: sample(x, y) in unit space says whether the point is covered and how bright it is."""
    pixels = []
    n = SAMPLES * SAMPLES
    for j in range(size):
        for i in range(size):
            cover = 0
            shade = 0.0
            for sy in range(SAMPLES):
                for sx in range(SAMPLES):
                    inside, bright = sample((i + (sx + 0.5) / SAMPLES) / size, (j + (sy + 0.5) / SAMPLES) / size)
                    if inside:
                        cover += 1
                        shade += bright
            if cover == 0:
                pixels.append((0, 0, 0, 0))
            else:
                r, g, b = gold(shade / cover)
                pixels.append((r, g, b, int(255 * cover / n)))
    return pixels


def corner(size):
    """The left corner ornament: a double arc round the corner, edge rules, curls and a star; drawn in unit space."""
    strokes = []  # (distance function, half width)

    def stroke(f, w):
        strokes.append((f, w))

    stroke(lambda x, y: arc_distance(x, y, 0, 0, 0.78, 0, math.pi / 2), 0.022)
    stroke(lambda x, y: arc_distance(x, y, 0, 0, 0.70, 0.08, math.pi / 2 - 0.08), 0.010)
    stroke(lambda x, y: segment_distance(x, y, 0.05, 0.05, 0.95, 0.05), 0.012)
    stroke(lambda x, y: segment_distance(x, y, 0.05, 0.05, 0.05, 0.95), 0.012)
    stroke(lambda x, y: spiral_distance(x, y, 0.86, 0.13, 0.09, 1.2, math.pi), 0.014)
    stroke(lambda x, y: spiral_distance(x, y, 0.13, 0.86, 0.09, 1.2, -math.pi / 2), 0.014)
    stroke(lambda x, y: arc_distance(x, y, 0, 0, 0.44, 0.15, math.pi / 2 - 0.15), 0.014)
    for k in range(5):
        a = (k + 0.5) / 5 * math.pi / 2
        px, py = 0.78 * math.cos(a), 0.78 * math.sin(a)
        stroke(lambda x, y, px=px, py=py: math.hypot(x - px, y - py), 0.03)
        qx, qy = 0.58 * math.cos(a), 0.58 * math.sin(a)
        stroke(lambda x, y, px=px, py=py, qx=qx, qy=qy: segment_distance(x, y, px, py, qx, qy), 0.008)

    def star(x, y):
        cx, cy = 0.24, 0.24
        a = math.atan2(y - cy, x - cx)
        r = math.hypot(x - cx, y - cy)
        edge = 0.06 + 0.07 * (0.5 + 0.5 * math.cos(4 * a)) ** 3
        return r - edge

    def sample(x, y):
        inside = star(x, y) <= 0
        depth = 0.6 if inside else 0.0
        for f, w in strokes:
            d = f(x, y)
            if d <= w:
                inside = True
                depth = max(depth, 1 - d / w)
        return inside, 0.35 + 0.65 * depth * (1 - 0.35 * (x + y))

    return render(size, sample)


def mirror(pixels, size):
    return [pixels[j * size + (size - 1 - i)] for j in range(size) for i in range(size)]


def arrow(size):
    """A gold arrow from the upper left bending down to the right, where the Continue button stands."""
    def shaft(x, y):
        return arc_distance(x, y, 0.12, 0.95, 0.7, -math.pi / 2, -0.35)

    tip = (0.12 + 0.7 * math.cos(-0.35), 0.95 + 0.7 * math.sin(-0.35))
    head = [(tip[0] + 0.12, tip[1] + 0.1), (tip[0] - 0.13, tip[1] + 0.06), (tip[0] + 0.02, tip[1] - 0.13)]

    def in_head(x, y):
        hit = False
        j = len(head) - 1
        for i in range(len(head)):
            xi, yi = head[i]
            xj, yj = head[j]
            if (yi > y) != (yj > y) and x < (xj - xi) * (y - yi) / (yj - yi) + xi:
                hit = not hit
            j = i
        return hit

    def sample(x, y):
        d = shaft(x, y)
        return d <= 0.035 or in_head(x, y), 0.5 + 0.5 * max(0.0, 1 - d / 0.035)

    return render(size, sample)


def parchment(width, height):
    """Warm paper, lighter in the middle and browned towards a thin inked border."""
    rnd = random.Random(11)
    grain = [[rnd.random() for _ in range(33)] for _ in range(9)]

    def noise(u, v):
        x, y = u * 32, v * 8
        i, j = min(int(x), 31), min(int(y), 7)
        fx, fy = x - i, y - j
        a = grain[j][i] * (1 - fx) + grain[j][i + 1] * fx
        b = grain[j + 1][i] * (1 - fx) + grain[j + 1][i + 1] * fx
        return a * (1 - fy) + b * fy

    pixels = []
    for j in range(height):
        for i in range(width):
            u, v = i / (width - 1), j / (height - 1)
            edge = min(u, 1 - u, v * height / width, (1 - v) * height / width) * width / height
            burn = max(0.0, 1 - edge / 0.18)
            k = 0.93 - 0.28 * burn ** 2 + 0.06 * (noise(u, v) - 0.5)
            r, g, b = 245 * k, 226 * k, 184 * k
            border = abs(edge - 0.05)
            if border < 0.012:
                r, g, b = r * 0.55, g * 0.45, b * 0.35
            pixels.append((int(min(255, r)), int(min(255, g)), int(min(255, b)), 255))
    return pixels


if __name__ == "__main__":
    left = corner(192)
    write_png("menu-corner-left.png", 192, 192, left)
    write_png("menu-corner-right.png", 192, 192, mirror(left, 192))
    write_png("menu-arrow.png", 160, 160, arrow(160))
    write_png("menu-parchment.png", 384, 96, parchment(384, 96))
