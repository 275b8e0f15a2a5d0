"""Bonus Time: the town band turns out. A quick polka in C that is at full tilt from its first bar."""
from studio.instruments import *
from studio.mastering import LOBBY_MUSIC
from studio.song import Player, Song

CHORDS = "C | C | F | C | F | C Am | D7 G7 | C"
TUNE = """G4 C5 E5 G5 - E5 G5:2 | A5 G5 E5 C5 G5:2 -:2 | A4 C5 F5 A5 - F5 A5:2 | G5 A5 G5 E5 C5:2 -:2 |
          A5:2 A5 G5 F5:2 A5:2 | G5:2 G5 F5 E5:2 C5:2 | D5 F#5 A5 F#5 G5 F5 D5 B4 | C5:2 G5:2 C6:2 -:2"""
COUNTER = """E4:4 C4:2 E4:2 | C4:4 - G3 A3 B3 | C4:4 A3:2 C4:2 | E4:4 - E4 D4 C4 |
             C4:4 A3:4 | E4:4 C4:4 | A3:2 C4:2 B3:2 D4:2 | E4:2 D4:2 C4 G3 A3 B3"""

TRIO_CHORDS = "F | F | C | C | Dm | Am | D7 | G7"
TRIO = """C6:3 A5 F5:2 A5:2 | C6 D6 C6 A5 C6:4 | G5:3 E5 C5:2 E5:2 | G5 A5 G5 E5 G5:4 |
          F5:2 A5:2 D6:3 C6 | C6:2 A5:2 E5:4 | F#5 G5 A5 B5 C6:2 A5:2 | B5 A5 G5 F5 D5:2 B4:2"""
TRIO_COUNTER = "A3:4 C4:4 | F4:4 - F4 C4 A3 | G3:4 E4:4 | C4:4 - C4 D4 E4 | F4:4 D4:4 | E4:4 - A3 B3 C4 | D4:4 F#4:4 | G4:2 F4:2 D4:2 G3:2"

trumpet = Player(TRUMPET, -1, -0.1, hold=0.75)
xylophone = Player(XYLOPHONE, -5, 0.35)
flute = Player(FLUTE, -1, 0.1, hold=0.85)
bells = Player(GLOCKENSPIEL, -10, 0.4)
clarinet = Player(CLARINET, -1, 0.1, hold=0.8)
trombone = Player(TROMBONE, -6, 0.4, hold=0.85)
accordion = Player(ACCORDION, -7, -0.45, hold=0.65)
tuba = Player(TUBA, -6, hold=0.6)
drums = Player(DRUM_KIT, -12)
tambourine = Player(DRUM_KIT, -22, -0.5)

MARCH = "kick snare kick snare kick snare kick snare"
OOMPAH = {
    tuba: "R:2 V:2 R:2 V:2",
    accordion: "- X - X - X - X",
    drums: f"{MARCH} | {MARCH} | {MARCH} | kick snare kick snare kick snare:0.5 snare:0.5 kick+snare snare",
    tambourine: "-:2 tambourine:2 -:2 tambourine tambourine",
}

SONG = Song(bpm=152, steps_per_bar=8, level=LOBBY_MUSIC, sections=[
    (CHORDS, {**OOMPAH, trumpet: TUNE, xylophone: TUNE, trombone: COUNTER}),
    (CHORDS, {**OOMPAH, clarinet: TUNE, bells: TUNE}),
    (TRIO_CHORDS, {**OOMPAH, flute: TRIO, trombone: TRIO_COUNTER}),
    (TRIO_CHORDS, {**OOMPAH, flute: TRIO, xylophone: TRIO, bells: TRIO, trombone: TRIO_COUNTER}),
])
