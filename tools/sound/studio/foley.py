"""The everyday noises that the effects are mixed from. All come out equally loud."""

from .clip import mix
from .notation import hertz
from .synth import body, chance, glide, noise, rising, scatter, struck, swell, tone

TWINKLES = "C6 D6 E6 G6 A6 C7 D7 E7".split()


def pop(pitch, seconds=0.12):
    f = hertz(pitch)
    return tone(glide(f * 0.5, f, 12), seconds, harmonics=(1, 0.15)) + puff(f * 2, 0.02) * 0.2


def bubble(pitch, seconds=0.08):
    return tone(glide(hertz(pitch) * 0.7, hertz(pitch) * 1.5), seconds)


def bubbles(pitch, count, seconds):
    return scatter(lambda: bubble(_near(pitch)), count, seconds)


def thud(pitch, seconds=0.16):
    return tone(glide(hertz(pitch) * 2, pitch, 7), seconds, harmonics=(1, 0.35, 0.12))


def knock(pitch, seconds=0.1):
    return body(pitch, seconds, ((1, 1), (2.4, 0.45), (4.1, 0.2))) + puff(hertz(pitch) * 2.5, 0.015) * 0.25


def chink(pitch, seconds=0.3):
    return body(pitch, seconds, ((1, 1), (2.32, 0.3), (4.25, 0.08)))


def clang(pitch, seconds=0.35):
    return body(pitch, seconds, ((1, 1), (1.51, 0.6), (2.02, 0.5), (2.76, 0.45), (4.07, 0.25), (5.4, 0.1)))


def puff(centre, seconds=0.2):
    return noise(glide(centre * 1.3, centre * 0.6), seconds, resonance=1)


def whoosh(start, end, seconds):
    return noise(glide(start, end), seconds, swell, resonance=2)


def windup(start, end, seconds):
    return noise(glide(start, end), seconds, rising, resonance=3)


def crunch(centre, seconds=0.16, grains=12):
    return scatter(lambda: puff(_near(centre), 0.03), grains, seconds)


def shatter(pitch, seconds=0.3):
    return scatter(lambda: chink(_near(pitch), 0.14), 12, seconds) + crunch(2600, seconds / 3, 5) * 0.5


def rubble(pitch, seconds=0.3):
    return scatter(lambda: knock(_near(pitch), 0.06), 10, seconds) + crunch(hertz(pitch) * 2.5, seconds) * 0.6


def sparkle(seconds=0.4):
    return scatter(lambda: chink(chance.choice(TWINKLES), 0.22), round(seconds * 22), seconds)


def squish(centre, seconds=0.2):
    return noise(glide(centre * 2, centre * 0.5), seconds, resonance=4).flutter(42, 0.7) + bubbles(centre * 0.6, 3, seconds / 2) * 0.6


def boom(pitch, seconds=0.6):
    return thud(pitch, seconds * 0.7) * 0.6 + noise(glide(1500, 170, 3), seconds, resonance=0.8) + crunch(1100, seconds * 0.6) * 0.25


def boing(start, end, seconds=0.3):
    return tone(glide(start, end, 2), seconds, lambda u: (1 - u) ** 1.5, (1, 0.4, 0.2), wobble=0.09, wobble_rate=24)


def whistle(start, end, seconds):
    return tone(glide(start, end), seconds, swell, (1, 0.08), wobble=0.012, wobble_rate=11)


def zap(start, end, seconds=0.3):
    return tone(glide(start, end, 3), seconds, struck, (1, 0.3, 0.25, 0.1), wobble=0.04, wobble_rate=55)


def grunt(start, end, seconds):
    return tone(glide(start, end), seconds, swell, (0.7, 0.8, 1, 0.7, 0.3, 0.35, 0.15), wobble=0.035, wobble_rate=30)


def ratchet(pitch, times):
    return mix((knock(hertz(pitch) * (1.12 if i % 2 else 1), 0.045)).at(time) for i, time in enumerate(times)).levelled()


def _near(pitch):
    return hertz(pitch) * 2 ** chance.uniform(-0.6, 0.6)
