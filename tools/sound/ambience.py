"""Places: weather, creatures and crowds."""

from synth import bed, between, hiss, mix, recipe, scatter, tone, voice, wander
from things import bell, birdsong, cicadas, clink, crackle, crickets, crowd, drip, fountain, knock, rustle, scuffing
from things import swifts, thud, trill, walking, wind

SWELL = (0.2, 1, 1, 0.8, 0.4, 0)


@recipe("ambience", loop=63)
def wind_on_the_road():
    def road(seconds):
        return wind(seconds, 420, whistle=0.08, leaves=0.35, loop=63) + cicadas(seconds, 63) * 0.06

    return bed(63, road)


@recipe("ambience", room=60, loop=63)
def wind_in_the_grotto():
    def draught(seconds):
        through_the_crack = hiss(seconds, 6000, 2) * wander(0.1, 1, 20, loop=63)
        return wind(seconds, 240, whistle=0.6, loop=63) + through_the_crack * 0.05

    return bed(63, draught) + scatter(30, 63, drip) * 0.12


@recipe("ambience", room=45, loop=60)
def birds():
    def meadow(seconds):
        return hiss(seconds, 2500, 0.5) * wander(0.01, 0.03, 9, loop=60) + rustle(seconds, wander(0, 0.03, 20, loop=60))

    return scatter(75, 60, birdsong) + scatter(14, 60, trill) + bed(60, meadow)


@recipe("ambience", room=55, loop=60)
def dark_night():
    hoot = tone(0.45, (370, 410, 400, 380)) * (0, 1, 0.8, 0)
    owl = hoot + (hoot * 0.7).after(0.9) + (tone(0.8, (400, 390, 350)) * (0, 1, 0.5, 0.8, 0.4, 0.6, 0)).after(1.4)
    air = bed(60, lambda seconds: wind(seconds, 190, leaves=0.4, loop=60))
    return air + crickets(60, 4300, 0.8) * 0.05 + mix([(4, owl * 0.35), (23.5, owl * 0.2), (44, owl * 0.28)])


@recipe("ambience", room=50, loop=60)
def open_night():
    chorus = crickets(60, 4400, 0.5) * 0.16 + crickets(60, 3900, 0.625) * 0.1 + crickets(60, 4900, 0.4) * 0.06
    # Far off in the grass, something higher that sings in long bursts.
    bush = bed(60, lambda seconds: cicadas(seconds, 60, pitch=8200)) * 0.04
    breeze = bed(60, lambda seconds: wind(seconds, 380, whistle=0.03, leaves=0.3, loop=60)) * 0.7
    return breeze + chorus + bush + scatter(12, 60, birdsong) * 0.2


@recipe("ambience", room=35, loop=60)
def map_room():
    def hearth(seconds):
        return hiss(seconds, 160, 0.7).low(700).full() * wander(0.5, 1, 150, loop=60)

    sparks = scatter(80, 60, lambda: hiss(0.012, between(5000, 9000), 2).struck(0.0003) * between(0.3, 1))
    window = bed(60, lambda seconds: rustle(seconds, wander(0.1, 1, 12, loop=60))) * 0.04
    return bed(60, hearth) * 0.5 + crackle(60, 490, 2200) * 0.35 + sparks * 0.4 + window + scatter(12, 60, birdsong) * 0.04


@recipe("ambience", room=55, loop=48, variants=("smith", "belfry", "carts"))
def town(trade):
    if trade == "smith":
        strokes = [bar * 12 + at for bar in range(4) for at in (1, 1.6, 2.2, 2.5, 8, 8.6, 9.2)]
        work = mix((at, (clink(1250, 0.5) + clink(4300, 0.2) * 0.3) * 0.5 * between(0.7, 1)) for at in strokes)
    elif trade == "belfry":
        work = mix((at, bell(587, 3).low(6000) * 0.4) for at in (1, 2.5, 4, 25, 26.5, 28))
    else:
        hooves = [(at + n * 0.27 + n % 2 * 0.06, knock(520 + n % 2 * 130, 0.08)) for at in (2, 26) for n in range(26)]
        wheels = mix((at, scuffing(7.5, 90) * (0, 0.5, 1, 0.5, 0)) for at in (2, 26)) * 0.25
        work = mix(hooves) * (0, 0, 0.3, 0.5, 0.3, 0, 0, 0.3, 0.5, 0.3, 0, 0) + wheels
    return crowd(9, 48) + work + scuffing(48, 30) * 0.08 + scatter(9, 48, swifts) * 0.08


@recipe("ambience", room=55, loop=64)
def square():
    basin = bed(64, fountain) * 0.07
    return crowd(18, 64, effort=1.15) + scuffing(64, 60) * 0.1 + basin + scatter(10, 64, swifts) * 0.07


@recipe("ambience", room=50, loop=48)
def murmur():
    return crowd(14, 48, effort=0.9).low(1100) + scuffing(48, 40) * 0.2 + scatter(5, 48, swifts) * 0.05


@recipe("ambience", room=50)
def crowd_walks():
    return walking(9, 7, 0.56, disorder=0.56) * SWELL


@recipe("ambience", room=55)
def crowd_arrives():
    return crowd(10, 6, effort=1.35) * SWELL


@recipe("ambience", room=55)
def crowd_leaves():
    return (walking(5, 6, 0.48, disorder=0.48) + crowd(4, 6) * 0.6) * SWELL


@recipe("ambience", room=55)
def crowd_boos():
    def boo():
        pitch = between(105, 220)
        return voice(between(1, 1.8), (pitch, pitch * 1.1, pitch, pitch * 0.8), "muuou", breath=0.3) * between(0.4, 1)

    return scatter(22, 3, boo)


@recipe("ambience", room=30)
def column_marches():
    return walking(8, 7, 0.5, disorder=0.09) * (0.8, 1, 1, 0.7, 0.3, 0)


@recipe("ambience", room=40)
def lone_steps():
    return walking(1, 4.2, 0.6) * (0.5, 1, 1, 0.7)


@recipe("ambience", room=45, loop=45, variants=(5, 11, 20))
def brawl(people):
    def blow():
        return (knock(between(260, 600)) + thud(between(80, 130))) * between(0.1, 0.3)

    shouting = crowd(people, 45, effort=1.45 + people / 50)
    return shouting + scatter(people * 8, 45, blow) + scuffing(45, people * 12) * 0.12
