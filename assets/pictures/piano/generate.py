#!/usr/bin/env python3
"""Draws the piano keyboard's keys: ivory and ebony, each also as held down (lit warm)."""
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
from pngfile import write_png  # noqa: E402

W, H = 32, 192


def key(base, shadow, lip, gloss):
    pixels = []
    for y in range(H):
        t = y / (H - 1)
        for x in range(W):
            u = x / (W - 1)
            # Shade under the key cover at the top, a lighter lip at the front edge, darker sides.
            light = 1.0 - shadow * max(0.0, 0.12 - t) / 0.12
            light *= 1.0 - 0.18 * (abs(u - 0.5) * 2) ** 4
            if t > 0.93:
                light *= lip
            colour = [min(255, int(c * light)) for c in base]
            if gloss and 0.2 < u < 0.32 and 0.06 < t < 0.9:
                colour = [min(255, c + gloss) for c in colour]
            pixels.append((colour[0], colour[1], colour[2], 255))
    return pixels


def main():
    here = os.path.dirname(os.path.abspath(__file__))
    keys = {
        "piano-white": key((246, 240, 224), 0.35, 0.86, 0),
        "piano-white-down": key((250, 206, 120), 0.45, 0.8, 0),
        "piano-black": key((30, 27, 30), 0.5, 1.9, 34),
        "piano-black-down": key((140, 84, 36), 0.5, 1.4, 30),
    }
    for name, pixels in keys.items():
        write_png(os.path.join(here, name + ".png"), W, H, pixels)
        print(name)


if __name__ == "__main__":
    main()
