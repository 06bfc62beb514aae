#!/usr/bin/env python3
"""Makes the short music tracks the web service streams (needs sox and lame).

Every track is a few seconds of plucked melody over a soft chord, from a seeded random walk on a
scale, so each name always gets the same tune. Run it from this folder; it rewrites jukebox/ and adb/.
"""
import os
import random
import subprocess
import tempfile

JUKEBOX = [
    "alkumusiikki", "veneretki", "grimtheme", "taverna", "pimeametsa", "kummitustalo1", "taikapuu", "hunt",
    "talvimyrsky", "outside", "loputonluola", "talometsassa", "jannatunneli", "keittio", "savewizard", "uni",
    "avaruus", "janeattacks", "parantuminen", "darklord",
]
PIANO = ["cnfdxcv", "vbdxcvv", "weghfde", "xcvbvxc", "rtdfvcbvc"]

MAJOR = [0, 2, 4, 5, 7, 9, 11]
MINOR = [0, 2, 3, 5, 7, 8, 10]


def freq(semitones_from_a4):
    return 440.0 * 2 ** (semitones_from_a4 / 12.0)


def sox(*args):
    subprocess.run(["sox", *args], check=True)


def make_track(name, out_path, seconds, voice):
    rng = random.Random(name)
    scale = rng.choice([MAJOR, MINOR])
    root = rng.randint(-12, -5)
    beat = rng.choice([0.3, 0.36, 0.42])
    with tempfile.TemporaryDirectory() as work:
        notes = []
        step = rng.randint(0, 6)
        for i in range(int(seconds / beat)):
            step = max(0, min(13, step + rng.choice([-2, -1, -1, 0, 1, 1, 2])))
            semis = root + 12 * (step // 7) + scale[step % 7]
            path = os.path.join(work, f"n{i:03d}.wav")
            sox("-n", "-r", "22050", "-c", "1", path, "synth", str(beat), voice, f"{freq(semis):.2f}",
                "fade", "0", str(beat), str(beat * 0.6), "vol", "0.6")
            notes.append(path)
        melody = os.path.join(work, "melody.wav")
        sox(*notes, melody)
        chord = os.path.join(work, "chord.wav")
        length = f"{len(notes) * beat:.2f}"
        sox("-n", "-r", "22050", "-c", "1", chord, "synth", length,
            "sine", f"{freq(root - 12):.2f}", "sine", f"{freq(root - 12 + scale[2]):.2f}",
            "fade", "1", length, "1.5", "vol", "0.18")
        mixed = os.path.join(work, "mixed.wav")
        sox("-m", melody, chord, mixed, "reverb", "40", "norm", "-3")
        subprocess.run(["lame", "--quiet", "-m", "m", "-b", "32", "--resample", "22.05", mixed, out_path], check=True)


def main():
    os.makedirs("jukebox", exist_ok=True)
    os.makedirs("adb", exist_ok=True)
    for name in JUKEBOX:
        make_track(name, os.path.join("jukebox", name + ".mp3"), 7.0, "pluck")
    for name in PIANO:
        make_track(name, os.path.join("adb", name + ".mp3"), 6.0, "pluck")


if __name__ == "__main__":
    main()
