"""What the effects and the ambience are both made of: wood, paper, bronze, feet, throats and weather."""

import random

from synth import between, hiss, mix, noise, ring, scatter, tone, tremble, voice, wander


def knock(pitch, seconds=0.12):
    body = ring(pitch, [(1, 1, seconds), (2.1, 0.5, seconds * 0.6), (3.4, 0.3, seconds * 0.4), (5.2, 0.1, seconds / 4)])
    return body + hiss(0.015, pitch * 4).struck(0.0005) * 0.4


def thud(pitch, seconds=0.25):
    return tone(seconds, (pitch * 1.7, pitch, pitch * 0.85, pitch * 0.8)).struck() + hiss(0.1, pitch * 5).struck() * 0.6


def swish(seconds, centre, q=1.5):
    return hiss(seconds, centre, q).low(5000).full() * (0, 0.15, 0.6, 1, 0.5, 0.15, 0)


def crackle(seconds, grains, centre):
    return scatter(grains, seconds, lambda: hiss(0.02, centre * between(0.6, 1.5), 2).struck() * between(0.2, 1)).full()


def paper(seconds):
    rustle = crackle(seconds, int(seconds * 110), 3000) * (0.2, 1, 0.5, 0.9, 0.1)
    return rustle * 0.6 + swish(seconds, (1200, 2600, 1700), 0.8) * 0.7


def bell(pitch, seconds):
    """A tower bell: the hum an octave under, the minor third that makes it grave, and twins that beat."""
    partials = [(0.5, 0.3, 1), (0.502, 0.12, 1), (1, 0.5, 0.8), (1.004, 0.3, 0.8), (1.19, 0.6, 0.6), (1.5, 0.25, 0.4)]
    partials += [(2, 1, 0.7), (2.007, 0.3, 0.6), (2.52, 0.3, 0.35), (3.01, 0.7, 0.45), (4.15, 0.55, 0.3)]
    partials += [(5.4, 0.4, 0.2), (6.8, 0.3, 0.13), (8.2, 0.2, 0.09), (10.6, 0.12, 0.05)]
    return ring(pitch, [(ratio, gain, seconds * life) for ratio, gain, life in partials]) + knock(pitch * 3, 0.04) * 0.2


def clink(pitch, seconds=0.3):
    return ring(pitch, [(1, 1, seconds), (1.58, 0.6, seconds * 0.7), (2.37, 0.4, seconds * 0.5)])


def footfall():
    return thud(between(100, 160), 0.1) * 0.45 + crackle(0.06, 7, between(1200, 2300)) * (0.6, 0.1)


def walking(people, seconds, pace, disorder=0.05):
    feet = [footfall() for _ in range(10)]
    return mix(
        (step * pace + lag + between(0, 0.03), random.choice(feet) * between(0.5, 1))
        for lag in [between(0, disorder) for _ in range(people)]
        for step in range(round(seconds / pace))
    ).full()


def talker(seconds, effort):
    """One person's chatter. Effort 1 is talk; towards 2 it is shouting, higher and slower."""
    pitch, size = (between(95, 140), 1) if random.random() < 0.6 else (between(180, 240), 0.86)
    pitch *= effort**0.8

    def syllable():
        tune = tuple(pitch * between(0.85, 1.2) for _ in range(3))
        vowels = "".join(random.choices("aaeeoiu" if effort < 1.4 else "aaaeo", k=2))
        return voice(between(0.11, 0.24) * effort**1.5, tune, vowels, size, breath=0.3)

    syllables, said, at = [syllable() for _ in range(9)], [], between(0, 0.2)
    while at < seconds:
        said.append((at, random.choice(syllables) * between(0.5, 1)))
        at += between(0.13, 0.22) * effort**1.5 + (between(0.4, 1.5) if random.random() < 0.18 else 0)
    return mix(said)


def crowd(people, seconds, effort=1.0):
    return mix((0, talker(seconds, effort) * between(0.4, 1)) for _ in range(people)).low(2200 * effort).full()


def wind(seconds, centre, whistle=0.2, leaves=0.0, loop=None):
    """Air pushing past; with leaves, the trees it passes through answer each gust, brightly."""
    gusts = wander(0.3, 1, int(seconds / 2), loop)
    rush = noise(seconds).band(tuple(centre * (0.6 + gust) for gust in gusts), 0.9).low(centre * 4).full()
    air = rush + hiss(seconds, tuple(centre * (1.2 + gust) for gust in gusts), 22) * whistle
    if leaves:
        air += rustle(seconds, tuple(gust**2 for gust in gusts)) * leaves
    return air * gusts


def rustle(seconds, strength=1.0):
    """Leaves, grass or cloth: bright noise that flutters, many times a second, with how hard it is shaken."""
    flutter = tuple(between(0, 1) ** 2 for _ in range(int(seconds * 20)))
    return (hiss(seconds, 5200, 0.55) * flutter).full() * strength


def cicadas(seconds, loop, pitch=6800):
    """A chorus of them in a hot field: a rasp that swells and sinks as the singers take it up and give it over."""
    rasp = hiss(seconds, pitch, 3) * tremble(seconds, (110, 124, 110), 0.85)
    return rasp * wander(0.05, 1, max(2, int(seconds / 9)), loop)


def drip(pitch=None):
    """A drop falling into a pool: a tick, and the bubble's note rising."""
    pitch = pitch or between(1100, 2400)
    note = tone(0.09, (pitch, pitch * 1.6, pitch * 2.2)).struck(0.001)
    return note * 0.5 + hiss(0.01, 7500, 1.5).struck(0.0003) * 0.5


def fountain(seconds):
    """Water falling into a basin: a bright splash that churns, and drops that ring out of it."""
    churn = hiss(seconds, 4200, 0.4) * tuple(between(0.55, 1) for _ in range(int(seconds * 20)))
    return churn * 0.7 + scatter(int(seconds * 9), seconds, drip) * 0.35


def swifts():
    """A few of them screaming past the towers."""

    def scream():
        pitch = between(5600, 7400)
        return (tone(between(0.25, 0.6), (pitch, pitch * 1.04, pitch * 0.9)) * tremble(0.6, 38, 0.9)) * (0, 1, 0.8, 0)

    return mix((between(0, 0.5), scream() * between(0.3, 1)) for _ in range(random.randint(2, 4)))


def trill():
    """A small bird, high and quick: a wren in a hedge."""
    pitch, count = between(4800, 7000), random.randint(8, 20)
    note = tone(0.03, (pitch, pitch * 1.2, pitch * 0.95)) * (0, 1, 0)
    return mix((n * 0.045, note * between(0.6, 1)) for n in range(count)) * between(0.2, 0.6)


def scuffing(seconds, feet):
    """Soles on grit and stone, and sleeves that brush: the small sounds a crowd makes without speaking."""
    return crackle(seconds, int(seconds * feet), 4800)


def birdsong():
    """One phrase: a slurred note, repeated as it rises or falls."""
    pitch, length, drift = between(2300, 4300), between(0.04, 0.13), between(0.96, 1.03)
    slur = [between(0.8, 1.25) for _ in range(3)]
    notes = (tone(length, tuple(pitch * drift**n * bend for bend in slur)) * (0, 1, 0.7, 0) for n in range(random.randint(3, 8)))
    return mix((n * length * 1.5, note) for n, note in enumerate(notes)) * between(0.25, 1)


def crickets(seconds, pitch, every):
    pulse = tone(0.022, pitch) + tone(0.022, pitch * 2) * 0.3
    chirp = mix((at * 0.03, pulse * (0, 1, 0)) for at in range(3))
    return mix((n * every + between(0, 0.03), chirp * between(0.5, 1)) for n in range(round(seconds / every)))
