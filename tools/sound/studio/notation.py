"""Pitches, chords and rhythms as they are written in songs and recipes (see docs/sound.md)."""
import re

from .instruments import DRUMS

LETTERS = {"C": 0, "D": 2, "E": 4, "F": 5, "G": 7, "A": 9, "B": 11}
QUALITIES = {
    "": (0, 4, 7), "m": (0, 3, 7), "sus": (0, 5, 7), "dim": (0, 3, 6, 9), "6": (0, 4, 7, 9), "m6": (0, 3, 7, 9),
    "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "maj7": (0, 4, 7, 11),
}
LOWEST_BASS = 34
LOWEST_CHORD_TONE = 53


def key(name):
    """The MIDI key of a pitch ("Bb4") or of a drum ("kick")."""
    if name in DRUMS:
        return DRUMS[name]
    match = re.fullmatch(r"([A-G][#b]?)(\d)", name)
    if not match:
        raise ValueError(f'"{name}" is neither a pitch nor a drum')
    return _pitch_class(match[1]) + 12 * (int(match[2]) + 1)


def hertz(pitch):
    """The frequency of a pitch name; a number is one already."""
    return 440 * 2 ** ((key(pitch) - 69) / 12) if isinstance(pitch, str) else pitch


def rhythm(text):
    """(names, start, length) of each word in "C5 E5+G5:2 -", counted in steps. A rest has no names."""
    start = 0
    for word in text.split():
        names, _, length = word.partition(":")
        length = float(length or 1)
        yield [] if names == "-" else names.split("+"), start, length
        start += length


class Chord:
    """Gives keys to the names that follow the harmony: R, T, V (root, third, fifth in the bass), X (chord), 1 to 8 (its tones)."""

    def __init__(self, symbol):
        match = re.fullmatch(r"([A-G][#b]?)(.*)", symbol)
        if not match or match[2] not in QUALITIES:
            raise ValueError(f'"{symbol}" is not a chord')
        root, intervals = _pitch_class(match[1]), QUALITIES[match[2]]
        bass = _lowest(root, LOWEST_BASS)
        # Every chord is folded into one octave, so that voices move by small steps from chord to chord.
        close = sorted(_lowest(root + interval, LOWEST_CHORD_TONE) for interval in intervals)
        ladder = [tone + octave for octave in (0, 12, 24) for tone in close]
        self.names = {"R": [bass], "T": [bass + intervals[1]], "V": [_lowest(root + intervals[2], LOWEST_BASS)], "X": close}
        self.names |= {str(rung): [tone] for rung, tone in enumerate(ladder, 1)}

    def keys(self, name):
        return self.names.get(name) or [key(name)]


def _pitch_class(name):
    return LETTERS[name[0]] + name.count("#") - name.count("b")


def _lowest(pitch_class, floor):
    return floor + (pitch_class - floor) % 12
