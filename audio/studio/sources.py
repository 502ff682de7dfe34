"""What each rendered file is made from. rendered/sources.json keeps the hash of each source as it was when the file was last
rendered, so that a source changed since then is found without rendering anything."""

import ast
import functools
import hashlib
import json
from pathlib import Path

AUDIO = Path(__file__).resolve().parent.parent
STUDIO = AUDIO / "studio"
RENDERED = AUDIO / "rendered"
MANIFEST = RENDERED / "sources.json"


def digest(data):
    return hashlib.sha256(data).hexdigest()


@functools.cache
def programs(*modules):
    """The studio's files that these modules run: themselves and all they import from the studio. Every clip of a kind runs the
    same ones, so they are read once."""
    found, waiting = set(), list(modules)
    while waiting:
        module = waiting.pop()
        if module in found:
            continue
        found.add(module)
        for node in ast.walk(ast.parse((STUDIO / f"{module}.py").read_text())):
            if isinstance(node, ast.ImportFrom) and node.level == 1:
                waiting += [node.module] if node.module else [alias.name for alias in node.names]
    return {f"studio/{module}.py": digest((STUDIO / f"{module}.py").read_bytes()) for module in sorted(found)}


def of_score(path, themes):
    files = {f"scores/{each.name}": digest(each.read_bytes()) for each in (path, themes)}
    return files | programs("score", "mixdown")


def of_clip(path, clip):
    return {f"speech/{path.name} [{clip.name}]": digest(clip.text.encode())} | programs("speech")


def describe(source):
    file, _, clip = source.partition(" ")
    return f"the clip {clip} in audio/{file}" if clip else f"audio/{file}"


def faults(now, recorded):
    """A sentence for each rendered file that is missing, stale or made from nothing, given {file: {source: hash}}."""
    found = []
    for target, sources in sorted(now.items()):
        render = f"run `python3 audio/render.py {target.removesuffix('.ogg')}`"
        if target not in recorded or not (RENDERED / target).exists():
            found.append(f"audio/rendered/{target} has not been rendered from {describe(next(iter(sources)))}: {render}.")
            continue
        changed = [describe(source) for source in sources if recorded[target].get(source) != sources[source]]
        changed += [f"{describe(source)} (no longer used)" for source in recorded[target] if source not in sources]
        if changed:
            found.append(f"{' and '.join(changed)} changed since audio/rendered/{target} was rendered: {render}.")
    for path in sorted(RENDERED.rglob("*.ogg")):
        target = path.relative_to(RENDERED).as_posix()
        if target not in now:
            found.append(f"audio/rendered/{target} is made from no score or spoken line: delete it, or give it back its source.")
    # A sentence opens with a capital, unless it opens with a path, which must stay as it is to be found.
    return [sentence if sentence.startswith("audio/") else sentence[0].upper() + sentence[1:] for sentence in found]


def read():
    return json.loads(MANIFEST.read_text()) if MANIFEST.exists() else {}


def write(rendered, every_target):
    """Records the sources of the files just rendered, and forgets the files that nothing makes any more."""
    manifest = {target: sources for target, sources in (read() | rendered).items() if target in every_target}
    MANIFEST.write_text(json.dumps(dict(sorted(manifest.items())), indent=1) + "\n")
