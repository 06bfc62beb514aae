#!/usr/bin/env python3
"""Makes the music the web service streams: every track is composed and played here, in code.

Each track is a seamless loop (the tail that rings past the end is laid over the start) of a few
sections over a chord progression: a pad, a bass line, an arpeggio or a rhythm part, and a phrased
melody, each played by a timbre of its own, through a small stereo room. A seeded random source per
track name decides the melody, so a name always gets the same tune. The dormitory pieces are solo
piano on the same piano voice as the room's piano sample (piano/g4.wav).

Needs python3-numpy and lame. Run it from this folder (all tracks, or the names given); it rewrites
jukebox/, adb/, clips/, cues/ and piano/.
"""
import os
import zlib
import random
import subprocess
import sys
import tempfile
import wave

import numpy as np

RATE = 44100
BITRATE = "112"
TARGET_RMS = 0.12
MIN_SECONDS = 60.5

MODES = {
    "major": [0, 2, 4, 5, 7, 9, 11],
    "minor": [0, 2, 3, 5, 7, 8, 10],
    "dorian": [0, 2, 3, 5, 7, 9, 10],
    "mixolydian": [0, 2, 4, 5, 7, 9, 10],
    "phrygian": [0, 1, 3, 5, 7, 8, 10],
    "harmonic": [0, 2, 3, 5, 7, 8, 11],
    "lydian": [0, 2, 4, 6, 7, 9, 11],
}

# name: (root as MIDI note, mode, beats a minute, beats a bar, progression as scale degrees,
#        melody voice, pad voice, accompaniment, percussion, seconds wanted, mood brightness 0..1)
JUKEBOX = {
    "alkumusiikki": (62, "major", 84, 4, [0, 5, 3, 4], "bell", "strings", "arp", None, 76, 0.7),
    "veneretki": (57, "dorian", 72, 3, [0, 6, 3, 0], "flute", "strings", "waltz", None, 72, 0.5),
    "grimtheme": (50, "harmonic", 66, 4, [0, 5, 3, 4], "brass", "choir", "pulse", "drum", 80, 0.3),
    "taverna": (60, "mixolydian", 120, 3, [0, 6, 3, 4], "flute", "organ", "waltz", "shaker", 64, 0.8),
    "pimeametsa": (52, "phrygian", 60, 4, [0, 1, 5, 0], "flute", "choir", "drone", None, 80, 0.2),
    "kummitustalo1": (53, "harmonic", 70, 3, [0, 3, 4, 0], "bell", "organ", "waltz", None, 72, 0.25),
    "taikapuu": (65, "lydian", 78, 4, [0, 1, 3, 4], "bell", "strings", "arp", None, 76, 0.7),
    "hunt": (55, "minor", 132, 4, [0, 5, 6, 4], "brass", "strings", "pulse", "drum", 64, 0.6),
    "talvimyrsky": (56, "minor", 76, 4, [0, 3, 5, 4], "flute", "choir", "arp", None, 76, 0.35),
    "outside": (60, "major", 100, 4, [0, 4, 5, 3], "flute", "strings", "strum", "shaker", 68, 0.9),
    "loputonluola": (48, "phrygian", 64, 4, [0, 1, 0, 6], "bell", "choir", "drone", "drum", 76, 0.15),
    "talometsassa": (59, "dorian", 88, 4, [0, 3, 0, 6], "pluck", "strings", "strum", None, 70, 0.55),
    "jannatunneli": (54, "minor", 80, 4, [0, 5, 2, 6], "pluck", "choir", "arp", None, 72, 0.35),
    "keittio": (62, "mixolydian", 112, 4, [0, 3, 6, 4], "pluck", "organ", "strum", "shaker", 64, 0.75),
    "savewizard": (51, "harmonic", 92, 4, [0, 5, 3, 4], "brass", "strings", "pulse", "drum", 72, 0.45),
    "uni": (63, "major", 60, 3, [0, 3, 5, 4], "bell", "strings", "waltz", None, 80, 0.5),
    "avaruus": (58, "lydian", 56, 4, [0, 1, 0, 4], "bell", "choir", "arp", None, 84, 0.45),
    "janeattacks": (50, "harmonic", 140, 4, [0, 1, 5, 4], "brass", "strings", "pulse", "drum", 64, 0.4),
    "parantuminen": (64, "major", 66, 4, [0, 3, 5, 4], "flute", "strings", "arp", None, 72, 0.8),
    "darklord": (46, "phrygian", 76, 4, [0, 1, 6, 4], "brass", "choir", "pulse", "drum", 76, 0.1),
    # The castle rooms outside the table and the chess room.
    "linna": (60, "dorian", 80, 4, [0, 6, 3, 4], "flute", "strings", "arp", None, 84, 0.55),
    "shakki": (57, "minor", 72, 4, [0, 3, 6, 2], "piano", "strings", "waltz4", None, 80, 0.45),
}

PIANO_PIECES = {
    "cnfdxcv": (60, "major", 72, 4, [0, 5, 3, 4], 72),
    "vbdxcvv": (57, "minor", 66, 3, [0, 3, 4, 0], 70),
    "weghfde": (62, "dorian", 80, 4, [0, 6, 3, 0], 68),
    "xcvbvxc": (65, "lydian", 60, 4, [0, 1, 3, 4], 76),
    "rtdfvcbvc": (55, "mixolydian", 88, 4, [0, 6, 3, 4], 66),
}

# Short pieces that play once: the dungeon score, the end of a game, a chess win and a chess loss.
JINGLES = {
    "voitto": (60, "major", 132, [0, 3, 4, 0], "brass", 1.0),
    "havio": (57, "minor", 72, [0, 5, 4, 0], "strings", 0.2),
    "shakkivoitto": (62, "major", 120, [0, 4, 0], "bell", 0.9),
    "shakkihavio": (55, "minor", 80, [0, 3, 4], "piano", 0.3),
}

# Place music that plays once, the first time a place is reached: the courtyard's welcome (in the key of
# "outside", so it sits over that track), the forest house's painting (in the key of "talometsassa").
CUES = {
    "pihalle": (60, "major", 100, [0, 3, 4, 5, 3, 4, 0], "brass", 1.0),
    "maalaus": (59, "dorian", 54, [0, 6, 3, 1, 0], "bell", 0.6),
}

# Pieces that play once from start to end, with their last chord ringing out: the dragon's flight.
PIECES = {
    "lohikaarme": (50, "harmonic", 104, 4, [0, 5, 1, 4], "brass", "choir", "pulse", "drum", 62, 0.25),
}


def hz(midi):
    return 440.0 * 2.0 ** ((midi - 69) / 12.0)


def envelope(n, attack, decay, sustain, release, hold):
    """Attack, exponential decay to a sustain level for `hold` samples, then release."""
    t = np.arange(n) / RATE
    env = np.where(t < attack, t / max(attack, 1e-4), 1.0)
    after = np.clip(t - attack, 0, None)
    env = env * (sustain + (1 - sustain) * np.exp(-after / max(decay, 1e-4)))
    rel = np.clip((t - hold) / max(release, 1e-4), 0, 1)
    return env * (1 - rel) ** 2


def harmonics(freq, n, weights, decays=None, detune=0.0, vibrato=0.0, phase_seed=0):
    t = np.arange(n) / RATE
    rng = np.random.default_rng(phase_seed)
    out = np.zeros(n)
    vib = 1.0 + vibrato * np.sin(2 * np.pi * 5.2 * t) * np.clip(t / 0.4, 0, 1)
    for k, w in enumerate(weights, start=1):
        f = freq * k * (1 + detune * k * k)
        if f > RATE / 2.2 or w == 0:
            continue
        part = w * np.sin(2 * np.pi * f * np.cumsum(vib) / RATE + rng.uniform(0, 6.28))
        if decays is not None:
            part *= np.exp(-t / decays[k - 1])
        out += part
    return out


def voice(name, midi, seconds, velocity=1.0, seed=0):
    """One note of a timbre; returns its samples, including its ring after the note ends."""
    freq = hz(midi)
    if name == "piano":
        ring = min(4.5, 1.2 + 160.0 / freq)
        n = int((seconds + ring) * RATE)
        decays = [ring * 0.55 / (1 + 0.35 * k) for k in range(10)]
        tone = harmonics(freq, n, [1, 0.55, 0.3, 0.2, 0.12, 0.08, 0.05, 0.03, 0.02, 0.01], decays, detune=0.00012, phase_seed=seed)
        env = envelope(n, 0.004, 0.35, 0.7, 0.35, seconds + 0.05 if seconds < ring else seconds)
        # The hammer: a short bright knock.
        knock = np.random.default_rng(seed).normal(0, 1, n) * np.exp(-np.arange(n) / (RATE * 0.006)) * 0.15
        return (tone + knock) * env * velocity * 0.5
    if name == "bell":
        n = int((seconds + 2.5) * RATE)
        t = np.arange(n) / RATE
        index = 2.2 * np.exp(-t / 0.8)
        mod = np.sin(2 * np.pi * freq * 3.5 * t)
        tone = np.sin(2 * np.pi * freq * t + index * mod) + 0.25 * np.sin(2 * np.pi * freq * 2 * t) * np.exp(-t / 0.6)
        return tone * np.exp(-t / 1.1) * np.clip(t / 0.003, 0, 1) * velocity * 0.42
    if name == "pluck":
        n = int((seconds + 1.2) * RATE)
        decays = [0.9 / (1 + 0.6 * k) for k in range(9)]
        tone = harmonics(freq, n, [1, 0.7, 0.45, 0.3, 0.2, 0.14, 0.09, 0.06, 0.04], decays, phase_seed=seed)
        return tone * envelope(n, 0.002, 0.5, 0.0, 0.2, seconds + 0.6) * velocity * 0.45
    if name == "flute":
        n = int((seconds + 0.25) * RATE)
        tone = harmonics(freq, n, [1, 0.22, 0.08, 0.03], vibrato=0.004, phase_seed=seed)
        breath = np.random.default_rng(seed).normal(0, 1, n)
        breath = np.convolve(breath, np.ones(12) / 12, mode="same") * 0.05
        return (tone + breath) * envelope(n, 0.07, 0.6, 0.8, 0.18, seconds) * velocity * 0.5
    if name == "brass":
        n = int((seconds + 0.3) * RATE)
        t = np.arange(n) / RATE
        bright = 0.5 + 0.5 * np.clip(t / 0.12, 0, 1)
        tone = sum((bright ** k) * (1.0 / k) * np.sin(2 * np.pi * freq * k * t) for k in range(1, 8))
        return tone * envelope(n, 0.05, 0.4, 0.75, 0.2, seconds) * velocity * 0.35
    if name == "organ":
        n = int((seconds + 0.15) * RATE)
        tone = harmonics(freq, n, [1, 0.6, 0.35, 0.25, 0, 0.12, 0, 0.1], phase_seed=seed)
        return tone * envelope(n, 0.02, 1.0, 1.0, 0.1, seconds) * velocity * 0.25
    if name == "strings":
        n = int((seconds + 0.8) * RATE)
        weights = [1.0 / k for k in range(1, 9)]
        tone = sum(harmonics(freq * (1 + d), n, weights, vibrato=0.003, phase_seed=seed + i) for i, d in enumerate((-0.003, 0.0, 0.0035)))
        return tone * envelope(n, 0.5, 2.0, 0.85, 0.7, seconds) * velocity * 0.12
    if name == "choir":
        n = int((seconds + 0.9) * RATE)
        # Harmonics near the formants of an "oo" sound are louder.
        weights = [np.exp(-((freq * k - 400) / 300) ** 2) + 0.5 * np.exp(-((freq * k - 900) / 250) ** 2) + 0.05 for k in range(1, 14)]
        tone = sum(harmonics(freq * (1 + d), n, weights, vibrato=0.005, phase_seed=seed + i) for i, d in enumerate((-0.002, 0.0025)))
        return tone * envelope(n, 0.6, 2.0, 0.9, 0.8, seconds) * velocity * 0.2
    if name == "bass":
        n = int((seconds + 0.3) * RATE)
        decays = [1.6, 1.0, 0.6, 0.4, 0.3]
        tone = harmonics(freq, n, [1, 0.5, 0.25, 0.12, 0.06], decays, phase_seed=seed)
        return tone * envelope(n, 0.008, 0.8, 0.55, 0.12, seconds) * velocity * 0.55
    raise ValueError(name)


def drum(kind, seed):
    rng = np.random.default_rng(seed)
    if kind == "kick":
        n = int(0.45 * RATE)
        t = np.arange(n) / RATE
        f = 48 + 70 * np.exp(-t / 0.04)
        return np.sin(2 * np.pi * np.cumsum(f) / RATE) * np.exp(-t / 0.16) * 0.7
    if kind == "tom":
        n = int(0.5 * RATE)
        t = np.arange(n) / RATE
        f = 90 + 40 * np.exp(-t / 0.05)
        return np.sin(2 * np.pi * np.cumsum(f) / RATE) * np.exp(-t / 0.2) * 0.45
    n = int(0.09 * RATE)
    noise = rng.normal(0, 1, n)
    noise = noise - np.convolve(noise, np.ones(4) / 4, mode="same")
    return noise * np.exp(-np.arange(n) / (RATE * 0.018)) * 0.12


class Mix:
    """A stereo bus of fixed length; what rings past the end comes round to the start."""

    def __init__(self, seconds):
        self.n = int(round(seconds * RATE))
        self.left = np.zeros(self.n)
        self.right = np.zeros(self.n)

    def add(self, samples, at_seconds, pan=0.0, gain=1.0):
        start = int(round(at_seconds * RATE)) % self.n
        left = samples * gain * np.sqrt(0.5 * (1 - pan))
        right = samples * gain * np.sqrt(0.5 * (1 + pan))
        pos = 0
        while pos < len(samples):
            at = (start + pos) % self.n
            take = min(len(samples) - pos, self.n - at)
            self.left[at:at + take] += left[pos:pos + take]
            self.right[at:at + take] += right[pos:pos + take]
            pos += take

    def room(self, wet, seed, seconds=2.2):
        """A stereo room from decaying noise, applied round the loop so the reverb tail wraps too."""
        rng = np.random.default_rng(seed)
        m = int(seconds * RATE)
        decay = np.exp(-np.arange(m) / (RATE * seconds / 6.5))
        for side in ("left", "right"):
            ir = rng.normal(0, 1, m) * decay
            ir = np.convolve(ir, np.ones(6) / 6, mode="same")
            ir /= np.sqrt(np.sum(ir ** 2))
            dry = getattr(self, side)
            size = 1 << int(np.ceil(np.log2(self.n + m)))
            wetted = np.fft.irfft(np.fft.rfft(dry, size) * np.fft.rfft(ir, size), size)[: self.n + m]
            wrapped = wetted[: self.n].copy()
            wrapped[: m] += wetted[self.n: self.n + m]
            setattr(self, side, dry * (1 - wet * 0.5) + wrapped * wet)

    def master(self):
        both = np.stack([self.left, self.right], axis=1)
        rms = np.sqrt(np.mean(both ** 2)) + 1e-9
        both *= TARGET_RMS / rms
        return np.tanh(both * 1.2) / np.tanh(1.2)


def chord_of(scale, degree, root, octave=0):
    notes = []
    for step in (0, 2, 4):
        d = degree + step
        notes.append(root + 12 * (d // 7 + octave) + scale[d % 7])
    return notes


def scale_note(scale, root, step):
    return root + 12 * (step // 7) + scale[step % 7]


RHYTHMS_4 = [
    [1, 0.5, 0.5, 1, 1], [1.5, 0.5, 1, 1], [0.5, 0.5, 1, 2], [1, 1, 1.5, 0.5],
    [2, 1, 1], [0.5, 0.5, 0.5, 0.5, 2], [1, 0.5, 0.5, 2],
]
RHYTHMS_3 = [[1, 1, 1], [2, 1], [1.5, 0.5, 1], [1, 0.5, 0.5, 1], [3]]


def make_phrase(rng, scale, root, progression, bar_chords, beats, bars):
    """A melody of `bars` bars: chord tones on strong beats, steps between, the last note long."""
    rhythms = RHYTHMS_3 if beats == 3 else RHYTHMS_4
    notes = []
    step = 7 + rng.choice([0, 2, 4])
    for bar in range(bars):
        degree = bar_chords[bar]
        rhythm = rng.choice(rhythms) if bar < bars - 1 else [beats]
        t = 0.0
        for i, length in enumerate(rhythm):
            if t == 0 or length >= 1:
                chord_steps = [degree + s for s in (0, 2, 4, 7)]
                near = [c for c in chord_steps + [c + 7 for c in chord_steps] if 4 <= c <= 14]
                step = min(near, key=lambda c: abs(c - step) + rng.random() * 2)
            else:
                step = max(4, min(14, step + rng.choice([-1, 1, 1, -2, 2])))
            notes.append((bar * beats + t, length, scale_note(scale, root, step)))
            t += length
    return notes


def compose(name, spec, tail=0.0):
    """A loop, or with a tail a piece that ends: the last notes ring into the tail instead of round to the start."""
    root, mode, bpm, beats, progression, lead, pad, accomp, perc, want, bright = spec
    rng = random.Random(name)
    scale = MODES[mode]
    beat = 60.0 / bpm
    bar = beat * beats
    chord_bars = 2 if bar < 2.2 else 1
    cycle = len(progression) * chord_bars
    cycles = max(2, int(round(want / (bar * cycle))))
    while cycles * cycle * bar < MIN_SECONDS:
        cycles += 1
    bars = cycle * cycles
    mix = Mix(bars * bar + tail)
    seed = zlib.crc32(name.encode()) % 10000
    bar_chords = [progression[(b // chord_bars) % len(progression)] for b in range(bars)]

    # Sections: the tune, the tune again with a change, an answer, the tune; the answer drops the melody an octave.
    phrase_a = make_phrase(rng, scale, root, progression, bar_chords[:cycle], beats, cycle)
    phrase_b = make_phrase(rng, scale, root, progression, bar_chords[:cycle], beats, cycle)
    for c in range(cycles):
        offset = c * cycle * beats
        section = phrase_b if c % 4 == 2 else phrase_a
        shift = -12 if c % 4 == 2 and lead in ("bell", "flute") else 0
        rest_bar = c % 4 == 3 and cycles > 3
        for at, length, midi in section:
            if rest_bar and at >= (cycle - 1) * beats:
                continue
            vel = 0.85 + 0.15 * rng.random()
            mix.add(voice(lead, midi + shift, length * beat * 0.95, vel, seed + int(at * 7)),
                    (offset + at) * beat, pan=0.15, gain=0.95)

    for b in range(bars):
        degree = bar_chords[b]
        start = b * bar
        chord = chord_of(scale, degree, root - 12)
        if b % chord_bars == 0:
            for i, midi in enumerate(chord):
                mix.add(voice(pad, midi, bar * chord_bars * 0.98, 0.8, seed + i), start, pan=(-0.5, 0.0, 0.5)[i], gain=0.6)
        bass_root = scale_note(scale, root - 24, degree)
        fifth = scale_note(scale, root - 24, degree + 4)
        if accomp in ("pulse",):
            for k in range(beats * 2):
                mix.add(voice("bass", bass_root if k % 4 != 3 else fifth, beat * 0.45, 0.8), start + k * beat / 2, pan=0, gain=0.8)
        elif accomp in ("waltz", "waltz4"):
            mix.add(voice("bass", bass_root, beat * 0.9), start, gain=0.9)
            for k in range(1, beats):
                for i, midi in enumerate(chord_of(scale, degree, root)):
                    mix.add(voice("pluck" if accomp == "waltz" else "piano", midi, beat * 0.5, 0.45, seed + k + i), start + k * beat, pan=-0.3 + 0.3 * i, gain=0.5)
        elif accomp == "strum":
            mix.add(voice("bass", bass_root, beat * 1.8), start, gain=0.85)
            mix.add(voice("bass", fifth, beat * 1.8), start + 2 * beat, gain=0.7)
            for k in range(beats):
                for i, midi in enumerate(chord_of(scale, degree, root)):
                    mix.add(voice("pluck", midi, beat * 0.8, 0.5 if k % 2 else 0.7, seed + k + i), start + k * beat + i * 0.012, pan=-0.35, gain=0.45)
        elif accomp == "drone":
            if b % chord_bars == 0:
                mix.add(voice("bass", bass_root, bar * chord_bars * 0.95, 0.7), start, gain=0.8)
        else:  # arp
            mix.add(voice("bass", bass_root, bar * 0.95), start, gain=0.8)
            tones = chord_of(scale, degree, root) + [chord_of(scale, degree, root, 1)[0]]
            order = [0, 1, 2, 3, 2, 1] if beats == 3 else [0, 1, 2, 3, 2, 1, 2, 1]
            arp_voice = "pluck" if lead != "pluck" else "bell"
            for k, idx in enumerate(order):
                mix.add(voice(arp_voice, tones[idx], beat * 0.45, 0.4 + 0.1 * (k == 0), seed + k), start + k * bar / len(order), pan=-0.45, gain=0.38)
        if perc == "drum":
            mix.add(drum("kick", seed), start)
            if beats == 4:
                mix.add(drum("tom", seed + 1), start + 2 * beat)
            for k in range(beats * 2):
                mix.add(drum("hat", seed + b * 8 + k), start + k * beat / 2, pan=0.4, gain=0.6 if k % 2 else 1.0)
        elif perc == "shaker":
            for k in range(beats * 2):
                mix.add(drum("hat", seed + b * 8 + k), start + k * beat / 2, pan=0.5, gain=0.5 if k % 2 else 0.8)

    if tail > 0:
        # The piece closes on its first chord, held.
        for i, midi in enumerate(chord_of(scale, progression[0], root - 12)):
            mix.add(voice(pad, midi, tail * 0.6, 0.9, seed + i), bars * bar, pan=(-0.5, 0.0, 0.5)[i], gain=0.7)
        mix.add(voice("bass", scale_note(scale, root - 24, progression[0]), tail * 0.5), bars * bar, gain=0.9)
        mix.add(drum("kick", seed), bars * bar)
    mix.room(0.35 if bright > 0.5 else 0.5, seed)
    out = mix.master()
    if tail > 0:
        fade = np.linspace(1, 0, int(tail * 0.5 * RATE)) ** 2
        out[-len(fade):] *= fade[:, None]
    return out


def compose_piano(name, spec):
    root, mode, bpm, beats, progression, want = spec
    rng = random.Random(name)
    scale = MODES[mode]
    beat = 60.0 / bpm
    bar = beat * beats
    cycle = len(progression) * 2
    cycles = max(2, int(round(want / (bar * cycle))))
    while cycles * cycle * bar < MIN_SECONDS:
        cycles += 1
    bars = cycle * cycles
    mix = Mix(bars * bar)
    bar_chords = [progression[(b // 2) % len(progression)] for b in range(bars)]
    phrase_a = make_phrase(rng, scale, root, progression, bar_chords[:cycle], beats, cycle)
    phrase_b = make_phrase(rng, scale, root, progression, bar_chords[:cycle], beats, cycle)
    for c in range(cycles):
        section = phrase_b if c % 3 == 1 else phrase_a
        for at, length, midi in section:
            mix.add(voice("piano", midi, length * beat, 0.75 + 0.2 * rng.random(), int(at * 13) + c), (c * cycle * beats + at) * beat, pan=0.2)
    for b in range(bars):
        degree = bar_chords[b]
        tones = [scale_note(scale, root - 12, degree + s) for s in (0, 4, 7, 9, 11)]
        pattern = [0, 1, 2, 1] if beats == 4 else [0, 1, 2]
        for k, idx in enumerate(pattern):
            mix.add(voice("piano", tones[idx] if k else tones[0] - 12 * (b % 2 == 0), beat * 0.9, 0.5 if k else 0.65, b * 5 + k),
                    b * bar + k * beat, pan=-0.3)
    mix.room(0.3, len(name))
    return mix.master()


def compose_jingle(name, spec):
    root, mode, bpm, progression, lead, bright = spec
    scale = MODES[mode]
    beat = 60.0 / bpm
    length = len(progression) * 2 * beat + 3.0
    mix = Mix(length + 1.0)
    for i, degree in enumerate(progression):
        start = i * 2 * beat
        last = i == len(progression) - 1
        for j, midi in enumerate(chord_of(scale, degree, root)):
            mix.add(voice(lead, midi + (12 if j == 2 and bright > 0.5 else 0), beat * (4 if last else 1.8), 0.8, i * 3 + j), start + j * 0.03, pan=-0.3 + 0.3 * j)
        mix.add(voice("bass", scale_note(scale, root - 24, degree), beat * (4 if last else 1.8)), start, gain=0.9)
    out = mix.master()
    fade = np.linspace(1, 0, int(0.4 * RATE))
    out[-len(fade):] *= fade[:, None]
    return out


def write_wav(path, samples):
    data = (np.clip(samples, -1, 1) * 32000).astype("<i2")
    with wave.open(path, "wb") as w:
        w.setnchannels(data.shape[1] if data.ndim == 2 else 1)
        w.setsampwidth(2)
        w.setframerate(RATE)
        w.writeframes(data.tobytes())


def encode(samples, out_path):
    with tempfile.TemporaryDirectory() as work:
        wav = os.path.join(work, "track.wav")
        write_wav(wav, samples)
        subprocess.run(["lame", "--quiet", "-b", BITRATE, "-q", "2", wav, out_path], check=True)


def piano_sample():
    """The room's piano: one G4 note ringing for about four seconds, stretched to every key by the game."""
    note = voice("piano", 67, 0.6, 1.0, 3)[: int(4.2 * RATE)]
    note = note / np.max(np.abs(note)) * 0.9
    fade = np.linspace(1, 0, int(0.3 * RATE))
    note[-len(fade):] *= fade
    return note


def main(names):
    for folder in ("jukebox", "adb", "clips", "cues", "piano"):
        os.makedirs(folder, exist_ok=True)
    wanted = set(names)
    books = [
        (JUKEBOX, "jukebox", compose),
        (PIANO_PIECES, "adb", compose_piano),
        (JINGLES, "clips", compose_jingle),
        (CUES, "cues", compose_jingle),
        (PIECES, "cues", lambda name, spec: compose(name, spec, tail=5.0)),
    ]
    for table, folder, make in books:
        for name, spec in table.items():
            if not wanted or name in wanted:
                encode(make(name, spec), os.path.join(folder, name + ".mp3"))
                print(folder + "/" + name)
    if not wanted or "g4" in wanted:
        write_wav(os.path.join("piano", "g4.wav"), piano_sample())
        print("piano/g4")


if __name__ == "__main__":
    main(sys.argv[1:])
