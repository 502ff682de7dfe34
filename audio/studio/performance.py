"""Plays one track as a musician would, and writes that as a MIDI file."""

import random
import struct
from itertools import accumulate

from .orchestra import SLOW_PROGRAMS, Drum

TICKS = 240  # To an eighth note.
NOTE_OFF, NOTE_ON, CONTROL, PROGRAM = 0x80, 0x90, 0xB0, 0xC0
PAN, EXPRESSION = 10, 11
DRUM_CHANNEL = 9
FORTE = 100
LOOSENESS = 0.007  # Seconds by which a note may be late.
ANTICIPATION = 0.025  # Seconds.
LINES = ("tune", "double", "second", "counter")
LONG_NOTE = 3
SWELL = (116, 112, 116, 122, 127, 127, 120, 110)


def events(score, player, role, notes):
    """(tick, status, data...) for the whole track, in no order."""
    chance = random.Random(f"{player}{role}")
    strong = {0, *accumulate(score.meter)}
    middle = sum(note.pitch for note in notes) / len(notes)
    ticks_a_second = TICKS * score.tempo / 30
    yield 0, PROGRAM, player.kit if isinstance(player, Drum) else player.program
    yield 0, CONTROL, PAN, round(64 + 63 * player.pan)
    ahead = ANTICIPATION * ticks_a_second if not isinstance(player, Drum) and player.program in SLOW_PROGRAMS else 0
    for note in notes:
        start, end = (max(0, int(time * TICKS - ahead)) for time in (note.start, note.end))
        accent = 5 if note.start % sum(score.meter) in strong else 0 if note.start % 1 == 0 else -6
        climb = (note.pitch - middle) / 2 if role in LINES else 0
        velocity = min(127, round(FORTE * note.force + accent + climb + chance.uniform(-3, 3)))
        yield start + int(chance.uniform(0, LOOSENESS) * ticks_a_second), NOTE_ON, note.pitch, velocity
        yield end - TICKS // 16, NOTE_OFF, note.pitch, 0
        if role in LINES:
            yield from breath(start, end, SWELL if note.length >= LONG_NOTE else SWELL[:1])


def breath(start, end, shape):
    """Glides the expression through a shape, in steps too small to hear."""
    steps = 4 * (len(shape) - 1)
    yield start, CONTROL, EXPRESSION, shape[0]
    for step in range(1, steps):
        key, share = divmod(step, 4)
        yield start + (end - start) * step // steps, CONTROL, EXPRESSION, shape[key] + (shape[key + 1] - shape[key]) * share // 4


def variable_length(number):
    data = [number & 0x7F]
    while number := number >> 7:
        data.insert(0, number & 0x7F | 0x80)
    return bytes(data)


def write_midi(path, score, player, role, notes, tail_seconds):
    channel = DRUM_CHANNEL if isinstance(player, Drum) else 0
    data = b"\x00\xff\x51\x03" + round(60e6 / score.tempo).to_bytes(3, "big")
    now = 0
    for tick, status, *values in sorted(events(score, player, role, notes), key=lambda event: event[0]):
        data += variable_length(tick - now) + bytes([status | channel, *values])
        now = tick
    end = round((score.length + tail_seconds * score.tempo / 30) * TICKS)
    data += variable_length(end - now) + b"\xff\x2f\x00"
    path.write_bytes(struct.pack(">4sIHHH4sI", b"MThd", 6, 0, 1, 2 * TICKS, b"MTrk", len(data)) + data)
