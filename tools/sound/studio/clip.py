"""One channel of sound, and the arithmetic that recipes are written in."""
import math
from array import array
from itertools import accumulate
from operator import add, sub

RATE = 44100


def frames(seconds):
    return round(seconds * RATE)


def gain(db):
    return 10 ** (db / 20)


def decibels(amplitude):
    return 20 * math.log10(max(amplitude, 1e-9))


class Clip:
    """`a + b` mixes, `a * 0.5` scales, `a.at(0.1)` starts a tenth of a second later."""

    def __init__(self, samples=()):
        self.samples = array("f", samples)

    def __len__(self):
        return len(self.samples)

    def __add__(self, other):
        short, long = sorted((self.samples, other.samples), key=len)
        return Clip(array("f", map(add, short, long)) + long[len(short):])

    def __mul__(self, factor):
        return Clip([x * factor for x in self.samples])

    @property
    def seconds(self):
        return len(self) / RATE

    @property
    def peak(self):
        return max(max(self.samples), -min(self.samples))

    @property
    def rms(self):
        return math.hypot(*self.samples) / math.sqrt(len(self))

    def at(self, seconds):
        return Clip(array("f", [0]) * frames(seconds) + self.samples)

    def shaped(self, envelope):
        """Scaled by envelope(t), with t in seconds."""
        return Clip([x * envelope(i / RATE) for i, x in enumerate(self.samples)])

    def cut(self, seconds):
        """Ends after that long, fading over the last third."""
        return Clip(self.samples[:frames(seconds)]).shaped(lambda t: min(1, 3 * (1 - t / seconds)) ** 2)

    def trimmed(self):
        """Without the near-silence at either end."""
        peak = self.peak
        first = next(i for i, x in enumerate(self.samples) if abs(x) > peak * gain(-40))
        last = next(i for i in reversed(range(len(self))) if abs(self.samples[i]) > peak * gain(-48))
        return Clip(self.samples[first:last + 1])

    def flutter(self, per_second, depth=1.0):
        return self.shaped(lambda t: 1 - depth * math.sin(math.pi * per_second * t) ** 2)

    def heard(self):
        """Without the lows below 150 Hz, which count for little in the ear and for less in a small speaker."""
        pull = 1 - math.exp(-2 * math.pi * 150 / RATE)
        lows = accumulate(self.samples, lambda low, x: low + pull * (x - low))
        return Clip(map(sub, self.samples, lows))

    def loudness(self, window=0.1):
        """The heard RMS of the loudest stretch."""
        size = frames(window)
        energy = list(accumulate((x * x for x in self.heard().samples), initial=0))
        return math.sqrt(max(energy[min(i + size, len(self))] - energy[i] for i in range(0, len(self), 64)) / size)

    def levelled(self):
        """At a common loudness, so that the factors in a recipe say how loud a layer is beside the others."""
        return self * (0.1 / self.loudness(0.05))


def mix(clips):
    return sum(clips, Clip())
