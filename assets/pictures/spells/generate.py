#!/usr/bin/env python3
"""Draws the spell bar's 33 icons and the four buttons of cat form and potions: a round badge per spell in its colour with a glyph of its own, and the bar's
five tools (plain Python, no libraries). Each glyph is a union of simple shapes drawn at four times the size and
averaged down. Run it from this folder; it rewrites the PNG files beside it.
"""
import math
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
from pngfile import write_png  # noqa: E402

SIZE = 96
SCALE = 4
HI = SIZE * SCALE


# Shapes in the unit square, y downwards.

def circle(cx, cy, r):
    return lambda x, y: (x - cx) ** 2 + (y - cy) ** 2 <= r * r


def ring(cx, cy, r0, r1):
    return lambda x, y: r0 * r0 <= (x - cx) ** 2 + (y - cy) ** 2 <= r1 * r1


def ellipse(cx, cy, rx, ry):
    return lambda x, y: ((x - cx) / rx) ** 2 + ((y - cy) / ry) ** 2 <= 1


def rect(x0, y0, x1, y1):
    return lambda x, y: x0 <= x <= x1 and y0 <= y <= y1


def polygon(points):
    def inside(x, y):
        hit = False
        n = len(points)
        for i in range(n):
            x0, y0 = points[i]
            x1, y1 = points[(i + 1) % n]
            if (y0 > y) != (y1 > y) and x < x0 + (y - y0) * (x1 - x0) / (y1 - y0):
                hit = not hit
        return hit
    return inside


def line(x0, y0, x1, y1, w):
    dx, dy = x1 - x0, y1 - y0
    length2 = dx * dx + dy * dy

    def inside(x, y):
        t = max(0.0, min(1.0, ((x - x0) * dx + (y - y0) * dy) / length2))
        px, py = x0 + t * dx, y0 + t * dy
        return (x - px) ** 2 + (y - py) ** 2 <= w * w
    return inside


def union(*shapes):
    return lambda x, y: any(s(x, y) for s in shapes)


def minus(a, b):
    return lambda x, y: a(x, y) and not b(x, y)


def rotated(points, angle, cx=0.5, cy=0.5):
    c, s = math.cos(angle), math.sin(angle)
    return [(cx + (px - cx) * c - (py - cy) * s, cy + (px - cx) * s + (py - cy) * c) for px, py in points]


# Glyphs

def flame():
    return union(polygon([(0.5, 0.18), (0.66, 0.42), (0.7, 0.6), (0.6, 0.76), (0.4, 0.76), (0.3, 0.6), (0.36, 0.4)]), circle(0.5, 0.62, 0.17))


def snowflake():
    arms = []
    for k in range(6):
        a = k * math.pi / 3
        x1, y1 = 0.5 + 0.3 * math.cos(a), 0.5 + 0.3 * math.sin(a)
        arms.append(line(0.5, 0.5, x1, y1, 0.035))
        for side in (-1, 1):
            b = a + side * 0.7
            mx, my = 0.5 + 0.19 * math.cos(a), 0.5 + 0.19 * math.sin(a)
            arms.append(line(mx, my, mx + 0.09 * math.cos(b), my + 0.09 * math.sin(b), 0.025))
    return union(*arms)


def bolt():
    return polygon([(0.56, 0.16), (0.32, 0.54), (0.48, 0.54), (0.4, 0.86), (0.7, 0.44), (0.53, 0.44), (0.64, 0.16)])


def lift():
    return union(polygon([(0.5, 0.18), (0.72, 0.44), (0.58, 0.44), (0.58, 0.66), (0.42, 0.66), (0.42, 0.44), (0.28, 0.44)]),
                 rect(0.3, 0.74, 0.7, 0.8))


def burst():
    points = []
    for k in range(16):
        r = 0.33 if k % 2 == 0 else 0.15
        a = k * math.pi / 8
        points.append((0.5 + r * math.cos(a), 0.5 + r * math.sin(a)))
    return polygon(points)


def bird():
    return union(polygon([(0.18, 0.4), (0.5, 0.56), (0.82, 0.4), (0.62, 0.62), (0.5, 0.8), (0.38, 0.62)]), circle(0.5, 0.5, 0.07))


def frog():
    return union(ellipse(0.5, 0.6, 0.26, 0.18), circle(0.38, 0.42, 0.08), circle(0.62, 0.42, 0.08))


def waves():
    parts = []
    for row in range(3):
        y = 0.36 + row * 0.14
        for k in range(20):
            x0 = 0.22 + k * 0.028
            parts.append(circle(x0, y + 0.035 * math.sin(k * 0.9), 0.025))
    return union(*parts)


def fire_ring():
    return union(ring(0.5, 0.5, 0.22, 0.3), *[circle(0.5 + 0.26 * math.cos(k * math.pi / 4), 0.5 + 0.26 * math.sin(k * math.pi / 4), 0.06) for k in range(8)])


def golem():
    return union(rect(0.36, 0.2, 0.64, 0.42), rect(0.28, 0.44, 0.72, 0.72), rect(0.34, 0.72, 0.46, 0.84), rect(0.54, 0.72, 0.66, 0.84))


def dragon():
    parts = [circle(0.3 + 0.4 * t, 0.5 + 0.18 * math.sin(t * 2 * math.pi), 0.07 - 0.03 * t) for t in [i / 14 for i in range(15)]]
    return union(*parts, polygon([(0.45, 0.4), (0.6, 0.18), (0.62, 0.42)]))


def ice_ring():
    spikes = [polygon(rotated([(0.5, 0.16), (0.56, 0.32), (0.44, 0.32)], k * math.pi / 4)) for k in range(8)]
    return union(ring(0.5, 0.5, 0.16, 0.21), *spikes)


def house():
    return union(polygon([(0.5, 0.2), (0.8, 0.48), (0.2, 0.48)]), minus(rect(0.28, 0.46, 0.72, 0.78), rect(0.44, 0.6, 0.56, 0.78)))


def paw():
    return union(ellipse(0.5, 0.62, 0.16, 0.13), circle(0.32, 0.44, 0.06), circle(0.43, 0.34, 0.06), circle(0.57, 0.34, 0.06), circle(0.68, 0.44, 0.06))


def wand():
    return union(line(0.28, 0.74, 0.64, 0.38, 0.04), *[line(0.7, 0.32, 0.7 + 0.12 * math.cos(a), 0.32 + 0.12 * math.sin(a), 0.02) for a in [k * math.pi / 3 for k in range(6)]])


def seed():
    return union(ellipse(0.5, 0.54, 0.13, 0.2), line(0.5, 0.3, 0.58, 0.2, 0.025))


def plus():
    return union(rect(0.44, 0.24, 0.56, 0.76), rect(0.24, 0.44, 0.76, 0.56))


def cat_head():
    return union(circle(0.5, 0.56, 0.22), polygon([(0.3, 0.5), (0.32, 0.2), (0.46, 0.38)]), polygon([(0.7, 0.5), (0.68, 0.2), (0.54, 0.38)]))


def stones():
    return union(ellipse(0.36, 0.62, 0.13, 0.1), ellipse(0.62, 0.6, 0.15, 0.12), ellipse(0.5, 0.42, 0.12, 0.1))


def person():
    return union(circle(0.5, 0.3, 0.1), polygon([(0.34, 0.78), (0.38, 0.46), (0.62, 0.46), (0.66, 0.78)]))


def bottle():
    body = union(ellipse(0.5, 0.62, 0.2, 0.18), rect(0.44, 0.26, 0.56, 0.46))
    return minus(body, polygon([(0.53, 0.5), (0.44, 0.64), (0.5, 0.64), (0.46, 0.76), (0.57, 0.6), (0.51, 0.6)]))


def set_spell(k, glyph):
    """A set spell: a glyph of the family and k small dots along the lower rim, so no two look alike."""
    dots = []
    for i in range(k):
        a = math.pi * (0.2 + 0.6 * (i + 0.5) / max(k, 1))
        dots.append(circle(0.5 - 0.36 * math.cos(a), 0.5 + 0.36 * math.sin(a), 0.025))
    return union(glyph, *dots)


def draw(name, base, glyph, ink=(255, 250, 235)):
    size = HI
    pixels = []
    for y in range(SIZE):
        for x in range(SIZE):
            acc = [0.0, 0.0, 0.0, 0.0]
            for sy in range(SCALE):
                for sx in range(SCALE):
                    u = (x * SCALE + sx + 0.5) / size
                    v = (y * SCALE + sy + 0.5) / size
                    d = math.hypot(u - 0.5, v - 0.5)
                    if d > 0.47:
                        continue
                    if d > 0.43:
                        colour = (226, 178, 82)
                    elif glyph(u, v):
                        colour = ink
                    else:
                        light = 1.25 - 0.9 * d - 0.35 * (v - 0.5)
                        colour = tuple(min(255, int(c * light)) for c in base)
                    acc[0] += colour[0]
                    acc[1] += colour[1]
                    acc[2] += colour[2]
                    acc[3] += 255
            n = SCALE * SCALE
            alpha = acc[3] / n
            if alpha == 0:
                pixels.append((0, 0, 0, 0))
            else:
                k = 255 / acc[3]
                pixels.append((int(acc[0] * k), int(acc[1] * k), int(acc[2] * k), int(alpha)))
    write_png(name + ".png", SIZE, SIZE, pixels)


SPELLS = [
    ("ICONfireSpell", (200, 70, 20), flame()),
    ("ICONiceSpell", (40, 120, 190), snowflake()),
    ("ICONlightningSpell", (60, 60, 140), bolt()),
    ("ICONkarmesSpell", (120, 70, 170), lift()),
    ("ICONimpactSpell", (180, 110, 40), burst()),
    ("ICONphoenixSpell", (190, 90, 20), bird()),
    ("ICONfroxSpell", (40, 140, 50), frog()),
    ("ICONUUSI1Spell", (60, 110, 170), waves()),
    ("ICONUUSI2Spell", (170, 50, 20), fire_ring()),
    ("ICONUUSI3Spell", (110, 95, 80), golem()),
    ("ICONUUSI4Spell", (160, 40, 30), dragon()),
    ("ICONUUSI5Spell", (60, 150, 190), ice_ring()),
]

SET_COLOURS = [
    (150, 50, 170), (190, 80, 30), (170, 150, 40), (80, 100, 170), (50, 130, 60), (60, 150, 190), (60, 150, 120), (150, 100, 50),
    (180, 140, 40), (90, 90, 120), (70, 130, 150), (110, 90, 80), (170, 140, 60), (190, 150, 40), (60, 50, 110), (180, 160, 90),
]
SET_GLYPHS = [burst, flame, bolt, lift, ice_ring, snowflake, circle_glyph := (lambda: circle(0.5, 0.5, 0.15)), burst,
              bolt, waves, waves, flame, ring_glyph := (lambda: ring(0.5, 0.5, 0.12, 0.2)), lift, waves, ring_glyph]

TOOLS = [
    ("ICONkoti", (110, 70, 40), house()),
    ("ICONpets", (120, 90, 60), paw()),
    ("ICONtaikasauva", (70, 60, 120), wand()),
    ("ICONhyvajyva", (130, 110, 40), seed()),
    ("ICONlisanappi", (80, 60, 110), plus()),
    ("ICONCat", (40, 30, 55), cat_head()),
    ("ICONihminen", (110, 80, 60), person()),
    ("ICONjuoksupotioni", (40, 130, 70), bottle()),
]

if __name__ == "__main__":
    for name, base, glyph in SPELLS + TOOLS:
        draw(name, base, glyph)
    draw("ICONBLACKSTONES", (150, 140, 130), stones(), ink=(25, 22, 28))
    for k in range(16):
        draw("IconIAP2Spell" + str(k + 1), SET_COLOURS[k], set_spell(k + 1, SET_GLYPHS[k]()))
