"""Turns a part, such as "cellos figure 1.15", into the notes that its player plays over a strain."""

from dataclasses import replace
from fractions import Fraction

from .notation import Note, sounding
from .orchestra import Drum

STROKES = {"X": 1.1, "x": 0.9, "o": 0.68}
TUNE_LIFT = 3  # A tune is aimed this many semitones above its player's centre, to carry over the chords.
DETACHED = Fraction(4, 5)

# The figures' signs for chord tones, as (which tone, octaves up). T and W are the tenth and the twelfth, v the fifth below.
DEGREES = {"v": (2, -1), "1": (0, 0), "3": (1, 0), "5": (2, 0), "8": (0, 1), "T": (1, 1), "W": (2, 1)}


def arrange(player, role, pattern, strain):
    if role == "tune":
        notes = in_best_octave(strain.tune, player, TUNE_LIFT)
    elif role == "double":
        notes = in_best_octave(strain.tune, player)
    elif role == "counter":
        notes = in_best_octave(strain.counter, player)
    elif role == "second":
        notes = in_best_octave(second_voice(strain), player)
    elif role == "pad":
        notes = [Note(chord.start, chord.length, pitch) for chord in strain.chords for pitch in voicing(chord, player)]
    else:
        notes = list(figure(pattern, strain, player, role))
    if not isinstance(player, Drum) and not fits(notes, player):
        raise ValueError("the part leaves the instrument's range")
    return notes


def fits(notes, player):
    return all(player.lowest <= note.pitch <= player.highest for note in notes)


def in_best_octave(melody, player, lift=0):
    mean = sum(note.pitch * note.length for note in melody) / sum(note.length for note in melody)
    shifts = sorted(range(-36, 37, 12), key=lambda shift: abs(mean + shift - player.centre - lift))
    versions = [[note.up(shift) for note in melody] for shift in shifts]
    return next((version for version in versions if fits(version, player)), versions[0])


def second_voice(strain):
    """Follows the tune on the nearest chord tone that is a third or more below it."""
    def below(note):
        chord = sounding(strain.chords, note.start)
        return next(note.up(-gap) for gap in (3, 4, 5, 8, 9, 7, 6) if chord.holds(note.pitch - gap))

    return [below(note) for note in strain.tune]


def voicing(chord, player):
    """Every chord is folded into the same octave, so that each voice moves by the smallest step."""
    return [pitch for pitch in range(player.centre - 6, player.centre + 6) if chord.holds(pitch)]


def pitches(sign, chord, player, role):
    if isinstance(player, Drum):
        return [player.note]
    if sign in STROKES:
        return [player.centre - (5 if sign == "X" else 0)]
    if sign == "c":
        return voicing(chord, player)

    tone, octave = DEGREES[sign]
    floor = player.centre - 9
    inverted = role == "bass" and tone == 0
    pitch = floor + ((chord.bass if inverted else chord.root) - floor) % 12 + chord.intervals[tone] + 12 * octave
    return [pitch + 12 * (pitch < player.lowest) - 12 * (pitch > player.highest)]


def figure(pattern, strain, player, role):
    cycle, _, ending = pattern.partition("/")
    bars = [bar.strip() for bar in cycle.split("|")]
    for number in range(strain.bars):
        signs = ending.strip() if ending and number == strain.bars - 1 else bars[number % len(bars)]
        swells = signs.startswith("<")
        signs = signs.lstrip("<")
        step = Fraction(strain.bar_length, len(signs))
        for index, sign in enumerate(signs):
            if sign in ".-":
                continue
            start = number * strain.bar_length + index * step
            steps = len(signs[index:]) - len(signs[index + 1:].lstrip("-"))
            force = STROKES.get(sign, 1) * (0.55 + 0.5 * index / len(signs) if swells else 1)
            note = Note(start, step * (steps - 1 + DETACHED), 0, force)
            yield from (replace(note, pitch=pitch) for pitch in pitches(sign, sounding(strain.chords, start), player, role))
