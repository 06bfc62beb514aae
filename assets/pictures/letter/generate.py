#!/usr/bin/env python3
"""Draws the letter scene's candle: a wax stick in a brass holder, its flame and the glow round it."""
import math
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
from pngfile import write_png  # noqa: E402

W, H = 128, 256


def pixel(x, y):
    cx = W / 2
    r = g = b = a = 0.0
    # The glow: warm light fading out from the flame.
    fy = 62
    d = math.hypot(x - cx, (y - fy) * 0.8)
    glow = max(0.0, 1 - d / 62) ** 2 * 0.55
    r, g, b, a = 255, 190, 90, glow
    # The flame: a teardrop, white at its heart, orange at its edge.
    dx = (x - cx) / 9.0
    dy = (y - fy) / 20.0
    if dy < 1:
        width = math.sqrt(max(0.0, 1 - dy)) * (1 + dy) * 0.75 if dy > -1 else 0
        if abs(dx) < width:
            heat = 1 - abs(dx) / max(width, 1e-6)
            r, g, b, a = 255, 150 + 100 * heat, 40 + 190 * heat ** 3, 1.0
    # The wick.
    if abs(x - cx) < 1.5 and fy + 16 <= y < fy + 24:
        r, g, b, a = 40, 30, 25, 1.0
    # The wax, lit on the flame's side.
    if abs(x - cx) < 14 and fy + 24 <= y < 210:
        shade = 0.75 + 0.25 * (1 - abs(x - cx + 5) / 19)
        drip = 8 if (x - cx) in (-9, -8, 6) and y < fy + 40 else 0
        r, g, b, a = 245 * shade, 232 * shade - drip, 205 * shade - drip, 1.0
    # The brass holder: a cup and a dish.
    if abs(x - cx) < 20 and 206 <= y < 222 or abs(x - cx) < 44 and 222 <= y < 232:
        shine = 1 - abs(x - cx) / 50
        r, g, b, a = 150 + 90 * shine, 110 + 70 * shine, 40 + 30 * shine, 1.0
    return (int(min(255, r)), int(min(255, max(0, g))), int(min(255, max(0, b))), int(min(1.0, a) * 255))


def main():
    here = os.path.dirname(os.path.abspath(__file__))
    write_png(os.path.join(here, "letter-candle.png"), W, H, [pixel(x, y) for y in range(H) for x in range(W)])
    print("letter-candle")


if __name__ == "__main__":
    main()
