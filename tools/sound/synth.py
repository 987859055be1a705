"""A small synthesiser for the sounds no instrument makes, and the register of recipes written with it.

Wherever a curve is asked for, a number stays level and a tuple of numbers is passed through at even intervals.
"""

import math
import random
from array import array
from dataclasses import dataclass
from itertools import accumulate, repeat
from operator import add, mul
from typing import Callable

from studio import RATE, RAW, Take, run

TURN = 2 * math.pi / RATE
OVERLAP = 1.5  # seconds by which a steady bed runs on into its own beginning

# The three lowest resonances of a grown man's mouth, in hertz.
VOWELS = {
    "a": (730, 1150, 2500),
    "e": (500, 1800, 2500),
    "i": (300, 2200, 2950),
    "o": (480, 830, 2450),
    "u": (320, 760, 2300),
    "m": (260, 1000, 2200),
}

between = random.uniform


def frames(seconds):
    return round(seconds * RATE)


def curve(points, count):
    if not isinstance(points, tuple):
        return repeat(points, count)
    span = (len(points) - 1) / count
    places = (divmod(at * span, 1) for at in range(count))
    return (points[int(leg)] * (1 - along) + points[int(leg) + 1] * along for leg, along in places)


def wander(low, high, turns, loop=None):
    """A random curve that ends where it began.

    Given the seconds of a loop, it comes round again after them, as a bed asks: one made for a loop of 60 seconds
    is 61.5 long, and whatever the curve does in its last 1.5 seconds must repeat what it did in its first.
    """
    points = [between(low, high) for _ in range(turns)]
    if not loop:
        return (*points, points[0])
    # Finely enough that the straight lines between them draw the same curve.
    places = turns * 8
    step = turns * (loop + OVERLAP) / loop / places
    return tuple(_around(points, at * step) for at in range(places + 1))


def _around(points, place):
    leg, along = divmod(place, 1)
    return points[int(leg) % len(points)] * (1 - along) + points[(int(leg) + 1) % len(points)] * along


class Sound:
    def __init__(self, samples):
        self.samples = list(samples)

    def __mul__(self, gain):
        gains = gain.samples if isinstance(gain, Sound) else curve(gain, len(self.samples))
        return Sound(map(mul, self.samples, gains))

    def __add__(self, other):
        return mix([(0, self), (0, other)])

    def after(self, seconds):
        return Sound([0.0] * frames(seconds) + self.samples)

    def full(self):
        return self * (1 / max(map(abs, self.samples)))

    def struck(self, attack=0.002):
        """Rises at once and dies away by its end."""
        rise, fall = frames(attack), 7 / len(self.samples)
        return Sound(s * min(1, at / rise) * math.exp(-fall * at) for at, s in enumerate(self.samples))

    def rough(self, drive):
        return Sound(math.tanh(s * drive) for s in self.full().samples)

    def band(self, centre, q=1.0):
        low = band = 0.0
        out = []
        for sample, hertz in zip(self.samples, curve(centre, len(self.samples))):
            g = math.tan(hertz * TURN / 2)
            high = (sample - (1 / q + g) * band - low) / (1 + g * (g + 1 / q))
            passed = g * high + band
            band, low = passed + g * high, low + 2 * g * passed
            out.append(passed / q)
        return Sound(out)

    def low(self, hertz):
        share = 1 - math.exp(-hertz * TURN)
        once = accumulate(self.samples, lambda level, sample: level + (sample - level) * share, initial=0.0)
        return Sound(accumulate(once, lambda level, sample: level + (sample - level) * share))


def mix(placed):
    """Lays sounds, each paired with its time, over one another."""
    out = []
    for seconds, sound in placed:
        start = frames(max(0, seconds))
        end = start + len(sound.samples)
        out.extend(repeat(0.0, end - len(out)))
        out[start:end] = map(add, out[start:end], sound.samples)
    return Sound(out)


def scatter(count, seconds, make):
    return mix((between(0, seconds), make()) for _ in range(count))


def noise(seconds):
    return Sound(2 * random.random() - 1 for _ in range(frames(seconds)))


def hiss(seconds, centre, q=1.0):
    return noise(seconds).band(centre, q).full()


def tone(seconds, pitch):
    return Sound(map(math.sin, accumulate(hertz * TURN for hertz in curve(pitch, frames(seconds)))))


def tremble(seconds, rate, depth):
    return Sound(1 - depth * (1 + s) / 2 for s in tone(seconds, rate).samples)


def ring(pitch, partials):
    """A struck body. Each partial is its ratio to the pitch, its strength and its seconds."""
    return mix((0, tone(seconds, pitch * ratio).struck(0.001) * gain) for ratio, gain, seconds in partials).full()


def voice(seconds, pitch, vowels, size=1.0, breath=0.15, quaver=0.0):
    """A throat gliding through vowels; a smaller size is a smaller mouth."""
    count = frames(seconds)
    wobble = map(add, curve(wander(0.98, 1.02, 2 + int(seconds * 25)), count), (tone(seconds, 11) * quaver).samples)
    cycles = accumulate(hertz * off / RATE for hertz, off in zip(curve(pitch, count), wobble))
    throat = Sound(1 - 2 * (cycle % 1) + breath * between(-2, 2) for cycle in cycles).low(4500)
    shapes = [VOWELS[vowel] for vowel in (vowels if len(vowels) > 1 else vowels * 2)]
    mouth = (
        throat.band(tuple(shape[n] / size for shape in shapes), q) * gain
        for n, (q, gain) in enumerate([(5, 1), (8, 0.8), (10, 0.4)])
    )
    return mix((0, resonance) for resonance in mouth).full() * (0, 0.9, 1, 1, 0.9, 0.7, 0.35, 0)


def bed(seconds, make):
    """A steady sound for a loop of this length: its end fades out exactly as its beginning fades in."""
    samples = make(seconds + OVERLAP).samples[: frames(seconds + OVERLAP)]
    edge = frames(OVERLAP)
    return Sound(s * math.sqrt(min(1, at / edge, (len(samples) - at) / edge)) for at, s in enumerate(samples))


@dataclass
class Recipe:
    clip: str
    make: Callable[[], Sound]
    room: int
    loop: float | None

    def record(self, folder):
        random.seed(self.clip)
        raw, dry = folder / "dry.raw", folder / "dry.wav"
        raw.write_bytes(array("f", (self.make().full() * 0.5).samples).tobytes())
        run("sox", *RAW, "-c1", raw, dry)
        return Take(dry, self.room, self.loop)


RECIPES = []


def recipe(folder, room=20, loop=None, variants=()):
    """Registers a function as the clip of its name, or as one numbered clip for each variant, which it is handed."""

    def register(make):
        clip = f"{folder}/{make.__name__.replace('_', '-')}"
        for number, variant in enumerate(variants, start=1):
            RECIPES.append(Recipe(f"{clip}-{number}", lambda variant=variant: make(variant), room, loop))
        if not variants:
            RECIPES.append(Recipe(clip, make, room, loop))
        return make

    return register
