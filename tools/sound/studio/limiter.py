"""Holds peaks under a ceiling by easing the volume down just before them, which does not distort as clipping would."""
from itertools import accumulate

from .clip import Clip, gain

BLOCK = 44
ATTACK_PER_BLOCK = gain(1.5)


def limited(clip, ceiling, release_db_per_ms):
    blocks = [Clip(clip.samples[i:i + BLOCK]) for i in range(0, len(clip), BLOCK)]
    room = [ceiling / max(block.peak, ceiling) for block in blocks]
    room = _eased(_eased(room[::-1], ATTACK_PER_BLOCK)[::-1], gain(release_db_per_ms))
    edges = list(map(min, room[:1] + room, room + room[-1:]))
    ramps = zip(blocks, edges, edges[1:])
    return Clip(x * (start + (end - start) * i / BLOCK) for block, start, end in ramps for i, x in enumerate(block.samples))


def _eased(gains, rise):
    return list(accumulate(gains, lambda before, allowed: min(before * rise, allowed)))
