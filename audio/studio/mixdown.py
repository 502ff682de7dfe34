"""Records each track alone, sets it to its role's level by measurement, puts the orchestra in a hall and cuts the loop."""

import math
import tempfile
from pathlib import Path

from . import tools
from .orchestra import PLAYERS, ROLES
from .performance import write_midi

BANK = Path("/usr/share/sounds/sf2/FluidR3_GM.sf2")
TAIL_SECONDS = 5
TUNE_LEVEL = -32  # Low, so that no sum of tracks can clip.
LOUDNESS = -19
HALL = "highpass 180 reverb --wet-only 72 45 100 100 22 gain -1"
TONE = "highpass 35 equalizer 280 0.8q -1.5 treble +3 5000"
LIMITER = "compand 0.002,0.12 3:-70,-70,-9,-9,0,-3.5 0 -90 0.004"


def decibels(dynamic):
    """The bank's loudness goes with the square of the velocity."""
    return 40 * math.log10(dynamic)


def record(score, name, role, folder):
    """Returns the track's file, and the gain in dB that brings it to its level."""
    player, track = PLAYERS[name], score.tracks[name, role]
    midi, wave = folder / "track.mid", folder / f"{name}-{role}.wav"
    write_midi(midi, score, player, role, track.notes, TAIL_SECONDS)
    tools.run("fluidsynth", "-niq", "--reverb=0", "--chorus=0", "--gain=0.5", "-o", "synth.dynamic-sample-loading=1",
              "-r", tools.RATE, "-O", "float", "-F", wave, BANK, midi)

    level = TUNE_LEVEL + ROLES[role].level + player.trim + decibels(track.loudest)
    return wave, level - tools.loudest(wave, "highpass", -1, 70)


def render(score, target):
    frames = round(score.seconds * tools.RATE)
    with tempfile.TemporaryDirectory() as scratch:
        folder = Path(scratch)
        dry, hall, whole, tail, cut, final = (folder / f"{name}.wav" for name in ("dry", "hall", "whole", "tail", "cut", "final"))
        gains, sends = {}, {}
        for name, role in score.tracks:
            wave, gain = record(score, name, role, folder)
            gains[wave], sends[wave] = gain, gain + ROLES[role].reverb
        tools.mix(gains, dry)
        tools.mix(sends, hall, *HALL.split())
        tools.mix({dry: 0, hall: 0}, whole, *TONE.split(), "fade", 0, score.seconds + TAIL_SECONDS, TAIL_SECONDS / 2)

        loudness = LOUDNESS + decibels(max(track.loudest for track in score.tracks.values()))
        master = ["gain", loudness - tools.measure(whole, "RMS lev dB", "trim", 0, f"{frames}s"), *LIMITER.split()]
        if score.loops:
            # What rings on after the last bar is heard under the first. The limiter runs over three laps, and the middle one is kept.
            tools.sox(whole, tail, "trim", f"{frames}s")
            tools.mix({whole: 0, tail: 0}, cut, "trim", 0, f"{frames}s")
            tools.sox(cut, "-b", 16, final, "repeat", 2, *master, "trim", f"{frames}s", f"{frames}s")
        else:
            tools.sox(whole, "-b", 16, final, *master)
        tools.encode(final, target, quality=3.5)
        return tools.seconds(final)
