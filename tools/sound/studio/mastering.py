"""The last stage: balance, room, tone and level. The levels leave room for twenty bursts at once over the music."""
import math

from . import programs, sampler
from .clip import Clip, decibels, frames, gain, mix
from .limiter import limited

# Effects, in dB over their loudest tenth of a second. The more often one is heard, the softer it is.
FAINT = -30.5
SOFT = -27
NORMAL = -25.5
STRONG = -23.5
FANFARE = -21.5
EFFECT_CREST = 9.5

# Music, in dB RMS over the whole loop.
LOBBY_MUSIC = -32.5
PLAY_MUSIC = -35
MUSIC_CREST = 13.5

EFFECT_TONE = "highpass 70 treble -4 5000 lowpass 9000 pad 0 0.4 reverb 28 70 45 0 6 -7"
# The dip takes the edge off the reeds and leaves that band to the effects.
MUSIC_TONE = "highpass 42 equalizer 2700 1.2q -4.5 treble -2 6000 lowpass 12000"
HALL = "highpass 220 pad 0 3 reverb --wet-only 62 55 90 100 18 -3"


def effect(clip, level):
    [clip] = programs.sox([clip * (0.25 / clip.peak)], EFFECT_TONE)
    clip = clip.trimmed()
    end = clip.seconds
    clip = clip.shaped(lambda t: min(1, t / 0.001, (end - t) / 0.02))
    # Limiting takes some loudness away, so the two are settled in turns.
    for _ in range(4):
        clip = limited(clip * (gain(level) / clip.loudness()), gain(level + EFFECT_CREST), 0.4)
    return clip


def loop(song):
    """Left and right. What still rings at the end is folded into the start, so the seam is like any other bar line."""
    takes = [(player, _take(song, player)) for player in song.players]
    dry = [mix(take * math.cos((1 + side * player.pan) * math.pi / 4) for player, take in takes) for side in (1, -1)]
    whole = [direct + hall for direct, hall in zip(dry, programs.sox(dry, HALL))]
    toned, length = programs.sox(whole, MUSIC_TONE), frames(song.seconds)
    rms = math.hypot(*(Clip(side.samples[:length]).rms for side in toned)) / math.sqrt(2)
    sides = [limited(side * gain(song.level - decibels(rms)), gain(song.level + MUSIC_CREST), 0.05) for side in toned]
    return [Clip(side.samples[:length]) + Clip(side.samples[length:]) for side in sides]


def _take(song, player):
    """One player, set by measurement to the level that the song asks for: the soundfont's instruments differ widely."""
    take = sampler.record(player.instrument, list(song.notes(player)))
    heard, size = take.heard().samples, frames(0.4)
    stretches = sorted(Clip(heard[i:i + size]).rms for i in range(0, len(heard), size))
    playing = [rms for rms in stretches if rms > stretches[-1] * gain(-15)]
    return take * (gain(player.level - 34) / playing[len(playing) * 2 // 3])
