"""Warm from the Oven: a stroll past the shop windows. An easy swing in C."""
from studio.instruments import *
from studio.mastering import LOBBY_MUSIC
from studio.song import Player, Song

CHORDS = "C | E7 | Am | C7 | F Fm | C A7 | D7 G7 | C6"
TUNE = """E5 G5:2 E5 D5 C5:3 | B4 D5:2 B4 G#4:2 -:2 | A4 C5:2 E5 A5:2 G5 E5 | G5:6 -:2 |
          A5 F5:2 A5 Ab5:2 F5:2 | G5 E5:2 G5 E5:2 C#5:2 | D5 E5 F#5 A5 G5:2 D5 E5 | C5:5 -:3"""
COUNTER = """G4:4 E4:4 | E4:4 - E4 D4 B3 | C4:4 E4:4 | -:2 C4 E4 G4 Bb4:2 G4 |
             A4:4 C5:2 Ab4:2 | G4:4 A4:2 G4:2 | F#4:4 F4:4 | E4:3 G4 A4 G4 E4 G4"""

BRIDGE_CHORDS = "F6 | F#dim | C | C7 | F6 | Em Am | D7 | G7"
BRIDGE = """A5:3 C6 A5:2 F5:2 | A5:3 C6 A5:2 F#5:2 | G5:2 E5 G5:3 C5 D5 | E5:6 -:2 |
            F5:3 A5 C6:2 D6:2 | B5:2 G5 B5 A5:2 E5:2 | F#5:2 A5 F#5 E5:2 D5:2 | G5:2 - F5 D5 B4 D5:2"""
BRIDGE_COUNTER = "C4:4 D4:4 | Eb4:8 | E4:8 | -:2 G4 A4 Bb4:2 G4:2 | A4:8 | G4:4 C4:4 | C4:4 F#4:4 | F4:4 D4:4"

clarinet = Player(CLARINET, 0, 0.1, hold=0.88)
piano = Player(PIANO, 0, -0.15)
vibes = Player(VIBRAPHONE, -3, 0.3, hold=1.1)
horn = Player(HORN, -7, 0.4)
guitar = Player(JAZZ_GUITAR, -8, -0.45, hold=0.5)
strings = Player(SLOW_STRINGS, -12, -0.3, hold=1)
bass = Player(UPRIGHT_BASS, -7, hold=0.85)
brushes = Player(BRUSH_KIT, -18, 0.25)

TWO_STEP = {bass: "R:3 - V:3 - | R:3 - R:3 -", guitar: "-:2 X:2 -:2 X:2", brushes: "snare:2 snare+pedal snare snare:2 snare+pedal snare"}
WALKING = {**TWO_STEP, bass: "R:2 T:2 R:2 V:2", guitar: "X:2 X:2 X:2 X:2"}

SONG = Song(bpm=112, steps_per_bar=8, swing=0.28, level=LOBBY_MUSIC, sections=[
    (CHORDS, {**TWO_STEP, piano: TUNE}),
    (CHORDS, {**TWO_STEP, clarinet: TUNE, horn: COUNTER}),
    (BRIDGE_CHORDS, {**WALKING, vibes: BRIDGE, piano: BRIDGE, horn: BRIDGE_COUNTER, strings: "X:4 X:4"}),
    (CHORDS, {**WALKING, clarinet: TUNE, vibes: TUNE, horn: COUNTER}),
])
