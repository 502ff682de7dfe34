"""The programs that music and speech both pass through."""

import re
import subprocess

RATE = 44100
FLOAT = ["-e", "floating-point", "-b", 32]


def run(*words):
    result = subprocess.run([str(word) for word in words], capture_output=True, text=True)
    if result.returncode != 0:
        raise RuntimeError(f"{words[0]} failed: {result.stderr}")
    return result.stdout + result.stderr


def sox(*words):
    return run("sox", "-R", *words)


def measure(path, figure, *effects):
    """One of the figures that sox's stats prints, such as "RMS lev dB"."""
    return float(re.search(rf"{figure}\s+(\S+)", sox(path, "-n", *effects, "stats", "-w", 0.4))[1])


def loudest(path, *effects):
    """The level of the loudest moment, in dB. The meter ignores its first two seconds, so silence goes first."""
    return measure(path, "RMS Pk dB", *effects, "pad", 2.5)


def seconds(path):
    return float(run("sox", "--info", "-D", path))


def mix(gains, output, *effects):
    """Sums files, given as {path: gain in dB}."""
    inputs = [word for path, gain in gains.items() for word in ("-v", 10 ** (gain / 20), path)]
    sox(*(["-m"] if len(gains) > 1 else []), *inputs, *FLOAT, output, *effects)


def encode(source, target, quality):
    target.parent.mkdir(parents=True, exist_ok=True)
    run("oggenc", "--quiet", "--serial", 1, "--quality", quality, "--output", target, source)
