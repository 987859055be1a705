"""Turns a dry recording into a finished clip: room, loop seam, loudness and encoding."""

import math
import subprocess
from array import array
from dataclasses import dataclass
from operator import mul
from pathlib import Path

RATE = 44100
WINDOW = RATE // 20
RAW = ("-t", "f32", "-r", RATE)

# Decibels under full scale, by folder. An effect is measured at its loudest, anything else over its length.
LOUDNESS = {"music": -22, "ambience": -27, "fx": -17}
CEILING = -2.5


@dataclass
class Take:
    file: Path
    room: int  # reverberance, 0 to 100
    loop: float | None  # seconds; whatever rings on beyond them is laid under the beginning


def run(*command):
    done = subprocess.run([str(word) for word in command], capture_output=True)
    if done.returncode:
        raise RuntimeError(f"{command[0]} failed: {done.stderr.decode()}{done.stdout.decode()}")
    return done.stdout


def samples_of(file):
    """In one channel, and weighted roughly as the ear weighs them: a rumble counts for less, a hiss for more."""
    return array("f", run("sox", file, *RAW, "-", "channels", 1, "highpass", 100, "0.5q", "treble", 4, 1700, "1s"))


def powers(samples):
    windows = (samples[at : at + WINDOW] for at in range(0, len(samples), WINDOW))
    return [sum(map(mul, window, window)) / WINDOW for window in windows]


def loudest_level(samples):
    return 10 * math.log10(max(powers(samples)))


def gated_level(samples):
    """The mean level, leaving out the rests: whatever is 20 dB under the loudest moment."""
    every = powers(samples)
    gate = max(every) / 100
    sounding = [power for power in every if power > gate]
    return 10 * math.log10(sum(sounding) / len(sounding))


def finish(take, kind, target):
    wet, cut, level = (take.file.with_name(f"{stage}.wav") for stage in ("wet", "cut", "level"))
    room = ("reverb", take.room, 55, 100, 100, 12, -4) if take.room else ()
    channels = 1 if kind == "fx" and not take.room else 2
    run("sox", take.file, wet, "gain", "-n", -12, "channels", channels, "highpass", 38, "pad", 0, 3, *room)

    if take.loop:
        fold(wet, round(take.loop * RATE), cut)
    else:
        trim_tail(wet, cut)

    measure = loudest_level if kind == "fx" else gated_level
    gain = LOUDNESS[kind] - measure(samples_of(cut))
    # The limiter rounds off the few peaks that would pass the ceiling, and leaves the rest alone.
    run("sox", cut, level, "gain", "-l", gain - CEILING, "gain", CEILING)
    target.parent.mkdir(parents=True, exist_ok=True)
    run("oggenc", "--quiet", "--serial", 1, "--quality", 3, "--output", target, level)


def fold(source, frames, target):
    laps = []
    for start in range(0, int(run("soxi", "-s", source)), frames):
        lap = target.with_name(f"lap{start}.wav")
        run("sox", source, lap, "trim", f"{start}s", f"{frames}s")
        laps += ["-v1", lap]
    run("sox", "-m", *laps, target)


def trim_tail(source, target):
    every = powers(samples_of(source))
    floor = max(every) / 10**4.5
    frames = (2 + max(at for at, power in enumerate(every) if power > floor)) * WINDOW
    run("sox", source, target, "fade", "h", "32s", f"{frames}s", f"{WINDOW}s")
