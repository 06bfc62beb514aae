#!/usr/bin/env python3
"""Draws the five emoji of the emotes (greet, point, laugh, cry, shrug): a round golden face with an outline, and
the hands or tears each needs (plain Python, no libraries). Each picture is painted layer over layer at four times
its size and averaged down. Run it from this folder; it rewrites emoji-*.png beside it.
"""
import math
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", ".."))
from pngfile import write_png  # noqa: E402

SIZE = 128
SCALE = 4
HI = SIZE * SCALE

INK = (58, 34, 20, 255)
FACE = (250, 196, 62, 255)
FACE_LIGHT = (255, 226, 120, 255)
CHEEK = (240, 128, 96, 255)
MOUTH = (110, 30, 36, 255)
TONGUE = (232, 96, 104, 255)
TEAR = (96, 178, 240, 255)
TEAR_LIGHT = (196, 232, 255, 255)
HAND = (246, 186, 60, 255)
WHITE = (255, 255, 255, 255)


# Shapes in the unit square, y downwards.

def circle(cx, cy, r):
    return lambda x, y: (x - cx) ** 2 + (y - cy) ** 2 <= r * r


def ellipse(cx, cy, rx, ry, angle=0.0):
    c, s = math.cos(angle), math.sin(angle)

    def inside(x, y):
        dx, dy = x - cx, y - cy
        u, v = dx * c + dy * s, -dx * s + dy * c
        return (u / rx) ** 2 + (v / ry) ** 2 <= 1
    return inside


def capsule(x0, y0, x1, y1, w):
    dx, dy = x1 - x0, y1 - y0
    length2 = dx * dx + dy * dy or 1e-9

    def inside(x, y):
        t = max(0.0, min(1.0, ((x - x0) * dx + (y - y0) * dy) / length2))
        px, py = x0 + t * dx, y0 + t * dy
        return (x - px) ** 2 + (y - py) ** 2 <= w * w
    return inside


def arc(cx, cy, r, w, a0, a1):
    """A stroke along a circle from angle a0 to a1 (degrees, 0 = right, 90 = down)."""
    def inside(x, y):
        d = math.hypot(x - cx, y - cy)
        if abs(d - r) > w:
            return False
        a = math.degrees(math.atan2(y - cy, x - cx)) % 360
        lo, hi = a0 % 360, a1 % 360
        return lo <= a <= hi if lo <= hi else a >= lo or a <= hi
    return inside


def union(*shapes):
    return lambda x, y: any(s(x, y) for s in shapes)


def minus(a, b):
    return lambda x, y: a(x, y) and not b(x, y)


def below(shape, y0):
    return lambda x, y: y >= y0 and shape(x, y)


def drop(cx, cy, r):
    """A tear: a round bottom under a point."""
    return union(circle(cx, cy, r), lambda x, y: cy - 2.4 * r <= y <= cy and abs(x - cx) <= (y - (cy - 2.4 * r)) / 2.4)


def outlined(shape, grow):
    """The shape grown by a margin, for its outline (sampled around it)."""
    steps = [(math.cos(a) * grow, math.sin(a) * grow) for a in [i * math.pi / 4 for i in range(8)]]
    return lambda x, y: shape(x, y) or any(shape(x + dx, y + dy) for dx, dy in steps)


def face(cx=0.5, cy=0.52, r=0.36):
    disc = circle(cx, cy, r)
    return [
        (circle(cx, cy, r + 0.03), INK),
        (disc, FACE),
        (ellipse(cx - r * 0.3, cy - r * 0.5, r * 0.42, r * 0.24, -0.5), FACE_LIGHT),
    ]


def hand(cx, cy, size, angle, point=False):
    """An open hand (or a fist with its first finger out) turned by angle (radians, 0 = fingers up)."""
    c, s = math.cos(angle), math.sin(angle)

    def at(u, v):
        return cx + (u * c - v * s) * size, cy + (u * s + v * c) * size

    palm = ellipse(*at(0, 0.1), 0.34 * size, 0.3 * size, angle)
    if point:
        fingers = [capsule(*at(0.05, -0.05), *at(0.05, -0.95), 0.12 * size)]
        fingers.append(capsule(*at(-0.3, 0.05), *at(-0.55, -0.25), 0.11 * size))
    else:
        fingers = [capsule(*at(u, -0.1), *at(u * 1.25, -0.72 + abs(u) * 0.5), 0.1 * size) for u in (-0.27, -0.09, 0.09, 0.27)]
        fingers.append(capsule(*at(-0.3, 0.15), *at(-0.62, -0.12), 0.1 * size))
    shape = union(palm, *fingers)
    return [(outlined(shape, 0.022), INK), (shape, HAND)]


def eye(cx, cy, r=0.045):
    return [(ellipse(cx, cy, r, r * 1.35), INK), (circle(cx + r * 0.35, cy - r * 0.5, r * 0.35), WHITE)]


def greet():
    layers = face(0.46, 0.54, 0.34)
    layers += eye(0.36, 0.48) + eye(0.54, 0.48)
    layers += [(arc(0.45, 0.58, 0.14, 0.022, 25, 155), INK)]
    layers += [(ellipse(0.28, 0.63, 0.05, 0.03), CHEEK), (ellipse(0.63, 0.63, 0.05, 0.03), CHEEK)]
    layers += hand(0.76, 0.3, 0.18, 0.35)
    layers += [(arc(0.76, 0.3, 0.19, 0.012, 285, 330), INK), (arc(0.76, 0.3, 0.23, 0.012, 290, 325), INK)]
    return layers


def point():
    layers = face(0.42, 0.54, 0.34)
    layers += eye(0.38, 0.47) + eye(0.55, 0.47)
    layers += [(capsule(0.34, 0.66, 0.5, 0.63, 0.02), INK)]
    layers += hand(0.74, 0.6, 0.17, math.pi / 2, point=True)
    return layers


def laugh():
    layers = face()
    layers += [(arc(0.37, 0.46, 0.06, 0.02, 200, 340), INK), (arc(0.63, 0.46, 0.06, 0.02, 200, 340), INK)]
    mouth = below(ellipse(0.5, 0.6, 0.2, 0.17), 0.6)
    layers += [(outlined(mouth, 0.02), INK), (mouth, MOUTH), (below(ellipse(0.5, 0.74, 0.11, 0.06), 0.71), TONGUE)]
    layers += [(below(ellipse(0.5, 0.6, 0.18, 0.05), 0.6), WHITE)]
    for cx, tilt in ((0.2, 0.6), (0.8, -0.6)):
        tear = ellipse(cx, 0.46, 0.05, 0.09, tilt)
        layers += [(outlined(tear, 0.015), INK), (tear, TEAR), (ellipse(cx, 0.44, 0.015, 0.03, tilt), TEAR_LIGHT)]
    return layers


def cry():
    layers = face()
    layers += [(capsule(0.3, 0.38, 0.42, 0.34, 0.016), INK), (capsule(0.58, 0.34, 0.7, 0.38, 0.016), INK)]
    layers += [(arc(0.37, 0.44, 0.06, 0.02, 20, 160), INK), (arc(0.63, 0.44, 0.06, 0.02, 20, 160), INK)]
    layers += [(arc(0.5, 0.78, 0.12, 0.022, 205, 335), INK)]
    for cx in (0.36, 0.64):
        stream = union(capsule(cx, 0.5, cx, 0.86, 0.03), drop(cx, 0.88, 0.045))
        layers += [(outlined(stream, 0.015), INK), (stream, TEAR), (capsule(cx - 0.01, 0.54, cx - 0.01, 0.74, 0.008), TEAR_LIGHT)]
    return layers


def shrug():
    layers = face(0.5, 0.5, 0.3)
    layers += [(capsule(0.36, 0.34, 0.46, 0.31, 0.015), INK), (capsule(0.54, 0.31, 0.64, 0.34, 0.015), INK)]
    layers += eye(0.42, 0.43, 0.038) + eye(0.58, 0.43, 0.038)
    layers += [(capsule(0.4, 0.6, 0.52, 0.6, 0.018), INK), (arc(0.56, 0.56, 0.05, 0.018, 20, 100), INK)]
    layers += hand(0.18, 0.76, 0.13, -1.2) + hand(0.82, 0.76, 0.13, 1.2)
    return layers


PICTURES = {
    "emoji-greet": greet,
    "emoji-point": point,
    "emoji-laugh": laugh,
    "emoji-cry": cry,
    "emoji-shrug": shrug,
}


def paint(layers):
    pixels = []
    n = SCALE * SCALE
    for py in range(SIZE):
        for px in range(SIZE):
            acc = [0, 0, 0, 0]
            for sy in range(SCALE):
                for sx in range(SCALE):
                    x = (px * SCALE + sx + 0.5) / HI
                    y = (py * SCALE + sy + 0.5) / HI
                    colour = None
                    for shape, c in reversed(layers):
                        if shape(x, y):
                            colour = c
                            break
                    if colour is None:
                        continue
                    a = colour[3]
                    for i in range(3):
                        acc[i] += colour[i] * a
                    acc[3] += a
            alpha = acc[3] / n
            if acc[3] == 0:
                pixels.append((0, 0, 0, 0))
            else:
                pixels.append(tuple(round(acc[i] / acc[3]) for i in range(3)) + (round(alpha),))
    return pixels


def main(names):
    here = os.path.dirname(os.path.abspath(__file__))
    for name, draw in PICTURES.items():
        if names and name not in names:
            continue
        write_png(os.path.join(here, name + ".png"), SIZE, SIZE, paint(draw()))
        print(name)


if __name__ == "__main__":
    main(sys.argv[1:])
