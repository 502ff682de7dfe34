"""The players, and how loud each role stands in the mix."""

from dataclasses import dataclass

STANDARD_KIT = 0
CONCERT_KIT = 48


@dataclass(frozen=True)
class Instrument:
    """A General MIDI program. Pitches are MIDI notes, and a part is played in the octave nearest to `centre`."""

    program: int
    lowest: int
    centre: int
    highest: int
    pan: float = 0
    trim: float = 0  # In dB, on top of its role's level.


@dataclass(frozen=True)
class Drum:
    kit: int
    note: int
    pan: float = 0
    trim: float = 0


@dataclass(frozen=True)
class Role:
    level: float  # Of its loudest moment, in dB against the tune.
    reverb: float  # Its send to the hall, in dB.


# General MIDI's bowed strings, choir, horn and flute take a moment to speak, so they are played ahead of the beat.
SLOW_PROGRAMS = {43, 44, 48, 52, 60, 73, 110}

ROLES = {
    "tune": Role(0, -3),
    "double": Role(-5.5, -2),
    "second": Role(-6.5, -2),
    "counter": Role(-5, -2),
    "pad": Role(-10, 0),
    "figure": Role(-8, -4),
    "bass": Role(-5, -14),
    "beat": Role(-6, -6),
}

PLAYERS = {
    "piccolo": Instrument(72, 74, 86, 105, -0.15, -3),
    "flute": Instrument(73, 60, 80, 96, -0.15, -1),
    "recorder": Instrument(74, 60, 77, 93, -0.1, -1),
    "panpipes": Instrument(75, 60, 76, 93, -0.1),
    "oboe": Instrument(68, 58, 73, 89, 0.15, -1),
    "clarinet": Instrument(71, 50, 66, 89, 0.25),
    "bassoon": Instrument(70, 34, 51, 72, 0.25),
    "accordion": Instrument(21, 53, 68, 89, 0.2),
    "trumpets": Instrument(56, 54, 71, 84, 0.15),
    "horns": Instrument(60, 41, 63, 77, -0.25),
    "trombones": Instrument(57, 40, 55, 72, 0.3),
    "brass": Instrument(61, 46, 62, 82, 0.2),
    "tuba": Instrument(58, 28, 42, 58, 0.05),
    "violins": Instrument(48, 55, 77, 96, -0.4),
    "violas": Instrument(48, 48, 63, 84, 0.2),
    "cellos": Instrument(48, 36, 53, 76, 0.4),
    "basses": Instrument(43, 28, 42, 60, 0.05),
    "strings": Instrument(48, 48, 63, 84, -0.15),
    "tremolo": Instrument(44, 48, 67, 91, -0.35),
    "pizzicato": Instrument(45, 43, 62, 86, 0.35),
    "pluckedbass": Instrument(32, 28, 42, 60),
    "fiddle": Instrument(110, 55, 75, 91, -0.2, -1),
    "harp": Instrument(46, 36, 59, 96, -0.45),
    "lute": Instrument(24, 40, 56, 81, 0.4),
    "harpsichord": Instrument(6, 41, 65, 89, 0.4, -2),
    "organ": Instrument(19, 36, 64, 91),
    "choir": Instrument(52, 48, 65, 81, 0.1, 1),
    "celesta": Instrument(8, 60, 80, 103, 0.3, -2),
    "glockenspiel": Instrument(9, 72, 86, 108, 0.35, -6),
    "xylophone": Instrument(13, 60, 79, 103, 0.3, -3),
    "marimba": Instrument(12, 45, 65, 91, 0.35),
    "kalimba": Instrument(108, 55, 72, 91, -0.35, -1),
    "bells": Instrument(14, 55, 69, 79, -0.3, -3),
    "timpani": Instrument(47, 36, 48, 60, -0.1),
    "taiko": Instrument(116, 36, 51, 67, 0.1, 1),
    "bassdrum": Drum(CONCERT_KIT, 36, 0, -1),
    "snare": Drum(CONCERT_KIT, 38, 0, -5),
    "cymbal": Drum(CONCERT_KIT, 57, 0, -7),
    "gong": Drum(STANDARD_KIT, 52, 0, -9),
    "tom": Drum(STANDARD_KIT, 43, 0, -2),
    "tambourine": Drum(STANDARD_KIT, 54, 0.3, -13),
    "bongo": Drum(STANDARD_KIT, 60, -0.3, -7),
    "conga": Drum(STANDARD_KIT, 64, 0.2, -3),
    "shaker": Drum(STANDARD_KIT, 70, -0.3, -16),
    "woodblock": Drum(STANDARD_KIT, 77, 0.3, -11),
    "triangle": Drum(STANDARD_KIT, 81, 0.3, -18),
}
