#!/usr/bin/env python3
"""Draws the faces of the writing game's three cards (plain Python, no libraries): a deep blue card in a gold frame
with its emblem in the upper half, the lower half left plain for the card's words. The coin-quotes card carries a
gold coin, the room card the writing machine, the hidden-quotes card a scroll with quotation marks.

Run it from this folder; it rewrites the PNG files beside it.
"""
import math
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
from pngfile import write_png  # noqa: E402

W, H = 240, 336
SAMPLES = 2
GOLD_DARK, GOLD_LIGHT = (150, 98, 30), (255, 226, 140)
CARD_TOP, CARD_BOTTOM = (44, 30, 92), (18, 12, 44)


def mix(a, b, t):
    t = max(0.0, min(1.0, t))
    return tuple(a[i] + (b[i] - a[i]) * t for i in range(3))


def rounded_box(x, y, x0, y0, x1, y1, r):
    """Signed distance to a box with rounded corners (negative inside)."""
    cx, cy = (x0 + x1) / 2, (y0 + y1) / 2
    hx, hy = (x1 - x0) / 2 - r, (y1 - y0) / 2 - r
    qx, qy = abs(x - cx) - hx, abs(y - cy) - hy
    outside = math.hypot(max(qx, 0), max(qy, 0))
    return outside + min(max(qx, qy), 0) - r


def segment(x, y, x0, y0, x1, y1):
    dx, dy = x1 - x0, y1 - y0
    t = max(0.0, min(1.0, ((x - x0) * dx + (y - y0) * dy) / (dx * dx + dy * dy)))
    return math.hypot(x - (x0 + t * dx), y - (y0 + t * dy))


def coin(x, y):
    """A gold coin with a rim and a star; returns a colour or None."""
    cx, cy = 120, 100
    r = math.hypot(x - cx, y - cy)
    if r > 62:
        return None
    a = math.atan2(y - cy, x - cx)
    star = 16 + 22 * (0.5 + 0.5 * math.cos(5 * (a + math.pi / 2))) ** 2
    if r < star:
        return mix(GOLD_LIGHT, (255, 246, 200), 1 - r / 40)
    if 50 < r < 56:
        return GOLD_DARK
    shine = 0.45 + 0.4 * (1 - (x - cx + y - cy + 90) / 180)
    return mix(GOLD_DARK, GOLD_LIGHT, shine)


def machine(x, y):
    """The writing machine: a sheet of paper above a body with three rows of round keys."""
    if rounded_box(x, y, 82, 38, 158, 96, 3) <= 0:
        line = any(abs(y - ly) < 1.2 and 92 < x < 148 for ly in (54, 64, 74, 84))
        return (120, 96, 70) if line else (244, 232, 200)
    if rounded_box(x, y, 58, 92, 182, 166, 12) <= 0:
        for row, count in ((110, 8), (128, 7), (146, 6)):
            for k in range(count):
                kx = 120 + (k - (count - 1) / 2) * 14
                d = math.hypot(x - kx, y - row)
                if d < 5.5:
                    return (250, 240, 210) if d < 4 else GOLD_DARK
        return mix(GOLD_DARK, GOLD_LIGHT, 0.35 + 0.5 * (166 - y) / 74)
    if segment(x, y, 66, 96, 174, 96) < 3:
        return GOLD_LIGHT
    return None


def scroll(x, y):
    """An open scroll with rolled ends and a pair of quotation marks."""
    for ry in (46, 154):
        if rounded_box(x, y, 54, ry - 9, 186, ry + 9, 9) <= 0:
            return mix(GOLD_DARK, GOLD_LIGHT, 0.5 + (ry - y) / 30)
    if 62 <= x <= 178 and 46 <= y <= 154:
        for qx in (100, 132):
            d = math.hypot(x - qx, y - 90)
            tail = segment(x, y, qx + 6, 92, qx - 4, 116)
            if d < 11 or tail < 4:
                return (96, 40, 40)
        return mix((236, 222, 186), (214, 194, 150), abs(x - 120) / 60)
    return None


def card(emblem):
    pixels = []
    n = SAMPLES * SAMPLES
    for j in range(H):
        for i in range(W):
            acc = [0.0, 0.0, 0.0]
            cover = 0
            for sy in range(SAMPLES):
                for sx in range(SAMPLES):
                    x, y = i + (sx + 0.5) / SAMPLES, j + (sy + 0.5) / SAMPLES
                    outer = rounded_box(x, y, 2, 2, W - 2, H - 2, 18)
                    if outer > 0:
                        continue
                    cover += 1
                    inner = rounded_box(x, y, 14, 14, W - 14, H - 14, 10)
                    if outer > -8:
                        c = mix(GOLD_DARK, GOLD_LIGHT, 0.4 + 0.6 * (1 - y / H))
                    elif abs(inner) < 1.6:
                        c = GOLD_LIGHT
                    else:
                        c = emblem(x, y) if y < 180 else None
                        if c is None:
                            c = mix(CARD_TOP, CARD_BOTTOM, y / H)
                            if abs(y - 188) < 1.2 and 40 < x < 200:
                                c = GOLD_DARK
                    for k in range(3):
                        acc[k] += c[k]
            if cover == 0:
                pixels.append((0, 0, 0, 0))
            else:
                pixels.append(tuple(int(acc[k] / cover) for k in range(3)) + (int(255 * cover / n),))
    return pixels


if __name__ == "__main__":
    here = os.path.dirname(os.path.abspath(__file__))
    for name, emblem in (("card-coin-quotes", coin), ("card-the-room", machine), ("card-hidden-quotes", scroll)):
        write_png(os.path.join(here, name + ".png"), W, H, card(emblem))
