"""The outside programs: fluidsynth, sox and oggenc. Sound travels as a list of clips, one for each channel."""
import os
import subprocess
import tempfile
from array import array
from pathlib import Path

from .clip import RATE, Clip


class ProgramFailed(Exception):
    pass


def synthesise(midi):
    """A MIDI file played by the soundfont: dry, in one channel."""
    with tempfile.TemporaryDirectory() as folder:
        score, take = Path(folder, "score.mid"), Path(folder, "take.raw")
        score.write_bytes(midi)
        _run("fluidsynth", "-niq", "-R0", "-C0", "-g", 0.5, "-r", RATE, "-o", "synth.dynamic-sample-loading=1",
             "-T", "raw", "-O", "float", "-F", take, os.environ["SOUNDFONT"], score)
        left, right = _split(take.read_bytes(), 2)
    return left + right


def sox(channels, effects):
    raw = _raw(len(channels))
    return _split(_run("sox", "-R", *raw, "-", *raw, "-", *effects.split(), data=_join(channels)), len(channels))


def encode(channels, path):
    wave = _run("sox", "-R", "-D", *_raw(len(channels)), "-", "-t", "s16", "-L", "-", data=_join(channels))
    # The stream's serial number is random unless given, which would change every file at every run.
    layout = "--raw", "--raw-chan", len(channels), "--raw-rate", RATE
    ogg = _run("oggenc", "--quiet", *layout, "--quality", 5, "--serial", 1, "-", data=wave)
    path.parent.mkdir(parents=True, exist_ok=True)
    path.write_bytes(ogg)


def decode(path):
    count = int(_run("sox", "--info", "-c", path))
    return _split(_run("sox", path, *_raw(count), "-"), count)


def _raw(count):
    return "-t", "f32", "-r", RATE, "-c", count


def _split(data, count):
    samples = array("f", data)
    return [Clip(samples[channel::count]) for channel in range(count)]


def _join(channels):
    samples = array("f", [0]) * (len(channels[0]) * len(channels))
    for index, channel in enumerate(channels):
        samples[index::len(channels)] = channel.samples
    return samples.tobytes()


def _run(*command, data=b""):
    result = subprocess.run([str(word) for word in command], input=data, capture_output=True, check=False)
    if result.returncode != 0:
        raise ProgramFailed(result.stderr.decode(errors="replace").strip() or f"{command[0]} failed")
    return result.stdout
