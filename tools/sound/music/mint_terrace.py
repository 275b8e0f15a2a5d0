"""Mint Terrace: a cool drink outside the bakery. A bossa nova in F."""
from studio.instruments import *
from studio.mastering import PLAY_MUSIC
from studio.song import Player, Song

CHORDS = "F6 | Dm7 | Gm7 | C7 | Am7 | Dm7 | Gm7 C7 | F6"
TUNE = """A5:3 G5:2 F5 D5:2 | - F5:2 D5 C5:2 A4:2 | Bb4:3 D5:2 F5 A5:2 | G5:6 -:2 |
          G5:3 E5:2 D5 C5:2 | - F5:2 E5 D5:2 A4:2 | Bb4 D5:2 F5 E5:2 G5:2 | F5:6 -:2"""
COUNTER = "C4:4 A4:4 | F4:8 | F4:4 D4:4 | E4:2 - G4 Bb4 A4 G4:2 | E4:8 | F4:4 C4:4 | D4:4 Bb4:4 | A4:2 - C4 D4 F4 G4:2"

BRIDGE_CHORDS = "Bb6 | C7 | Am7 | Dm7 | Gm7 | Am7 | Bb6 | Csus C7"
BRIDGE = """- D5 F5 G5:3 F5:2 | G5:3 E5:3 C5:2 | - C5 E5 G5:3 E5:2 | F5:3 A5:5 |
            - G5 A5 Bb5:3 G5:2 | C6:3 A5:3 E5:2 | G5:3 F5:3 D5:2 | F5:3 G5:3 -:2"""
BRIDGE_COUNTER = "D4:8 | E4:4 G4:4 | A4:4 G4:4 | F4:4 A4 G4 F4:2 | D4:8 | E4:4 G4:4 | Bb4:4 F4:4 | G4:4 E4:4"

vibes = Player(VIBRAPHONE, 0, 0.2, hold=1.05)
flute = Player(FLUTE, -1.5, 0.05, hold=0.9)
keys = Player(ELECTRIC_PIANO, -1, -0.1)
horn = Player(HORN, -8, 0.45)
guitar = Player(GUITAR, -4.5, -0.45, hold=0.75)
strings = Player(SLOW_STRINGS, -13, 0.3, hold=1)
bass = Player(UPRIGHT_BASS, -8, hold=0.9)
hands = Player(DRUM_KIT, -17, -0.2)
shaker = Player(DRUM_KIT, -24, 0.5)

BOSSA = {
    bass: "R:3 R V:3 V | R:3 V R:3 R",
    guitar: "X:2 - X:2 - X:2 | - X:2 X -:2 X:2",
    hands: "rim:3 rim:3 rim conga | tumba:2 rim:3 rim:2 bongo",
    shaker: "shaker " * 8,
}

SONG = Song(bpm=120, steps_per_bar=8, level=PLAY_MUSIC, sections=[
    (CHORDS, {**BOSSA, vibes: TUNE}),
    (CHORDS, {**BOSSA, vibes: TUNE, horn: COUNTER}),
    (BRIDGE_CHORDS, {**BOSSA, flute: BRIDGE, horn: BRIDGE_COUNTER, strings: "X:4 X:4"}),
    (BRIDGE_CHORDS, {**BOSSA, keys: BRIDGE, strings: "X:4 X:4"}),
    (CHORDS, {**BOSSA, flute: TUNE, horn: COUNTER}),
])
