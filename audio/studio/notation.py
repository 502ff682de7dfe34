"""Keys, chords and melodies. Times are in eighth notes, and pitches are MIDI notes."""

import re
from dataclasses import dataclass, replace
from fractions import Fraction

LETTERS = "CDEFGAB"
NATURALS = dict(zip(LETTERS, (0, 2, 4, 5, 7, 9, 11)))
ACCIDENTALS = {"": 0, "=": 0, "#": 1, "^": 1, "b": -1, "_": -1}
MODES = {
    "major": (0, 2, 4, 5, 7, 9, 11),
    "mixolydian": (0, 2, 4, 5, 7, 9, 10),
    "dorian": (0, 2, 3, 5, 7, 9, 10),
    "minor": (0, 2, 3, 5, 7, 8, 10),
    "phrygian": (0, 1, 3, 5, 7, 8, 10),
}
QUALITIES = {"": (0, 4, 7), "m": (0, 3, 7), "7": (0, 4, 7, 10), "m7": (0, 3, 7, 10), "dim": (0, 3, 6), "sus": (0, 5, 7)}
MIDDLE_C = 60
NOTE = re.compile(r"([_=^]?)([A-Ga-gz])([,']*)(\d*)(/?)")


@dataclass(frozen=True)
class Note:
    start: Fraction
    length: Fraction
    pitch: int
    force: float = 1

    @property
    def end(self):
        return self.start + self.length

    def up(self, semitones):
        return replace(self, pitch=self.pitch + semitones)


@dataclass(frozen=True)
class Chord:
    start: int
    length: int
    root: int
    intervals: tuple
    bass: int

    def holds(self, pitch):
        return (pitch - self.root) % 12 in self.intervals

    def up(self, semitones):
        return replace(self, root=self.root + semitones, bass=self.bass + semitones)


def pitch_class(name):
    return NATURALS[name[0]] + ACCIDENTALS[name[1:]]


def read_key(tonic, mode):
    """The key signature, as {letter: semitones sharp}."""
    letters = (LETTERS * 2)[LETTERS.index(tonic[0]):]
    return {letter: (pitch_class(tonic) + step - NATURALS[letter] + 6) % 12 - 6 for letter, step in zip(letters, MODES[mode])}


def read_chords(text, meter):
    """One chord to a bar, or one to each of the meter's groups."""
    chords = []
    start = 0
    for bar in text.split("|"):
        names = bar.split()
        for name, length in zip(names, meter if len(names) > 1 else [sum(meter)], strict=True):
            root, quality, bass = re.fullmatch(r"([A-G][#b]?)(\w*)(?:/(.+))?", name).groups()
            chords.append(Chord(start, length, pitch_class(root), QUALITIES[quality], pitch_class(bass or root)))
            start += length
    return chords


def read_melody(text, key, meter):
    notes = []
    time = Fraction(0)
    for number, bar in enumerate(text.split("|"), start=1):
        if NOTE.sub("", bar).strip():
            raise ValueError(f"bar {number} holds something that is not a note")
        for accidental, letter, octaves, count, halved in NOTE.findall(bar):
            length = Fraction(int(count or 1), 2 if halved else 1)
            if letter != "z":
                octave = letter.islower() + octaves.count("'") - octaves.count(",")
                sharpness = ACCIDENTALS[accidental] if accidental else key[letter.upper()]
                notes.append(Note(time, length, MIDDLE_C + 12 * octave + NATURALS[letter.upper()] + sharpness))
            time += length
        if time != number * sum(meter):
            raise ValueError(f"bar {number} is {time - (number - 1) * sum(meter)} eighths long")
    return notes


def sounding(events, time):
    """The chord or the note that sounds at a time, if any."""
    return next((event for event in events if event.start <= time < event.start + event.length), None)
