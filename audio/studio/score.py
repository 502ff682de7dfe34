"""Reads a score, whose format is described in scores/themes.score."""

from collections import defaultdict
from dataclasses import dataclass, field, replace

from . import notation, proofreading
from .arranger import arrange
from .orchestra import PLAYERS, ROLES

DYNAMICS = {"p": 0.78, "mf": 0.9, "f": 1}


class ScoreError(Exception):
    pass


@dataclass
class Strain:
    """A run of bars: its chords, its tune and a counter-melody."""

    meter: list
    chords: list = field(default_factory=list)
    tune: list = field(default_factory=list)
    counter: list = field(default_factory=list)

    @property
    def bar_length(self):
        return sum(self.meter)

    @property
    def bars(self):
        return sum(chord.length for chord in self.chords) // self.bar_length

    def up(self, semitones):
        return Strain(self.meter, *([each.up(semitones) for each in line] for line in (self.chords, self.tune, self.counter)))


@dataclass
class Track:
    notes: list = field(default_factory=list)
    loudest: float = 0  # The strongest dynamic at which it plays.


class Score:
    def __init__(self):
        self.tempo = 120
        self.meter = [4, 4]
        self.key = notation.read_key("C", "major")
        self.loops = True
        self.length = 0
        self.tracks = defaultdict(Track)  # By (player, role).
        self.strains = {}
        self.bands = {}

    @property
    def seconds(self):
        return self.length * 30 / self.tempo

    def read_block(self, heading, lines):
        word, *rest = heading.split()
        if word == "tempo":
            self.tempo = int(rest[0])
        elif word == "meter":
            self.meter = [int(group) for group in rest[0].split("+")]
        elif word == "key":
            self.key = notation.read_key(*rest)
        elif word == "once":
            self.loops = False
        elif word == "band":
            self.bands[rest[0]] = lines
        elif word == "strain":
            self.strains[rest[0]] = self.read_strain(dict(line.split(maxsplit=1) for line in lines))
        elif word == "play":
            self.play(self.strains[rest[0]], rest[1:], lines)
        else:
            raise ValueError("no such heading")

    def read_strain(self, lines):
        strain = Strain(self.meter, notation.read_chords(lines.pop("chords"), self.meter))
        faults = []
        for name, text in lines.items():
            if text.count("|") + 1 != strain.bars:
                raise ValueError(f"the {name} and the chords differ in length")
            melody = notation.read_melody(text, self.key, self.meter)
            setattr(strain, name, melody)
            faults += [f"{name}: {fault}" for fault in proofreading.wrong_notes(melody, strain.chords, self.meter)]
        faults += [f"counter: {fault}" for fault in proofreading.clashes(strain.tune, strain.counter, self.meter)]
        if faults:
            raise ValueError("; ".join(faults))
        return strain

    def play(self, strain, directions, parts):
        if strain.meter != self.meter:
            raise ValueError("the strain is in another meter")
        dynamic = 1
        for direction in directions:
            if direction in DYNAMICS:
                dynamic = DYNAMICS[direction]
            elif direction[0] in "+-":
                strain = strain.up(int(direction))
            else:
                parts = parts + self.bands[direction]

        for part in parts:
            player, role, *pattern = part.split()
            if role not in ROLES:
                raise ValueError(f"{part}: no such role")
            try:
                notes = arrange(PLAYERS[player], role, " ".join(pattern), strain)
            except ValueError as error:
                raise ValueError(f"{part}: {error}") from error
            track = self.tracks[player, role]
            track.notes += [replace(note, start=self.length + note.start, force=note.force * dynamic) for note in notes]
            track.loudest = max(track.loudest, dynamic)
        self.length += strain.bars * strain.bar_length


def blocks(path):
    """Each heading, with the indented lines under it."""
    found = []
    for line in path.read_text().splitlines():
        if line.startswith(" "):
            found[-1][1].append(line.strip())
        elif line and not line.startswith("#"):
            found.append((line, []))
    return found


def read_score(*paths):
    score = Score()
    for path in paths:
        for heading, lines in blocks(path):
            try:
                score.read_block(heading, lines)
            except (ValueError, KeyError) as error:
                raise ScoreError(f"{path.name}, {heading}: {error}") from error
    return score
