"""Sugar Steps: light and busy, on tiptoe. Marimba and plucked strings in G."""
from studio.instruments import *
from studio.mastering import PLAY_MUSIC
from studio.song import Player, Song

CHORDS = "G | Em | C | D | G | Em | Am D | G"
TUNE = """D5 - B4 D5 G5:2 D5:2 | E5 - B4 E5 G5:2 E5:2 | E5 G5 E5 C5 A4:2 C5:2 | D5:3 A4 D5:2 -:2 |
          D5 - B4 D5 G5:2 A5:2 | B5:2 G5 E5 G5:2 E5:2 | C5 E5 A5 G5 F#5:2 D5:2 | G5:4 -:4"""
COUNTER = "G3:4 B3:4 | G3:4 B3:2 G3:2 | C4:4 E4:4 | F#4:2 -:2 F#3 A3 D4 C4 | B3:4 D4:4 | E4:4 B3:4 | A3:4 A3:2 C4:2 | B3:2 -:2 D4 B3 A3 B3"

BRIDGE_CHORDS = "C | G | Am | Em | C | G | Am7 | Dsus D"
BRIDGE = """G5:3 E5 G5:2 A5:2 | G5:3 D5 B4:4 | C5:3 B4 C5:2 E5:2 | B4:6 -:2 |
            G5:3 E5 G5:2 C6:2 | B5:3 A5 G5:2 D5:2 | E5:3 G5 E5:2 C5:2 | D5:6 -:2"""
BRIDGE_COUNTER = "E4:8 | D4:4 - G4 D4 B3 | A3:8 | G3:2 B3 E4 G4:2 E4:2 | E4:8 | D4:4 B3:4 | C4:4 E4:4 | G4:4 F#4:4"

marimba = Player(MARIMBA, 0, 0.15)
flute = Player(FLUTE, -2, -0.1, hold=0.85)
celesta = Player(CELESTA, -2, 0.2, hold=1.3)
bassoon = Player(BASSOON, -6, 0.4, hold=0.8)
plucks = Player(PIZZICATO, -5, -0.45)
strings = Player(SLOW_STRINGS, -11, -0.25, hold=1)
bass = Player(UPRIGHT_BASS, -8.5, hold=0.8)
shaker = Player(DRUM_KIT, -23, 0.5)

TIPTOE = {bass: "R:3 R V:2 -:2 | R:3 R R:2 V:2", plucks: "-:2 X:2 - 2 X:2", shaker: "- shaker shaker - - shaker shaker shaker"}
GLIDING = {bass: "R:6 R:2", plucks: "1 2 3 2 4 2 3 2", strings: "X:4 X:4", bassoon: BRIDGE_COUNTER}

SONG = Song(bpm=104, steps_per_bar=8, level=PLAY_MUSIC, sections=[
    (CHORDS, {**TIPTOE, marimba: TUNE}),
    (CHORDS, {**TIPTOE, marimba: TUNE, bassoon: COUNTER}),
    (BRIDGE_CHORDS, {**GLIDING, flute: BRIDGE}),
    (CHORDS, {**TIPTOE, celesta: TUNE, bassoon: COUNTER, strings: "X:4 X:4"}),
    (BRIDGE_CHORDS, {**GLIDING, marimba: BRIDGE, shaker: TIPTOE[shaker]}),
])
