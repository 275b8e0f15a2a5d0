"""Every sound of the game, named "enum/member" like its file."""
from pathlib import Path

from effects import blocks, contents, interface, moves, panels
from music import bonus_time, fireflies, lantern_waltz, mint_terrace, sugar_steps, warm_from_the_oven

FOLDER = Path(__file__).resolve().parents[2] / "content" / "Sound"

FAMILIES = {
    "BGM_Type": {
        "BGM_Intro1": lantern_waltz.SONG,
        "BGM_Intro2": warm_from_the_oven.SONG,
        "BGM_Play1": sugar_steps.SONG,
        "BGM_Play2": fireflies.SONG,
        "BGM_Play3": mint_terrace.SONG,
        "BGM_BonusTime": bonus_time.SONG,
    },
    "EFS_UI": interface.SOUNDS,
    "EFS_Play": moves.SOUNDS,
    "EFS_Block": blocks.SOUNDS,
    "EFS_Panel": panels.SOUNDS,
    "EFS_Contents": contents.SOUNDS,
}

SOUNDS = {f"{family}/{member}": sound for family, members in FAMILIES.items() for member, sound in members.items()}
MUSIC = {name: song for name, song in SOUNDS.items() if name.startswith("BGM_Type/")}


def path_of(name):
    return FOLDER / f"{name}.ogg"
