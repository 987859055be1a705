"""Short sounds that are not music. The musical ones are in score/cues.abc."""

from synth import between, hiss, mix, recipe, ring, scatter, tone, tremble, voice, wander
from things import bell, clink, crackle, knock, paper, swish, thud, walking

# The interface


@recipe("fx", room=0)
def pressed():
    return knock(440, 0.16) + thud(150, 0.1) * 0.5


@recipe("fx", room=0)
def refused():
    # A press that is not taken: two dull knocks, low and falling, like a head shaken.
    return thud(130, 0.09) + (thud(105, 0.11) * 0.8).after(0.11)


@recipe("fx", room=0)
def selected():
    return ring(880, [(1, 1, 0.14), (2, 0.2, 0.08), (3, 0.08, 0.05)])


@recipe("fx", room=0, loop=0.5)
def counter_tick():
    return mix((n / 16, knock(1000 + n % 2 * 180, 0.05)) for n in range(8)).after(0.01)


@recipe("fx")
def panel_opens():
    return swish(0.38, (350, 1300, 800))


@recipe("fx")
def page_turns():
    return paper(0.28) + (thud(170, 0.08) * 0.25).after(0.24)


@recipe("fx")
def scroll_unrolls():
    return paper(0.9) * tremble(0.9, (9, 22), 0.5) + (knock(300) * 0.5).after(0.85)


@recipe("fx")
def map_unrolls():
    return paper(0.6) + paper(0.8).after(0.45) + mix([(1.15, knock(240) * 0.5), (1.27, knock(270) * 0.35)])


@recipe("fx", variants=(220, 262, 330))
def card(pitch):
    return swish(0.3, (500, pitch * 6, 700)) * 0.6 + paper(0.2) * 0.4 + (knock(pitch, 0.2) + thud(pitch / 2)).after(0.26)


@recipe("fx")
def book_opens():
    return thud(110) * 0.8 + paper(0.5).after(0.1)


@recipe("fx", room=10, variants=(6, 9, 12))
def quill(strokes):
    def stroke():
        return hiss(between(0.07, 0.15), (between(2500, 4000), between(3000, 5500)), 4) * (0, 1, between(0.3, 1), 0)

    return mix((n * 0.14 + between(0, 0.05), stroke() * between(0.5, 1)) for n in range(strokes))


@recipe("fx", room=10)
def route_drawn():
    return mix((n * 0.09, hiss(0.07, (2400 + n * 150, 3200 + n * 150), 4) * (0, 1, 0.4, 0)) for n in range(8))


@recipe("fx", room=40)
def walls_turn():
    grinding = hiss(0.55, (130, 220, 150), 2) * wander(0.4, 1, 25) * (0, 1, 1, 0)
    return swish(0.55, (250, 700, 300)) * 0.7 + grinding + (thud(80) * 0.4).after(0.48)


@recipe("fx", room=30)
def wheel_spins():
    # The pegs pass ever more slowly, over the three and a half seconds the wheel turns.
    pegs = mix((3.4 * (1 - (1 - n / 34) ** 0.45), knock(between(620, 720), 0.07)) for n in range(34))
    return pegs + hiss(3.2, (300, 120), 2) * (0, 0.3, 0.2, 0.1, 0) + knock(330, 0.2).after(3.45)


@recipe("fx")
def wheel_nudged():
    return mix((at, knock(700 - at * 300, 0.07)) for at in (0, 0.07, 0.16, 0.29))


# Bells and drums


@recipe("fx", room=60)
def tower_bell():
    return bell(293.7, 8)


@recipe("fx", room=70)
def knell():
    return bell(146.8, 9)


@recipe("fx", room=75)
def far_bells():
    peal = [(0, 440), (0.9, 392), (1.8, 293.7), (3.3, 440), (4.2, 392), (5.1, 293.7)]
    return mix((at, bell(pitch, 4.5) * (1 - at / 12)) for at, pitch in peal).low(1900)


@recipe("fx", room=60)
def great_drum():
    skin = ring(73.4, [(1, 1, 1.3), (1.59, 0.7, 0.8), (2.14, 0.5, 0.6), (2.65, 0.35, 0.4), (3.5, 0.25, 0.3)])
    return (skin + thud(110, 0.3) * 0.6 + knock(220, 0.4) * 0.6).rough(2.5)


# Bread


@recipe("fx")
def bread_up():
    return mix((n * 0.07, knock(pitch, 0.12) + crackle(0.03, 3, 2500) * 0.2) for n, pitch in enumerate((294, 370, 440, 587)))


@recipe("fx", room=0, loop=0.6)
def bread_down():
    return mix((0.01 + n * 0.1, knock(330 - n % 3 * 40, 0.08) + crackle(0.03, 3, 1800) * 0.25) for n in range(6))


@recipe("fx", variants=(1, 2, 3))
def alms(coins):
    return thud(120 + coins * 25, 0.15) * 0.7 + mix((0.05 + n * 0.08, clink(between(2100, 3200)) * 0.5) for n in range(coins))


# The pets


@recipe("fx", room=65)
def wolf():
    pitch = (270, 400, 450, 462, 455, 445, 430, 350, 290)
    howl = tone(2.1, pitch) + tone(2.1, tuple(2 * p for p in pitch)) * 0.22 + tone(2.1, tuple(3 * p for p in pitch)) * 0.06
    return howl * (0, 0.7, 1, 1, 0.9, 0.7, 0.3, 0) + voice(0.5, (250, 330, 400), "aou", breath=0.4) * 0.35


@recipe("fx", room=30)
def cat():
    return voice(0.85, (520, 700, 780, 740, 640, 500), "mieaaou", size=0.6, breath=0.05)


@recipe("fx", room=30)
def lamb():
    return voice(0.9, (350, 420, 410, 400, 370), "meeeae", size=0.72, quaver=0.05) * tremble(0.9, 11, 0.7)


# The battle


@recipe("fx", room=10, variants=(1, 3, 5, 6, 9))
def steps(people):
    return walking(people, 1.2, 0.3, disorder=0.02 * people) * (1, 1, 0.6)


@recipe("fx", variants=(95, 115, 140))
def deploy(pitch):
    return thud(pitch, 0.2) + (knock(pitch * 3) * 0.5).after(9 / pitch) + swish(0.18, (900, 1800)) * 0.25


@recipe("fx", variants=((90, 310), (120, 470), (75, 230), (105, 640)))
def blow(pitches):
    body, stick = pitches
    return (thud(body, 0.22) * 0.6 + knock(stick, 0.16) + hiss(0.12, stick * 4).struck()).rough(2)


@recipe("fx", variants=((0.2, 1900), (0.28, 1300), (0.36, 900)))
def miss(swing):
    seconds, centre = swing
    return swish(seconds, (centre / 2, centre, centre / 3), 3)


@recipe("fx", variants=(14, 20, 27))
def throw(spin):
    return swish(0.42, (400, spin * 60, spin * 80), 2.5) * tremble(0.42, spin, 0.6)


@recipe("fx", room=50, variants=(587, 698, 880))
def spell(pitch):
    glide = tone(0.55, (pitch, pitch * 1.2, pitch * 2)) + tone(0.55, (pitch * 1.41, pitch * 1.6, pitch * 2.9)) * 0.5
    sparks = scatter(7, 0.5, lambda: clink(between(2500, 4500), 0.2))
    return glide * tremble(0.55, 23, 0.7) * (0, 1, 0.6, 0) * 0.5 + swish(0.5, (700, 3000)) * 0.6 + sparks * 0.15


@recipe("fx", room=40, variants=("pot", "chest", "glass"))
def item_bursts(vessel):
    pieces = {
        "pot": lambda: knock(between(900, 1900), 0.07),
        "chest": lambda: knock(between(220, 600), 0.13),
        "glass": lambda: clink(between(2200, 5000), 0.25),
    }
    debris = scatter(16, 0.55, pieces[vessel]).full() * (1, 0.6, 0.2)
    return (thud(75, 0.6) * 0.6 + hiss(0.7, (1600, 400, 200)).struck() * 0.8).rough(1.5) + debris * 0.7


@recipe("fx", variants=((125, "ou"), (160, "ao"), (215, "eu")))
def exhausted(who):
    pitch, vowels = who
    sigh = voice(0.45, (pitch * 1.2, pitch, pitch * 0.7), vowels, size=(125 / pitch) ** 0.25, breath=0.6)
    return sigh * 0.8 + thud(80).after(0.36)


@recipe("fx", room=30, variants=((230, "aaa"), (320, "eai"), (430, "iia")))
def panic(who):
    pitch, vowels = who
    cry = voice(0.55, (pitch, pitch * 1.45, pitch * 1.35, pitch), vowels, size=(230 / pitch) ** 0.3, quaver=0.04)
    return cry + (walking(1, 0.7, 0.13) * (0.6, 0.1)).after(0.25)
