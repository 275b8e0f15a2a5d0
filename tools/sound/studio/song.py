"""A piece of music: sections of chords, in which each player has a line."""
import random
from dataclasses import dataclass
from itertools import cycle

from .notation import Chord, rhythm
from .sampler import Note


@dataclass(frozen=True, eq=False)
class Player:
    """`level` is in dB beside the tune, `pan` runs from -1 to 1, and `hold` is the share of its length that a note is held."""
    instrument: int
    level: float = 0
    pan: float = 0
    octave: int = 0
    hold: float = 0.95


@dataclass(frozen=True)
class Song:
    """A step is an eighth note. A section is (chords, {player: line}); a line shorter than its section repeats."""
    bpm: float
    steps_per_bar: int
    level: float
    sections: list
    swing: float = 0

    @property
    def seconds(self):
        return self._time(sum(len(chords.split("|")) for chords, _ in self.sections) * self.steps_per_bar)

    @property
    def players(self):
        return list(dict.fromkeys(player for _, lines in self.sections for player in lines))

    def notes(self, player):
        hand = random.Random(self.players.index(player))
        for step, length, key in self._written(player):
            # Strong beats are leant on, and no two notes are struck quite alike.
            accent = 10 if step % self.steps_per_bar == 0 else 4 if step % 2 == 0 else 0
            seconds = (self._time(step + length) - self._time(step)) * player.hold
            yield Note(self._time(step) + hand.uniform(0.004, 0.014), seconds, key + 12 * player.octave, 72 + accent + hand.randint(-4, 4))

    def _written(self, player):
        first_step = 0
        for chords, lines in self.sections:
            for symbols, bar in zip(chords.split("|"), cycle(lines.get(player, f"-:{self.steps_per_bar}").split("|"))):
                harmony = [Chord(symbol) for symbol in symbols.split()]
                for names, start, length in self._words(bar):
                    chord = harmony[int(start * len(harmony) / self.steps_per_bar)]
                    yield from ((first_step + start, length, key) for name in names for key in chord.keys(name))
                first_step += self.steps_per_bar

    def _words(self, bar):
        words = list(rhythm(bar))
        if sum(length for _, _, length in words) != self.steps_per_bar:
            raise ValueError(f'the bar "{bar.strip()}" is not {self.steps_per_bar} steps long')
        return words

    def _time(self, step):
        lateness = self.swing * (1 - abs(step % 2 - 1))
        return (step + lateness) * 30 / self.bpm
