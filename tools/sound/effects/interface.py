"""EFS_UI: buttons, popups and rewards."""
from .kit import *


def star(chord):
    return thud("C3") * 0.5 + play(CELESTA, chord, 0.035, 0.7) + play(PIZZICATO, chord.split()[0]) * 0.5 + sparkle(0.3).at(0.08) * 0.25


def level_cleared():
    call = play(TRUMPET, "G4 C5 E5 G5:2 E5 G5:2 A5:2 C6:7", 0.105, 0.3)
    band = play(HORN, "E4+G3:3 E4+C4:3 D4+G4:2 C4+F4:2 C4+E4+G4:7", 0.105)
    landing = play(HARP, "C3 G3 C4 E4 G4 C5 E5 G5 C6", 0.04, 0.9) * 0.6 + play(TIMPANI, "C3", ring=0.9) * 0.5 + sparkle(0.8) * 0.25
    return call + band * 0.7 + landing.at(1.05)


SOUNDS = {
    "Title_StartBtn": (STRONG, lambda: pop("C5") + play(HARP, "C4 G4 C5 E5 G5", 0.045) * 0.7 + play(CELESTA, "C6+G6", ring=0.8).at(0.22)),
    "Btn_Click": (SOFT, lambda: pop("G5", 0.1) + knock("G4", 0.07) * 0.5),
    "Dia_Take1": (SOFT, lambda: pop("E5") * 0.7 + series(chink, "E6 A6", 0.05)),
    "Dia_Take2": (SOFT, lambda: whoosh(900, 2600, 0.25) * 0.5 + series(chink, "G6 A6 D7", 0.045)),
    "Popup_In": (SOFT, lambda: whoosh(400, 1500, 0.16) * 0.6 + series(pop, "G4 D5", 0.06).at(0.05)),
    "Popup_Out": (SOFT, lambda: whoosh(1300, 350, 0.17) * 0.6 + series(pop, "C5 G4", 0.06) * 0.8),
    "Popup_LevelStart": (STRONG, lambda: play(MARIMBA, "G4 A4 C5 D5 G5+E5:2", 0.09) + play(FLUTE, "D5 G5:4", 0.09).at(0.27) * 0.6
                         + whoosh(400, 1800, 0.35) * 0.3),
    "Popup_Clear": (FANFARE, level_cleared),
    "Popup_FireCraker": (NORMAL, lambda: whistle(800, 1900, 0.14) * 0.3 + (boom("A2", 0.35) + crunch(2600, 0.55, 22) * 0.45).at(0.12)),
    "Popup_ClearStar1": (STRONG, lambda: star("C5 G5 C6")),
    "Popup_ClearStar2": (STRONG, lambda: star("E5 C6 E6")),
    "Popup_ClearStar3": (FANFARE, lambda: star("G5 E6 G6 C7") + play(STRINGS, "C5+E5+G5:6") * 0.4),
    "Popup_Continue": (STRONG, lambda: play(VIBRAPHONE, "E5 C5 A4:2 D5+G4:3", 0.15, 0.6) + play(PIZZICATO, "A3:4 G3", 0.15) * 0.6),
    "Popup_GameOver": (STRONG, lambda: play(CLARINET, "E5:2 D5 C5:2 G4 A4:5", 0.15) + play(BASSOON, "C4:3 E3:3 A2:5", 0.15) * 0.6
                       + play(HARP, "A3 C4 E4", 0.06, 0.8).at(0.9) * 0.5),
    "Gamble_Start": (NORMAL, lambda: knock("C4") + bubbles("G4", 22, 1.2) * 0.7
                     + play(MARIMBA, "C4 G4 D4 A4 E4 C5 G4 D5 A4 E5 C5 G5 D5 A5", 0.085) * 0.8),
    "Gamble_Result": (FANFARE, lambda: pop("G4", 0.2) + play(BRASS, "G4+D4 C5+G4+E4:5", 0.11) * 0.8 + sparkle(0.7).at(0.12) * 0.45),
    "Daily_Get": (STRONG, lambda: thud("G3") * 0.8 + play(MUSIC_BOX, "G5 C6 E6 D6 G6", 0.09, 0.6)),
    "FreeGoldBox_Get": (STRONG, lambda: knock("G3") + shatter("G6", 0.6).at(0.08) * 0.5 + play(MARIMBA, "C5 E5 G5 C6+E5").at(0.08)),
    "MagicWheel_Spin": (SOFT, lambda: whoosh(1400, 300, 1.2).flutter(9, 0.5) * 0.6
                        + play(ACCORDION, "C5 E5 G5 E5 C5 E5 G5 E5 D5 G5 A5 G5 E5:2 G5:2 A5:3 G5:3 D5+G5:6", 0.14) * 0.5),
    "MagicWheel_Tick": (SOFT, lambda: ratchet("A5", (0,))),
    "MagicWheel_Get": (FANFARE, lambda: play(XYLOPHONE, "C5 E5 G5 C6 G5 C6 E6", 0.075) * 0.7
                       + (play(ACCORDION, "C5+E5+G5:6") * 0.8 + sparkle(0.6) * 0.35).at(0.45)),
    "SeasonPass_Star": (SOFT, lambda: play(CELESTA, "D6 A6", 0.05, 0.3) + whistle("A5", "A6", 0.18) * 0.3),
    "SeasonPass_StepOpen": (NORMAL, lambda: windup(500, 2000, 0.5) * 0.4
                            + (ratchet("E5", (0, 0.06)) + play(HARP, "G4 C5 D5 G5 C6", 0.05).at(0.1)).at(0.48)),
    "SeasonPass_StepClose": (NORMAL, lambda: ratchet("C5", (0, 0.05, 0.1)) * 0.6 + (clang("G4", 0.25) + thud("G2") * 0.7).at(0.18)),
    "SeasonPass_Get": (STRONG, lambda: pop("D5") * 0.7 + play(VIBRAPHONE, "G5 A5 D6", 0.08, 0.5) + sparkle(0.3).at(0.16) * 0.25),
    "SeasonPass_Get2": (STRONG, lambda: play(VIBRAPHONE, "G5 A5 C6 E6+G6", 0.08, 0.7) + play(HORN, "C4+G4:7") * 0.5 + sparkle(0.7) * 0.3),
    "DayMission_Icon1": (SOFT, lambda: pop("A4") + whistle("A4", "A5", 0.35) * 0.6 + whoosh(600, 1800, 0.35) * 0.4),
    "DayMission_Icon2": (NORMAL, lambda: pop("A5") * 0.7 + play(KALIMBA, "A5 E6", 0.07) + sparkle(0.2) * 0.25),
    "RewardBox_Open": (FANFARE, lambda: knock("E4") * 0.8 + puff(900, 0.3) * 0.4 + play(HARP, "C4 E4 G4 A4 C5 E5 G5 A5 C6 E6", 0.04, 0.8)
                       + (play(CHOIR, "C5+E5+G5:9") * 0.5 + sparkle(0.7) * 0.35).at(0.25)),
    "CommonUI_Gold": (SOFT, lambda: clang("G6", 0.08) * 0.5 + chink("C7", 0.2).at(0.035)),
    "CommonUI_Dia": (SOFT, lambda: chink("A6", 0.3) + chink("E6", 0.25) * 0.6),
    "CommonUI_Item": (SOFT, lambda: pop("E5") + play(MARIMBA, "A5", ring=0.2).at(0.03) * 0.7),
    "Collection_Pick": (SOFT, lambda: whoosh(700, 1600, 0.12) * 0.4 + play(CELESTA, "G5 D6", 0.06, 0.4) + chink("G6", 0.2).at(0.08) * 0.3),
    "Quest_Go": (NORMAL, lambda: whoosh(500, 1400, 0.3) * 0.4 + play(HORN, "C4 G4 C5:3", 0.1) * 0.7
                 + play(PIZZICATO, "C3 G3", 0.1) * 0.5 + sparkle(0.3).at(0.3) * 0.2),
}
