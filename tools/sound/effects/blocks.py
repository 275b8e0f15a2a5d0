"""EFS_Block: sweets, specials and the creatures of the board."""
from .kit import *


def double_rainbow():
    """Gathers for as long as the two rainbows grow."""
    return windup(250, 2600, 1.08).flutter(16, 0.4) + play(HARP, "C3 G3 C4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6 G6", 0.07, 0.3) * 0.8


SOUNDS = {
    "EFS_Basic": (SOFT, lambda: pop("C5") + crunch(1900, 0.06, 4) * 0.22),
    "EFS_ButterFly": (NORMAL, lambda: whoosh(700, 1700, 0.45).flutter(22) + whistle("E5", "E6", 0.4).flutter(22, 0.6) * 0.55),
    "EFS_LineX": (NORMAL, lambda: zap("E6", "E4", 0.32) * 0.8 + whoosh(2400, 600, 0.36) + sparkle(0.25) * 0.2),
    "EFS_LineY": (NORMAL, lambda: zap("A4", "A5", 0.32) * 0.8 + whoosh(600, 2400, 0.36) + sparkle(0.25) * 0.2),
    "EFS_LineC": (NORMAL, lambda: zap("G6", "G4") * 0.7 + zap("D4", "D6").at(0.06) * 0.7 + whoosh(2000, 700, 0.45) + thud("D3") * 0.5),
    "EFS_Bomb": (STRONG, lambda: boom("C3", 0.55) + pop("C4") * 0.5),
    "EFS_Rainbow": (STRONG, lambda: play(CELESTA, "G6 E6 D6 C6 A5 G5 E5 C5", 0.045) + zap("C5", "C6", 0.6) * 0.5
                    + whoosh(2400, 800, 0.6) * 0.4),
    "EFS_BombBigBurst": (FANFARE, lambda: boom("G2", 1.1) + boom("D2", 0.8).at(0.13) * 0.7 + rubble("A4", 0.7).at(0.15) * 0.25),
    "EFS_RainbowCombine": (STRONG, lambda: play(VIBRAPHONE, "A4 E5 A5 C6 E6", 0.07, 0.5).flutter(12, 0.4) + windup(400, 2000, 0.6) * 0.5),
    "EFS_RainbowChange": (SOFT, lambda: bubble("A5") * 0.7 + chink("E6", 0.18).at(0.02)),
    "EFS_RainbowX2": (STRONG, double_rainbow),
    "EFS_RainbowBigBurst": (FANFARE, lambda: boom("C2", 1.2) + play(HARP, "C4+G4+E5 G6 E6 C6 A5 G5 E5 C5", 0.07, 0.7) * 0.7
                            + sparkle(1) * 0.4),
    "EFS_Chameleon": (NORMAL, lambda: pop("A4") + boing("A5", "D5", 0.2) * 0.6),
    "EFS_ChameleonAction": (SOFT, lambda: series(bubble, "D5 A5 E5 C6", 0.05) + whistle("D5", "A5", 0.25) * 0.3),
    "EFS_Mystery": (NORMAL, lambda: puff(1100) * 0.7 + play(PIZZICATO, "A4 D5", 0.07, 0.2) + chink("A6").at(0.14) * 0.5),
    "EFS_Donut": (NORMAL, lambda: crunch(800, 0.09, 6) * 0.8 + pop("G4", 0.16) + crunch(2400, 0.15, 5).at(0.06) * 0.25),
    "EFS_Spiral": (NORMAL, lambda: boing("G5", "G3", 0.28) + crunch(1500, 0.05, 3) * 0.6),
    "EFS_Food": (NORMAL, lambda: pop("C4") * 0.6 + play(KALIMBA, "E5 G5 C6", 0.07) + chink("C7").at(0.14) * 0.3),
    "EFS_TimeBomb": (NORMAL, lambda: knock("E5") * 0.8 + puff(2000, 0.3) * 0.5 + whistle("E5", "E4", 0.25) * 0.6),
    "EFS_TimeBombBurst": (FANFARE, lambda: boom("A1", 1.0) + clang("A3", 0.7) * 0.5),
    "EFS_TimeBombWarning": (NORMAL, lambda: ratchet("A5", (0, 0.2)) * 0.7 + play(VIBRAPHONE, "A5 - A5", 0.1, 0.12)),
    "EFS_BearBurst": (NORMAL, lambda: squish(900, 0.14) * 0.7 + grunt("G4", "D5", 0.16).at(0.03)),
    "EFS_BearCreate": (NORMAL, lambda: pop("E4") + grunt("C4", "E4", 0.1).at(0.06) * 0.7 + grunt("E4", "A4", 0.14).at(0.18) * 0.7),
    "EFS_BearJump": (SOFT, lambda: boing("C4", "C5", 0.26)),
    "EFS_BearEnd": (NORMAL, lambda: grunt("A4", "C4", 0.36) + puff(800, 0.25).at(0.28) * 0.6),
    "EFS_Firecracker": (NORMAL, lambda: puff(1300, 0.1) + whistle("G5", "G6", 0.25) * 0.4 + crunch(2300, 0.35, 11).at(0.1) * 0.8),
    "EFS_Pocket": (NORMAL, lambda: puff(600, 0.15) * 0.7 + series(pop, "G4 D5 A5", 0.07) + whoosh(700, 1900, 0.35) * 0.4),
    "EFS_Pacman": (NORMAL, lambda: crunch(1200, 0.06, 5) + grunt("E4", "A3", 0.09) * 0.8 + bubble("G3", 0.14).at(0.13)),
    "EFS_PacmanJump": (SOFT, lambda: boing("G3", "D5", 0.18) + whoosh(500, 1100, 0.15) * 0.4),
    "EFS_Mushroom1": (NORMAL, lambda: pop("D4", 0.18) + puff(1400, 0.35) * 0.6 + bubbles("A5", 4, 0.2).at(0.06) * 0.3),
    "EFS_Mushroom2": (NORMAL, lambda: boing("D4", "G3", 0.18) + puff(700, 0.1) * 0.5),
    "EFS_Ring1": (NORMAL, lambda: series(chink, "G5 D6 G6", 0.05) + puff(1200, 0.3) * 0.6 + sparkle(0.3) * 0.3),
    "EFS_Ring2": (NORMAL, lambda: chink("E6") + whoosh(400, 900, 0.25) * 0.6),
    "EFS_Ring3": (NORMAL, lambda: chink("C6") + whoosh(300, 1200, 0.35).flutter(27, 0.5) * 0.7),
    "EFS_Mail": (NORMAL, lambda: whoosh(1500, 2800, 0.16).flutter(30, 0.7) * 0.7 + play(OCARINA, "G5 C6", 0.08, 0.12).at(0.04)),
}
