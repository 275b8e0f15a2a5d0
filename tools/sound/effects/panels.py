"""EFS_Panel: obstacles and floors. Where a kind has layers, 1 is the last one: the lightest, with the most crumbs."""
from .kit import *


def bread(pitch, crust, crumbs):
    return thud(pitch, 0.12) * 0.7 + crunch(crust, crumbs, round(crumbs * 70))


def wafer(pitch, crumbs):
    return knock(pitch, 0.05) * 0.6 + crunch(1900, crumbs, round(crumbs * 55))


SOUNDS = {
    "EFS_Bread1": (NORMAL, lambda: bread("A3", 1600, 0.24) + pop("A4") * 0.5),
    "EFS_Bread2": (NORMAL, lambda: bread("G3", 1350, 0.18)),
    "EFS_Bread3": (NORMAL, lambda: bread("E3", 1100, 0.15)),
    "EFS_Bread4": (NORMAL, lambda: bread("D3", 900, 0.12)),
    "EFS_Bread5": (NORMAL, lambda: bread("C3", 750, 0.1) + knock("C4") * 0.5),
    "EFS_Jam": (SOFT, lambda: squish(800)),
    "EFS_Wafer1": (SOFT, lambda: wafer("A5", 0.2)),
    "EFS_Wafer2": (SOFT, lambda: wafer("E5", 0.13)),
    "EFS_Wafer3": (SOFT, lambda: wafer("C5", 0.08)),
    "EFS_Stele": (STRONG, lambda: rubble("C4", 0.2) * 0.6 + play(VIBRAPHONE, "D5 G5 A5 D6", 0.08, 0.6) + play(CHOIR, "G4+D5:7") * 0.4),
    "EFS_SteleCover": (SOFT, lambda: knock("D4") * 0.7 + rubble("D5", 0.18)),
    "EFS_Cage": (NORMAL, lambda: clang("D5", 0.25) + clang("A5", 0.16).at(0.07) * 0.5 + crunch(1800, 0.05, 3) * 0.4),
    "EFS_IceCage": (NORMAL, lambda: shatter("A6", 0.24) + knock("A4", 0.06) * 0.6),
    "EFS_Craker1": (NORMAL, lambda: knock("G5", 0.05) + crunch(1900, 0.25, 16) + pop("D5").at(0.03) * 0.4),
    "EFS_Craker2": (NORMAL, lambda: ratchet("D5", (0, 0.035)) + crunch(1600, 0.09, 6) * 0.8),
    "EFS_FlowerGarden": (SOFT, lambda: whoosh(1600, 2600, 0.2).flutter(35, 0.6) * 0.4 + play(HARP, "E5 A5", 0.06, 0.3)),
    "EFS_ChocolateCreate": (NORMAL, lambda: series(lambda pitch: bubble(pitch, 0.16), "A3 G3 D4", 0.1) + whoosh(250, 600, 0.35) * 0.5),
    "EFS_ChocolateBurst": (NORMAL, lambda: knock("E4", 0.07) + crunch(1000, 0.08, 4) * 0.7 + squish(500, 0.16).at(0.04) * 0.5),
    "EFS_FCBoxBurst": (STRONG, lambda: knock("G3") + boom("E3", 0.3) * 0.7 + windup(1200, 2600, 0.4).flutter(31, 0.6) * 0.4),
    "EFS_FCBoxBat": (NORMAL, lambda: series(lambda pitch: whistle(pitch, "A6", 0.3), "A5 E5 G5", 0.08) + whoosh(800, 2200, 0.45) * 0.7),
    "EFS_FCBoxChange": (SOFT, lambda: pop("D5") + crunch(2600, 0.18, 7) * 0.5),
    "EFS_BBBurst": (STRONG, lambda: boom("D2", 0.8) + rubble("G4", 0.45) * 0.55),
    "EFS_BBDemage": (NORMAL, lambda: knock("G3", 0.16) + clang("D4", 0.18) * 0.5 + crunch(1100, 0.08, 4) * 0.4),
    "EFS_BBRecovery": (NORMAL, lambda: ratchet("G4", (0, 0.1, 0.19, 0.27, 0.34, 0.4)) + whistle("G3", "G4", 0.5) * 0.5
                       + knock("C4").at(0.52)),
    "EFS_Cloud": (SOFT, lambda: puff(900, 0.4) + bubble("E4", 0.14) * 0.4),
    "EFS_Cauldron1": (NORMAL, lambda: bubbles("C5", 9, 0.3) + play(KALIMBA, "G5 D6").at(0.12) * 0.8 + puff(1500, 0.3) * 0.4),
    "EFS_Cauldron2": (NORMAL, lambda: clang("G3", 0.25) * 0.6 + bubbles("E4", 6, 0.25)),
    "EFS_JamBottleFly": (NORMAL, lambda: pop("G3") + whistle("D5", "D6", 0.4).at(0.04) * 0.4 + squish(1100, 0.35) * 0.7),
    "EFS_JamBottleBurst": (NORMAL, lambda: chink("D6", 0.16) * 0.8 + squish(600, 0.18)),
    "EFS_Stargate": (NORMAL, lambda: zap("D4", "A5", 0.5).flutter(14, 0.6) + play(VIBRAPHONE, "D5+A5 E6", 0.12) * 0.7),
    "EFS_PotionBox1": (STRONG, lambda: shatter("E6", 0.35) * 0.8 + bubbles("G5", 9, 0.45) * 0.6 + play(CELESTA, "A5 C6 E6 A6", 0.06)),
    "EFS_PotionBox2": (NORMAL, lambda: pop("A4", 0.08) + chink("G6", 0.2).at(0.03) * 0.5 + bubbles("E5", 3, 0.15).at(0.06) * 0.5),
    "EFS_Carpet": (NORMAL, lambda: whoosh(1100, 350, 0.26).flutter(24, 0.8) + thud("D3", 0.12).at(0.16) * 0.7),
    "EFS_MailBox": (NORMAL, lambda: clang("E4", 0.14) + knock("A4").at(0.07) * 0.7 + whoosh(1400, 2500, 0.16).at(0.08) * 0.4),
    "EFS_GlassFill": (SOFT, lambda: series(bubble, "G4 A4 C5 E5", 0.05) + chink("G6", 0.15) * 0.25),
    "EFS_GlassBurst": (STRONG, lambda: shatter("G6", 0.4) + squish(1000, 0.3) * 0.6 + chink("C6", 0.5) * 0.6),
}
