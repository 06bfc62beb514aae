#!/usr/bin/env python3
"""Draws the quest list's 48 row pictures and the empty one: a parchment tile with a coloured medallion and a glyph of
simple shapes, each picture its own colour and glyph (plain Python, no libraries). Run it from this folder; it rewrites
the PNG files beside it.
"""
import math
import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), ".."))
from pngfile import write_png  # noqa: E402

SIZE = 128
NAMES = ["Tyhja", "FindQuestbook", "FindBroomstick", "MAGICTREE", "ExporeCastle", "CollectOwlFood", "ExploreForest", "MagicWand",
         "PlayPiano", "fireSpell", "FlyBroomstick", "MapIcon", "FindTheWizard", "WallOfIce", "SealedDungeon", "BrewPotion",
         "TalkToWizard", "TypeWithScribomat", "BackToPuff", "LockedDoor", "WizardsCorner", "StairsOnFire", "CatPotion", "JyvaIcon",
         "HappyNewYear", "HauntedHouse", "FlyDragon", "RescueWizard", "EdwardInTrouble", "Training", "Puzzle", "DinnerAtCastle",
         "FindBoat", "TalkToDoda", "LandOfIce", "RescuePuff", "MeetPuff", "MeetDodaAndWizard", "GoToDarkForest", "Waterfall",
         "BlackStones", "iceSpell", "impactWaveSpell", "queueSpell", "lightningSpell", "LeaderboardIcon", "DormitoryHuone",
         "WorkshopHuone", "KotiIcon"]


def hsv(h, s, v):
    i = int(h * 6) % 6
    f = h * 6 - int(h * 6)
    p, q, t = v * (1 - s), v * (1 - f * s), v * (1 - (1 - f) * s)
    r, g, b = [(v, t, p), (q, v, p), (p, v, t), (p, q, v), (t, p, v), (v, p, q)][i]
    return int(r * 255), int(g * 255), int(b * 255)


def glyph(kind, x, y):
    """Shapes in the unit square centred at 0.5."""
    dx, dy = x - 0.5, y - 0.5
    r = math.hypot(dx, dy)
    a = math.atan2(dy, dx)
    if kind == 0:  # star
        return r < 0.14 + 0.1 * (0.5 + 0.5 * math.cos(5 * a))
    if kind == 1:  # book
        return abs(dx) < 0.2 and abs(dy) < 0.15 and abs(dx) > 0.015
    if kind == 2:  # key
        return (0.05 < r < 0.1 and dx < 0) or (abs(dy) < 0.025 and 0 < dx < 0.22) or (0.14 < dx < 0.18 and 0 < dy < 0.08)
    if kind == 3:  # flame
        return dy < 0.18 and abs(dx) < 0.16 * (1 - (dy + 0.2) ** 2 * 4) + 0.02 and dy > -0.22
    if kind == 4:  # door
        return abs(dx) < 0.13 and -0.2 < dy < 0.2 and not (abs(dx) < 0.09 and -0.16 < dy < 0.2) or (r < 0.13 and dy < -0.07 and r > 0.09)
    if kind == 5:  # drop / potion
        return (r < 0.15 and dy > -0.05) or (abs(dx) < 0.05 and -0.22 < dy < 0)
    if kind == 6:  # tree
        return (r < 0.15 and dy < 0.05) or (abs(dx) < 0.03 and 0 < dy < 0.22)
    if kind == 7:  # wave
        return abs(dy - 0.08 * math.sin(dx * 20)) < 0.03 and abs(dx) < 0.22
    if kind == 8:  # crescent
        return r < 0.18 and math.hypot(dx - 0.07, dy - 0.04) > 0.15
    return abs(dx) + abs(dy) < 0.2 and abs(dx) + abs(dy) > 0.12  # diamond


def picture(index):
    colour = hsv((index * 0.618) % 1.0, 0.55, 0.7) if index else (150, 140, 120)
    kind = index % 10
    pixels = []
    for py in range(SIZE):
        for px in range(SIZE):
            acc = [0, 0, 0, 0]
            for sy in range(2):
                for sx in range(2):
                    x = (px + 0.25 + sx * 0.5) / SIZE
                    y = (py + 0.25 + sy * 0.5) / SIZE
                    edge = max(abs(x - 0.5), abs(y - 0.5))
                    if edge > 0.47:
                        c = (0, 0, 0, 0)
                    elif edge > 0.44:
                        c = (120, 80, 40, 255)
                    else:
                        c = (240, 226, 190, 255)
                        r = math.hypot(x - 0.5, y - 0.5)
                        if r < 0.36:
                            c = colour + (255,)
                        if 0.33 < r < 0.36:
                            c = (200, 160, 70, 255)
                        if index and glyph(kind, x, y):
                            c = (250, 244, 228, 255)
                    for k in range(4):
                        acc[k] += c[k]
            pixels.append(bytes(v // 4 for v in acc))
    return pixels


for i, name in enumerate(NAMES):
    write_png(name + ".png", SIZE, SIZE, picture(i))
