"""Fireflies: slow and dreamy. A rocking six-eight for harp and celesta, from A minor into C."""
from studio.instruments import *
from studio.mastering import PLAY_MUSIC
from studio.song import Player, Song

CHORDS = "Am | F | C | G | Am | F | Dm | Em | Am | F | C | G | F | Em | Am | Am"
TUNE = """E5:2 A5 E5:2 D5 | C5:3 A4:3 | E5:2 G5 E5:2 C5 | D5:6 | E5:2 A5 B5:2 C6 | A5:3 F5:3 | F5:2 E5 D5:2 A4 | B4:6 |
          E5:2 A5 E5:2 D5 | C5:3 A4:2 C5 | E5:2 G5 C6:2 G5 | B5:3 G5:3 | A5:2 G5 F5:2 C5 | E5:2 D5 B4:2 G4 | A4:6 | -:6"""
COUNTER = """A3:6 | A3:3 C4:3 | G3:6 | B3:2 C4 D4:2 B3 | C4:6 | C4:3 A3:3 | D4:3 F4:3 | E4:2 D4 B3:2 G3 |
             A3:6 | F3:3 A3:3 | G3:3 E4:3 | D4:6 | C4:3 A3:3 | G3:3 B3:3 | C4:2 D4 E4:3 | C4:2 B3 A3:3"""

BRIDGE_CHORDS = "F | G | Em | Am | Dm | G | C | C | F | G | Em | Am | Dm | F | Esus | Em"
BRIDGE = """C5 F5 G5 A5:3 | B5:2 A5 G5:3 | B4 E5 F5 G5:3 | A5:2 G5 E5:3 | A4 D5 E5 F5:3 | G5:2 F5 D5:2 B4 | E5:6 | -:6 |
            C5 F5 G5 A5:3 | B5:2 C6 D6:3 | B5:2 G5 E5:2 G5 | C6:2 B5 A5:3 | F5:3 A5:2 F5 | C5:3 F5:3 | E5:6 | B4:3 -:3"""
BRIDGE_COUNTER = """A4:6 | G4:3 D4:3 | G4:6 | E4:3 C4:3 | F4:6 | D4:3 G4:3 | G4:3 E4 F4 G4 | C5:3 G4:3 |
                    A4:6 | G4:3 B4:3 | G4:6 | E4:3 C5:3 | A4:6 | A4:3 F4:3 | A4:6 | G4:6"""

celesta = Player(CELESTA, 0, 0.2, hold=1.3)
flute = Player(FLUTE, -1.5, 0.1, hold=1)
vibes = Player(VIBRAPHONE, -1, 0.15, hold=1.1)
cello = Player(CELLO, -7, 0.45, hold=1)
clarinet = Player(CLARINET, -8, 0.45, hold=1)
harp = Player(HARP, -4, -0.45, hold=2.5)
strings = Player(SLOW_STRINGS, -11, -0.15, hold=1)
bass = Player(UPRIGHT_BASS, -8, hold=1)

ROCKING = {harp: "1 2 3 4 3 2", bass: "R:6"}

SONG = Song(bpm=96, steps_per_bar=6, level=PLAY_MUSIC, sections=[
    (CHORDS, {**ROCKING, celesta: TUNE, strings: "X:6"}),
    (BRIDGE_CHORDS, {**ROCKING, flute: BRIDGE, clarinet: BRIDGE_COUNTER, strings: "X:6"}),
    (CHORDS, {**ROCKING, vibes: TUNE, cello: COUNTER, harp: "1 3 4 5 4 3"}),
])
