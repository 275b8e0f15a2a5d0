"""Notes played on the soundfont's instruments."""
import struct
from typing import NamedTuple

from . import programs
from .instruments import DRUM_KIT, RINGING
from .notation import key, rhythm

TICKS_PER_SECOND = 1000
DRUM_CHANNEL = 9
RELEASE = 2


class Note(NamedTuple):
    start: float
    seconds: float
    key: int
    velocity: int


def play(instrument, text, step=0.07, ring=0.4):
    """A phrase for an effect, `step` seconds to a step. It dies away within `ring` seconds of its last step."""
    words = list(rhythm(text))
    held = ring if instrument in RINGING or instrument >= DRUM_KIT else 0
    notes = [Note(start * step, length * step + held, key(name), 88) for names, start, length in words for name in names]
    _, start, length = words[-1]
    return record(instrument, notes).trimmed().cut((start + length) * step + ring).levelled()


def record(instrument, notes):
    channel = DRUM_CHANNEL if instrument >= DRUM_KIT else 0
    events = []
    for note, end in zip(notes, _ends(notes)):
        events.append((note.start, bytes([0x90 | channel, note.key, note.velocity])))
        events.append((end, bytes([0x80 | channel, note.key, 0])))
    events.sort()
    end_of_track = (events[-1][0] + RELEASE, b"\xff\x2f\x00")
    return programs.synthesise(_midi([(0, bytes([0xC0 | channel, instrument % DRUM_KIT])), *events, end_of_track]))


def _ends(notes):
    """A key is let go before it is struck again, or the late release would silence the new note."""
    for note in notes:
        again = [other.start for other in notes if other.key == note.key and other.start > note.start]
        yield min([note.start + note.seconds, *again])


def _midi(events):
    track, now = b"", 0
    for seconds, message in events:
        tick = round(seconds * TICKS_PER_SECOND)
        track += _variable_length(tick - now) + message
        now = tick
    # A file without a tempo has two beats to the second.
    return struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, TICKS_PER_SECOND // 2, b"MTrk", len(track)) + track


def _variable_length(number):
    groups = [number & 0x7F]
    while number := number >> 7:
        groups.insert(0, number & 0x7F | 0x80)
    return bytes(groups)
