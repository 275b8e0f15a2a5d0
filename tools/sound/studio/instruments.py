"""General MIDI numbers of the instruments in use."""
PIANO = 0
ELECTRIC_PIANO = 4
CELESTA = 8
GLOCKENSPIEL = 9
MUSIC_BOX = 10
VIBRAPHONE = 11
MARIMBA = 12
XYLOPHONE = 13
TUBULAR_BELLS = 14
ACCORDION = 21
GUITAR = 24
JAZZ_GUITAR = 26
UPRIGHT_BASS = 32
CELLO = 42
PIZZICATO = 45
HARP = 46
TIMPANI = 47
STRINGS = 48
SLOW_STRINGS = 49
CHOIR = 52
TRUMPET = 56
TROMBONE = 57
TUBA = 58
HORN = 60
BRASS = 61
BASSOON = 70
CLARINET = 71
FLUTE = 73
OCARINA = 79
KALIMBA = 108
STEEL_DRUM = 114

# These fade by themselves, so their notes may be left to ring into the next.
RINGING = {CELESTA, GLOCKENSPIEL, MUSIC_BOX, VIBRAPHONE, MARIMBA, XYLOPHONE, TUBULAR_BELLS, PIZZICATO, HARP, TIMPANI, KALIMBA, STEEL_DRUM}

# Kits are numbered from 128 here; their keys are drums instead of pitches.
DRUM_KIT = 128
BRUSH_KIT = DRUM_KIT + 40
DRUMS = {
    "kick": 36, "rim": 37, "snare": 38, "hat": 42, "pedal": 44, "tambourine": 54, "cymbal": 57,
    "bongo": 60, "conga": 63, "tumba": 64, "shaker": 70, "tick": 76, "tock": 77,
}
