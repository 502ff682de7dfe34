"""Speaks the lines: flite says each phrase, and sox gives it the speaker's character and puts it in its place."""

import re
import tempfile
from dataclasses import dataclass, field
from pathlib import Path

from . import tools

BREATH = 0.45
RING_OUT = 0.8
HEADROOM = -12
CLARITY = "highpass 60 bass -7 220 equalizer 2200 0.7q +6 treble +3 4500"
LIMITER = "compand 0.0002,0.06 -70,-70,-8,-8,0,-5 0 -90 0.002"

# Spellings that flite pronounces as the names are meant.
RESPELLED = {"Nocthar": "Knock thar"}


@dataclass(frozen=True)
class Speaker:
    voice: str
    slowness: float
    effects: str
    loudness: float = -17
    shadow: int = 0  # In cents: the pitch of a second voice under the first.
    room: str = ""


SPEAKERS = {
    "king": Speaker("rms", 1.08, "speed 0.96"),
    "shopkeeper": Speaker("awb", 1.0, "speed 1.06"),
    "prisoner": Speaker("slt", 1.25, "speed 1.05", room="reverb 50 50 70"),
    "announcer": Speaker("rms", 1.15, "speed 0.84 overdrive 8", -15, shadow=-1200, room="reverb 55 50 90"),
    "dragon": Speaker("rms", 1.05, "speed 0.7 overdrive 14 tremolo 27 45", -15, shadow=-700, room="reverb 75 40 100"),
    "nocthar": Speaker("awb", 1.15, "speed 0.8 overdrive 8", -15, shadow=-1200, room="reverb 70 40 100"),
}


@dataclass
class Clip:
    name: str
    speaker: Speaker
    phrases: list = field(default_factory=list)  # Of (start or None, words).
    text: str = ""  # Its lines as written, without the book's red letters.


def read_lines(path):
    clips = []
    for line in path.read_text().splitlines():
        line = line.replace("*", "")  # The red letters of the book are not heard.
        if heading := re.fullmatch(r"\[(.+)] (\w+)", line):
            clips.append(Clip(heading[1], SPEAKERS[heading[2]]))
        elif timed := re.fullmatch(r"@(\S+) (.+)", line):
            clips[-1].phrases.append((float(timed[1]), timed[2]))
        elif line and not line.startswith("#"):
            clips[-1].phrases.append((None, line))
        else:
            continue
        clips[-1].text += line + "\n"
    return clips


def say(words, speaker, path, longest):
    """Says a phrase, faster if it must be over before the next subtitle, and returns its length."""
    for name, spelling in RESPELLED.items():
        words = words.replace(name, spelling)
    words = re.sub(r"(\.\.\.|[.!:]) ", ", ", words)
    raw = path.with_suffix(".raw.wav")
    trim = "silence 1 0.005 0.2% reverse silence 1 0.005 0.2% reverse"
    for haste in range(0, 30, 3):
        stretch = speaker.slowness * (1 - haste / 100)
        tools.run("flite", "-voice", speaker.voice, "--setf", f"duration_stretch={stretch}", "-t", words, "-o", raw)
        tools.sox(raw, *tools.FLOAT, path, *f"{trim} norm {HEADROOM} {speaker.effects} {CLARITY} rate {tools.RATE} fade 0.005".split())
        if tools.seconds(path) <= longest:
            return tools.seconds(path)
    raise ValueError(f'"{words}" cannot be said in {longest:.1f} s.')


def render(clip, target):
    speaker = clip.speaker
    with tempfile.TemporaryDirectory() as scratch:
        folder = Path(scratch)
        takes = {}
        free_at = 0
        for index, (start, words) in enumerate(clip.phrases):
            start = free_at if start is None else start
            next_start = clip.phrases[index + 1][0] if index + 1 < len(clip.phrases) else None
            longest = float("inf") if next_start is None else next_start - start - BREATH / 3
            free_at = start + say(words, speaker, folder / "phrase.wav", longest) + BREATH
            tools.sox(folder / "phrase.wav", folder / f"{index}.wav", "pad", start)
            takes[folder / f"{index}.wav"] = HEADROOM / 2

        dry, voiced, final = folder / "dry.wav", folder / "voiced.wav", folder / "final.wav"
        tools.mix(takes, dry)
        voices = {dry: 0}
        if speaker.shadow:
            tools.sox(dry, folder / "shadow.wav", "pitch", speaker.shadow, "highpass", 55)
            voices[folder / "shadow.wav"] = -8
        tools.mix(voices, voiced, "pad", 0, RING_OUT if speaker.room else RING_OUT / 8, *speaker.room.split())
        gain = speaker.loudness - tools.loudest(voiced)
        tools.sox(voiced, "-b", 16, final, "gain", gain, *LIMITER.split(), "fade", 0, "-0", RING_OUT / 2 if speaker.room else 0.01)
        tools.encode(final, target, quality=3)
        return tools.seconds(final)
