"""Lantern Waltz: the town at dusk. An accordion waltz in F."""
from studio.instruments import *
from studio.mastering import LOBBY_MUSIC
from studio.song import Player, Song

CHORDS = "F | Am | Bb | F | Gm | C7 | F | C7 | F | F7 | Bb | Bbm6 | F | C7 | F | F"
TUNE = """C5:2 F5:2 A5:2 | A5:3 G5 E5:2 | D5:2 F5:2 Bb5:2 | A5:4 F5:2 | G5:3 A5 Bb5:2 | E5:3 F5 G5:2 | A5:2 G5 A5 F5:2 | G5:4 -:2 |
          C5:2 F5:2 A5:2 | C6:3 Bb5 A5:2 | D5:2 F5:2 Bb5:2 | Bb5:3 G5 F5:2 | A5:3 F5 C5:2 | G5:3 F5 E5:2 | F5:6 | -:6"""
COUNTER = """A4:6 | C5:4 A4:2 | Bb4:4 D4:2 | F4:2 A4:2 C5:2 | Bb4:4 G4:2 | G4:4 Bb4:2 | A4:6 | E4:2 G4:2 Bb4:2 |
             A4:6 | Eb4:6 | D4:6 | Db4:6 | C4:4 A4:2 | Bb4:4 G4:2 | A4:2 G4 A4 C5:2 | A4:2 G4:2 F4:2"""

BRIDGE_CHORDS = "Dm | Am | Bb | F | Gm | Dm | G7 | C | Dm | Am | Bb | F | Gm | G7 | Csus | C7"
BRIDGE = """D5 E5 F5:2 A5:2 | C6:4 A5:2 | Bb5 A5 G5:2 F5:2 | A5:4 C5:2 | Bb4 C5 D5:2 G5:2 | F5:4 D5:2 | B4 C5 D5:2 F5:2 | E5:4 -:2 |
            D5 E5 F5:2 A5:2 | C6:4 E6:2 | D6 C6 Bb5:2 D6:2 | C6:4 A5:2 | Bb5:3 A5 G5:2 | F5:3 E5 D5:2 | F5:2 G5:4 | E5:2 D5:2 Bb4:2"""
BRIDGE_COUNTER = """F3:6 | E3:2 A3:2 C4:2 | D4:6 | C4:2 A3:2 F3:2 | G3:4 Bb3:2 | A3:2 D4:2 A3:2 | G3:4 B3:2 | C4:2 G3:2 E3:2 |
                    F3:6 | E3:2 A3:2 C4:2 | F4:6 | F4:2 E4:2 C4:2 | D4:6 | B3:6 | C4:6 | Bb3:4 G3:2"""

accordion = Player(ACCORDION, -1, -0.1)
celesta = Player(CELESTA, -4, 0.3, hold=1.4)
flute = Player(FLUTE, 0, 0.1)
clarinet = Player(CLARINET, -7, 0.45)
cello = Player(CELLO, -6, 0.4, hold=1)
guitar = Player(GUITAR, -7, -0.45, hold=0.7)
harp = Player(HARP, -7, -0.4, hold=2.5)
strings = Player(SLOW_STRINGS, -12, -0.2, hold=1)
bass = Player(UPRIGHT_BASS, -8)
brushes = Player(BRUSH_KIT, -21, 0.2)

WALTZ = {bass: "R:4 -:2 | R:4 V:2", guitar: "-:2 X:2 X:2"}

SONG = Song(bpm=138, steps_per_bar=6, level=LOBBY_MUSIC, sections=[
    (CHORDS, {**WALTZ, accordion: TUNE, clarinet: COUNTER}),
    (BRIDGE_CHORDS, {flute: BRIDGE, cello: BRIDGE_COUNTER, harp: "1 2 3 4 5 3", bass: "R:6"}),
    (CHORDS, {**WALTZ, accordion: TUNE, celesta: TUNE, clarinet: COUNTER, strings: "X:6", brushes: "-:2 snare:2 snare:2"}),
])
