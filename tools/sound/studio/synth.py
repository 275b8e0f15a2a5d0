"""Oscillators and noise. A pitch is a name ("C5") or a number of hertz; times are seconds."""
import math
import random

from .clip import RATE, Clip, frames, mix
from .notation import hertz

chance = random.Random()


def struck(u):
    """Envelopes take u from 0 to 1 over the sound."""
    return math.exp(-3.5 * u) * (1 - u)


def swell(u):
    return math.sin(math.pi * u ** 0.6)


def rising(u):
    return (0.15 + 0.85 * u * u) * min(1, 12 * (1 - u))


def glide(start, end, curve=1.0):
    """A pitch path. With a curve above 1 it arrives early and stays, so that the last pitch is the one heard."""
    start, end = hertz(start), hertz(end)
    return lambda u: end * (start / end) ** ((1 - u) ** curve)


def tone(path, seconds, envelope=struck, harmonics=(1,), wobble=0.0, wobble_rate=20):
    # Sounds that start together would add up crest on crest if they all began at the same phase.
    count, phase, samples = frames(seconds), chance.uniform(0, math.tau), []
    for i in range(count):
        u = i / count
        phase += math.tau * path(u) * (1 + wobble * math.sin(math.tau * wobble_rate * i / RATE)) / RATE
        wave = sum(weight * math.sin(number * phase) for number, weight in enumerate(harmonics, 1))
        samples.append(wave * envelope(u) * min(1, i / 90))
    return Clip(samples).levelled()


def noise(path, seconds, envelope=struck, resonance=1.5):
    """A band of noise whose centre follows the path. Two filters in a row keep the hiss out."""
    count = frames(seconds)
    samples = [chance.uniform(-1, 1) for _ in range(count)]
    tunings = [2 * math.sin(math.pi * path(i / count) / RATE) for i in range(count)]
    for _ in range(2):
        low = band = 0
        for i, tuning in enumerate(tunings):
            low += tuning * band
            band += tuning * (samples[i] - low - band / resonance)
            samples[i] = band
    return Clip(x * envelope(i / count) * min(1, i / 45) for i, x in enumerate(samples)).levelled()


def body(pitch, seconds, modes):
    """A struck object, as (frequency ratio, weight) of its modes. The higher ones die sooner."""
    f = hertz(pitch)
    return mix(tone(glide(f * ratio, f * ratio), seconds / ratio ** 0.7) * weight for ratio, weight in modes if f * ratio < 9000).levelled()


def scatter(grain, count, seconds):
    """Many small sounds, thick at first and then thinner and softer, like falling crumbs."""
    places = [((i + chance.random() * (i > 0)) / count) ** 1.5 for i in range(count)]
    return mix((grain() * (chance.uniform(0.6, 1) * (1 - 0.8 * u))).at(u * seconds) for u in places).levelled()


def series(voice, pitches, step):
    """One voice at each of several pitches in turn."""
    return mix(voice(pitch).at(i * step) for i, pitch in enumerate(pitches.split())).levelled()
