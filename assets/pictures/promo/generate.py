#!/usr/bin/env python3
"""Draws the main menu's tiles of the maker's other games: each game's sky, its sun and its hills."""
import math
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
from pngfile import write_png  # noqa: E402

W, H = 160, 72

# game: (sky, sun) as 0..255 colours
GAMES = {
    "hexfolk": ((107, 56, 140), (250, 204, 102)),
    "sproutvault": ((51, 128, 64), (217, 242, 128)),
    "fernbeasts": ((38, 107, 77), (204, 242, 140)),
    "staffbout": ((89, 31, 128), (242, 158, 51)),
    "amberhills": ((140, 89, 38), (255, 191, 89)),  # Speckquest's tile
    "skydash": ((51, 115, 191), (242, 217, 89)),
    "runefind": ((46, 52, 110), (160, 200, 255)),
    "mirrorvale": ((56, 82, 148), (217, 230, 255)),
}


def tile(sky, sun):
    pixels = []
    for y in range(H):
        t = y / (H - 1)
        for x in range(W):
            # Sky lighter towards the horizon, the sun's glow top right, two hills along the bottom.
            c = [s * (0.75 + 0.35 * t) for s in sky]
            d = math.hypot(x - W * 0.8, y - H * 0.3)
            glow = max(0.0, 1 - d / 26) ** 1.5
            c = [a + (b - a) * glow for a, b in zip(c, sun)]
            if d < 10:
                c = list(sun)
            hill1 = H * 0.78 - 10 * math.sin(x / W * math.pi * 1.2 + 0.3)
            hill2 = H * 0.88 - 7 * math.sin(x / W * math.pi * 2.1 + 1.9)
            if y > hill2:
                c = [s * 0.42 for s in sky]
            elif y > hill1:
                c = [s * 0.6 for s in sky]
            # A thin dark frame.
            if x < 2 or y < 2 or x >= W - 2 or y >= H - 2:
                c = [s * 0.35 for s in sky]
            pixels.append(tuple(int(min(255, v)) for v in c) + (255,))
    return pixels


def main():
    here = os.path.dirname(os.path.abspath(__file__))
    for game, (sky, sun) in GAMES.items():
        write_png(os.path.join(here, "promo-" + game + ".png"), W, H, tile(sky, sun))
        print("promo-" + game)


if __name__ == "__main__":
    main()
