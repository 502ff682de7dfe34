#!/usr/bin/env python3
"""Renders the scores and the spoken lines to rendered/. Give clip names or wildcards to render only those, or --check to be told,
without rendering, which rendered files are not made from their sources as they now are."""

import fnmatch
import os
import shutil
import subprocess
import sys
from concurrent.futures import ThreadPoolExecutor
from pathlib import Path

from studio import mixdown, sources, speech
from studio.score import ScoreError, read_score

HERE = Path(__file__).resolve().parent
PACKAGES = {"fluidsynth": "fluidsynth", "sox": "sox", "oggenc": "vorbis-tools", "flite": "flite"}


def install_what_is_missing():
    missing = [package for program, package in PACKAGES.items() if not shutil.which(program)]
    if not mixdown.BANK.exists():
        missing.append("fluid-soundfont-gm")
    if missing:
        apt = ["apt-get"] if os.geteuid() == 0 else ["sudo", "apt-get"]
        subprocess.run([*apt, "update"], check=True)
        subprocess.run([*apt, "install", "--yes", "--no-install-recommends", *missing], check=True)


def clips():
    """Each clip's name, its sources with their hashes, and how to read and render it."""
    themes = HERE / "scores" / "themes.score"
    for path in sorted(HERE.glob("scores/Music*.score")):
        yield path.stem, sources.of_score(path, themes), mixdown.render, lambda path=path: read_score(themes, path)
    for path in sorted(HERE.glob("speech/*.txt")):
        for clip in speech.read_lines(path):
            yield clip.name, sources.of_clip(path, clip), speech.render, lambda clip=clip: clip


def check():
    now = {f"{name}.ogg": made_from for name, made_from, _, _ in clips()}
    if faults := sources.faults(now, sources.read()):
        sys.exit("\n".join(faults))


def main(patterns):
    def wanted(name):
        return not patterns or any(fnmatch.fnmatchcase(name, pattern) for pattern in patterns)

    every = list(clips())
    try:
        jobs = [(render, read(), name, made_from) for name, made_from, render, read in every if wanted(name)]
    except ScoreError as error:
        sys.exit(str(error))
    if not jobs:
        sys.exit(f"No clip matches {' or '.join(patterns)}.")

    install_what_is_missing()
    rendered = {}
    try:
        with ThreadPoolExecutor(os.cpu_count()) as pool:
            running = [(name, made_from, pool.submit(render, source, HERE / "rendered" / f"{name}.ogg"))
                       for render, source, name, made_from in jobs]
            for name, made_from, seconds in running:
                print(f"{seconds.result():6.1f} s  {name}")
                rendered[f"{name}.ogg"] = made_from
    finally:
        sources.write(rendered, {f"{name}.ogg" for name, _, _, _ in every})


if __name__ == "__main__":
    check() if sys.argv[1:] == ["--check"] else main(sys.argv[1:])
