#!/usr/bin/env python3
"""Renders the scores and the spoken lines to rendered/. Give clip names or wildcards to render only those."""

import fnmatch
import os
import shutil
import subprocess
import sys
from concurrent.futures import ThreadPoolExecutor
from pathlib import Path

from studio import mixdown, speech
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


def main(patterns):
    def wanted(name):
        return not patterns or any(fnmatch.fnmatchcase(name, pattern) for pattern in patterns)

    themes = HERE / "scores" / "themes.score"
    scores = [path for path in sorted(HERE.glob("scores/Music*.score")) if wanted(path.stem)]
    try:
        jobs = [(mixdown.render, read_score(themes, path), path.stem) for path in scores]
    except ScoreError as error:
        sys.exit(str(error))
    for path in sorted(HERE.glob("speech/*.txt")):
        jobs += [(speech.render, clip, clip.name) for clip in speech.read_lines(path) if wanted(clip.name)]
    if not jobs:
        sys.exit(f"No clip matches {' or '.join(patterns)}.")

    install_what_is_missing()
    with ThreadPoolExecutor(os.cpu_count()) as pool:
        running = [(name, pool.submit(render, source, HERE / "rendered" / f"{name}.ogg")) for render, source, name in jobs]
        for name, seconds in running:
            print(f"{seconds.result():6.1f} s  {name}")


if __name__ == "__main__":
    main(sys.argv[1:])
