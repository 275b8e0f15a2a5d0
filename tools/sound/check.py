"""Measures the committed files, one by one and piled up as the game may pile them."""
import cmath
import math
import random

from catalogue import MUSIC, SOUNDS, path_of
from studio import programs
from studio.clip import RATE, Clip, decibels, frames, gain, mix

EFFECT_VOLUME = 0.6
REPEAT_GAP = 0.045
BURSTS = 20
TRIALS = 100
BOARD_FAMILIES = ("EFS_Block", "EFS_Panel", "EFS_Contents")


def run(names, pool):
    print(f"{'':36}seconds   peak  level  centroid")
    faults = []
    for name, (figures, limits) in zip(names, pool.imap(_measure, names)):
        print(f"{name:36}{figures}")
        faults += [f"{name} {fault}" for fault, found in limits.items() if found]
    for pile, peak in _pile_ups(pool):
        print(f"{pile}, on the music's highest peak: {peak:.2f} of full scale")
        if peak >= 1:
            faults.append(f"{pile} clips")
    print("\n".join(f"FAULT: {fault}" for fault in faults) or "No faults.")
    return 1 if faults else 0


def _measure(name):
    channels = programs.decode(path_of(name))
    clip, peak = channels[0], _peak(channels)
    level = clip.rms if name in MUSIC else clip.loudness()
    centroid = _centroid(clip)
    figures = f"{clip.seconds:7.2f}{decibels(peak):7.1f}{decibels(level):7.1f}{centroid:7.0f} Hz"
    limits = {"is shrill": centroid > 3000}
    if name in MUSIC:
        seam = max(map(_seam, channels))
        return f"{figures}  seam {seam:.2f}", limits | {"clicks where it loops": seam > 1.5, "is short": clip.seconds < 45}
    return figures, limits | {
        "starts late": Clip(clip.samples[:frames(0.01)]).peak < peak * gain(-40),
        "is cut off": Clip(clip.samples[-frames(0.002):]).peak > peak * gain(-40),
        "is off its level": abs(decibels(level) - SOUNDS[name][0]) > 3,
    }


def _seam(clip):
    """The step from the last sample to the first, over the largest step in the 10 ms on either side."""
    reach = frames(0.01)
    around = clip.samples[-reach:] + clip.samples[:reach]
    steps = [abs(b - a) for a, b in zip(around, around[1:])]
    return steps.pop(reach - 1) / max(steps)


def _centroid(clip, size=1024):
    """The mean frequency by power, over up to sixty windows spread through the clip."""
    samples = list(clip.at(size / 2 / RATE).samples) + [0] * size
    power = [0] * (size // 2)
    for start in range(0, len(clip), max(size // 2, len(clip) // 60)):
        spectrum = _fourier([x * math.sin(math.pi * i / size) ** 2 for i, x in enumerate(samples[start:start + size])])
        power = [total + abs(x) ** 2 for total, x in zip(power, spectrum)]
    return sum(i * p for i, p in enumerate(power)) / sum(power) * RATE / size


def _fourier(values):
    if len(values) == 1:
        return values
    even = _fourier(values[::2])
    odd = [x * cmath.exp(-2j * math.pi * i / len(values)) for i, x in enumerate(_fourier(values[1::2]))]
    return [a + b for a, b in zip(even, odd)] + [a - b for a, b in zip(even, odd)]


def _pile_ups(pool):
    music = max(_peak(programs.decode(path_of(name))) for name in MUSIC)
    bursts = [programs.decode(path_of(name))[0] for name in SOUNDS if name.startswith(BOARD_FAMILIES)]
    chance = random.Random(1)
    together = pool.map(mix, [chance.sample(bursts, BURSTS) for _ in range(TRIALS)])
    yield f"{BURSTS} different bursts in one frame (worst of {TRIALS})", music + EFFECT_VOLUME * _peak(together)
    yield f"one burst {BURSTS} times at the rate limit (worst of all)", music + EFFECT_VOLUME * _peak(pool.map(_repeated, bursts))


def _repeated(clip):
    return mix(clip.at(i * REPEAT_GAP) for i in range(BURSTS))


def _peak(clips):
    return max(clip.peak for clip in clips)
