"""EFS_Play: swaps, matches, combos, boosters and bought items."""
from .kit import *


def match(grace, pitch):
    return play(MARIMBA, f"{grace} {pitch}", 0.045, 0.3) + play(CELESTA, pitch).at(0.045) * 0.7


def combo(run, chord, glitter):
    """A run up to a held chord. Each praise starts a step higher and glitters for longer."""
    arrival = play(VIBRAPHONE, chord, ring=0.6) + play(STRINGS, f"{chord}:5") * 0.45 + sparkle(glitter) * 0.25
    return play(HARP, run, 0.055) * 0.8 + arrival.at(0.055 * len(run.split()))


def bonus_time():
    call = play(BRASS, "G4+E4 G4+E4 G4+E4 C5+G4:3 A4+E4 C5+A4 D5+A4 E5+C5+G4:7", 0.085)
    return call + play(TIMPANI, "G2:3 C3:6 C3", 0.085, 0.7) * 0.5 + sparkle(0.8).at(0.76) * 0.35


SOUNDS = {
    "EFS_Swap": (FAINT, lambda: whoosh(600, 1500, 0.13) + bubble("C5", 0.1) * 0.6),
    "EFS_SwapNot": (SOFT, lambda: boing("E4", "D4", 0.11) + boing("C4", "A3", 0.18).at(0.12)),
    "EFS_Drop": (FAINT, lambda: thud("G3", 0.09) + knock("D5", 0.04) * 0.3),
    "EFS_Create4": (NORMAL, lambda: whoosh(700, 2200, 0.18) * 0.4 + play(CELESTA, "G5 C6 E6", 0.045)),
    "EFS_Create5": (NORMAL, lambda: thud("C3") * 0.6 + play(VIBRAPHONE, "C5 G5 D6 G6", 0.045) + sparkle(0.25).at(0.1) * 0.3),
    "EFS_CreateR": (STRONG, lambda: play(HARP, "C5 D5 E5 G5 A5 C6 D6 E6 G6", 0.03, 0.5) + play(CHOIR, "C5+G5:6") * 0.45
                    + sparkle(0.6) * 0.3),
    "EFS_Match1": (NORMAL, lambda: match("G4", "C5")),
    "EFS_Match2": (NORMAL, lambda: match("A4", "D5")),
    "EFS_Match3": (NORMAL, lambda: match("C5", "E5")),
    "EFS_Match4": (NORMAL, lambda: match("D5", "G5")),
    "EFS_Match5": (NORMAL, lambda: match("E5", "A5")),
    "EFS_Match6": (NORMAL, lambda: match("G5", "C6")),
    "EFS_Match7": (NORMAL, lambda: match("A5", "D6")),
    "EFS_Combo3": (STRONG, lambda: combo("C4 E4 G4", "G4+C5", 0.15)),
    "EFS_Combo4": (STRONG, lambda: combo("D4 G4 A4", "A4+D5", 0.25)),
    "EFS_Combo5": (STRONG, lambda: combo("E4 G4 A4 C5", "C5+E5", 0.35)),
    "EFS_Combo6": (STRONG, lambda: combo("G4 A4 C5 E5", "C5+E5+G5", 0.5)),
    "EFS_Combo7": (FANFARE, lambda: combo("A4 C5 D5 E5 G5", "E5+A5", 0.65)),
    "EFS_Combo8": (FANFARE, lambda: combo("C5 D5 E5 G5 A5 C6", "E5+G5+C6", 0.8)),
    "EFS_Shuffle": (NORMAL, lambda: whoosh(400, 1800, 0.8).flutter(13, 0.8) * 0.8
                    + play(MARIMBA, "E5 C5 G5 D5 A5 E5 C6 G5 D6", 0.075) * 0.8),
    "EFS_BonusTime": (FANFARE, bonus_time),
    "EFS_BonusCreate": (SOFT, lambda: pop("G5") + series(chink, "D6 G6", 0.04) * 0.6),
    "EFS_CashItem1": (STRONG, lambda: thud("A2", 0.25) + knock("A3", 0.16) + crunch(1400) * 0.5 + boing("A4", "E5", 0.2).at(0.05) * 0.3),
    "EFS_CashItem2": (STRONG, lambda: zap("G6", "G4", 0.4) + zap("D6", "D4", 0.45).at(0.08) + whoosh(2400, 500, 0.5) + thud("G2") * 0.7),
    "EFS_CashItem3": (STRONG, lambda: windup(700, 2400, 0.2) * 0.4 + (boom("G2", 0.9) + bubbles("C5", 7, 0.5) * 0.3).at(0.18)),
    "EFS_CashItem4": (STRONG, lambda: play(CELESTA, "C5 G5 E5 C6 G5 E6 C6 G6", 0.06, 0.6) + whoosh(400, 2400, 0.8).flutter(12, 0.6) * 0.5),
    "EFS_Booster_Fly": (SOFT, lambda: whistle("G4", "G5", 0.45) * 0.7 + whoosh(500, 2000, 0.45)),
    "EFS_Booster_Arrival": (NORMAL, lambda: thud("G3") * 0.8 + play(STEEL_DRUM, "C5 G5", 0.06, 0.3) + sparkle(0.2) * 0.3),
    "EFS_Booster_Move_Fly": (SOFT, lambda: whistle("C5", "C6", 0.65).flutter(15, 0.6) + sparkle(0.55) * 0.4),
    "EFS_Booster_Move_Arrival": (NORMAL, lambda: series(pop, "E5 G5 C6", 0.07) + play(GLOCKENSPIEL, "C6").at(0.14) * 0.6),
}
