"""Finds wrong notes in a strain before it is played."""

from itertools import accumulate

from .notation import sounding

LONGEST_LEANING = 2
SHORTEST_CLASH = 2


def wrong_notes(melody, chords, meter):
    """A note that is long, or on a strong beat, belongs to the chord, or else leans briefly by a step on one that does."""
    strong = {0, *accumulate(meter)}
    for note, following in zip(melody, melody[1:] + melody[:1]):
        chord = sounding(chords, note.start)
        exposed = note.start % sum(meter) in strong or note.length > LONGEST_LEANING
        leans = note.length <= LONGEST_LEANING and abs(following.pitch - note.pitch) <= 2 and chord.holds(following.pitch)
        if exposed and not chord.holds(note.pitch) and not leans:
            yield f"bar {note.start // sum(meter) + 1} has a note that is foreign to its chord"


def clashes(tune, counter, meter):
    """The two lines never dwell a semitone apart, in any octave."""
    for upper in tune:
        for lower in counter:
            together = min(upper.end, lower.end) - max(upper.start, lower.start)
            if together >= SHORTEST_CLASH and (upper.pitch - lower.pitch) % 12 in (1, 11):
                yield f"bar {upper.start // sum(meter) + 1} clashes with the tune"
