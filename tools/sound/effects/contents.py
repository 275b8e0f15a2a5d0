"""EFS_Contents: walls, treasure, the boss and the towers."""
from .kit import *

SOUNDS = {
    "EFS_Wall": (NORMAL, lambda: thud("A2") * 0.7 + rubble("E4", 0.28)),
    "EFS_TreasureBurst": (NORMAL, lambda: knock("A3", 0.14) + shatter("E6", 0.14).at(0.03) * 0.45),
    "EFS_TreasureOpen": (FANFARE, lambda: ratchet("E4", (0, 0.06)) * 0.7 + (play(HARP, "G4 C5 E5 G5 C6 E6", 0.05, 0.7)
                         + play(HORN, "G3+D4:2 C4+E4+G4:6") * 0.6 + shatter("A6", 0.6).at(0.2) * 0.3).at(0.1)),
    "EFS_BossAttack": (STRONG, lambda: boom("A2", 0.3) + grunt("E3", "A2", 0.42).at(0.07) * 0.9),
    "EFS_BossCage": (NORMAL, lambda: clang("A3", 0.4) + series(lambda pitch: clang(pitch, 0.1), "E5 D5 G5", 0.05).at(0.05) * 0.4),
    "EFS_BossJump": (NORMAL, lambda: boing("A2", "A3", 0.42) + whoosh(300, 1000, 0.4) * 0.5),
    "EFS_TowerActive": (STRONG, lambda: play(TUBULAR_BELLS, "A4 E5", 0.16, 0.7) + windup(300, 1400, 0.5) * 0.4),
    "EFS_TowerAttack": (STRONG, lambda: zap("A5", "A3", 0.4) + boom("E2", 0.45) * 0.8),
    "EFS_TowerCage": (NORMAL, lambda: rubble("A4", 0.4) + clang("E4", 0.3).at(0.04) * 0.7),
}
