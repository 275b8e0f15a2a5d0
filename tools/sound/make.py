"""Makes the game's music and effects as Ogg Vorbis files in content/Sound."""
import argparse
import sys
from multiprocessing import Pool

import check
from catalogue import MUSIC, SOUNDS, path_of
from studio import mastering, programs, synth

WORKERS = 3


def make(name):
    if name in MUSIC:
        programs.encode(mastering.loop(MUSIC[name]), path_of(name))
    else:
        # Seeded by name, so that a sound comes out the same whichever others are made with it.
        synth.chance.seed(name)
        level, recipe = SOUNDS[name]
        programs.encode([mastering.effect(recipe(), level)], path_of(name))
    return name


def chosen(wanted):
    for word in wanted:
        if not any(answers_to(name, word) for name in SOUNDS):
            raise ValueError(f"no sound or folder is called {word}")
    return [name for name in SOUNDS if not wanted or any(answers_to(name, word) for word in wanted)]


def answers_to(name, word):
    return word == name or word in name.split("/")


def main():
    parser = argparse.ArgumentParser(prog="scripts/sound", description=__doc__)
    parser.add_argument("names", nargs="*", metavar="NAME", help="a sound (Btn_Click) or a folder (EFS_UI); all when left out")
    parser.add_argument("--check", action="store_true", help="make nothing: measure the files and the worst-case mixes")
    options = parser.parse_args()
    names = chosen(options.names)
    with Pool(WORKERS) as pool:
        if options.check:
            return check.run(names, pool)
        for name in pool.imap_unordered(make, names):
            print(name)
    return 0


if __name__ == "__main__":
    try:
        sys.exit(main())
    except (ValueError, programs.ProgramFailed) as error:
        sys.exit(f"scripts/sound: {error}")
