#!/usr/bin/env python3
"""Renders content/audio from its sources: all of it, or the clips whose ids hold one of the given words.

    tools/sound/render.py [music/title bell ...]

Needs abc2midi, fluidsynth, sox and oggenc (Debian: abcmidi fluidsynth fluid-soundfont-gm sox vorbis-tools).
"""

import sys
import tempfile
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path

sys.dont_write_bytecode = True

import ambience  # noqa: F401 (registers its recipes)
import effects  # noqa: F401
from score import read_tunes
from studio import finish
from synth import RECIPES

AUDIO = Path(__file__).resolve().parents[2] / "content" / "audio"
SOURCES = {source.clip: source for source in [*read_tunes(), *RECIPES]}


def render(clip):
    with tempfile.TemporaryDirectory() as folder:
        finish(SOURCES[clip].record(Path(folder)), clip.split("/")[0], AUDIO / f"{clip}.ogg")
    return clip


if __name__ == "__main__":
    words = sys.argv[1:] or [""]
    wanted = [clip for clip in SOURCES if any(word in clip for word in words)]
    if not wanted:
        sys.exit(f"No clip matches {' '.join(words)}.")
    with ProcessPoolExecutor(max_workers=3) as pool:
        for clip in pool.map(render, wanted):
            print(clip, flush=True)
