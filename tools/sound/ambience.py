"""Places: weather, creatures and crowds."""

from synth import bed, between, hiss, mix, recipe, scatter, tone, voice, wander
from things import bell, birdsong, clink, crackle, crickets, crowd, knock, thud, walking, wind

SWELL = (0.2, 1, 1, 0.8, 0.4, 0)


@recipe("ambience", loop=20)
def wind_on_the_road():
    return bed(20, lambda seconds: wind(seconds, 420, whistle=0.08))


@recipe("ambience", room=60, loop=18)
def wind_in_the_grotto():
    return bed(18, lambda seconds: wind(seconds, 240, whistle=0.6))


@recipe("ambience", room=45, loop=24)
def birds():
    return scatter(30, 24, birdsong) + bed(24, lambda seconds: hiss(seconds, 2500, 0.5) * wander(0.01, 0.03, 9))


@recipe("ambience", room=55, loop=20)
def dark_night():
    hoot = tone(0.45, (370, 410, 400, 380)) * (0, 1, 0.8, 0)
    owl = hoot + (hoot * 0.7).after(0.9) + (tone(0.8, (400, 390, 350)) * (0, 1, 0.5, 0.8, 0.4, 0.6, 0)).after(1.4)
    air = bed(20, lambda seconds: wind(seconds, 190))
    return air + crickets(20, 4300, 0.8) * 0.05 + mix([(4, owl * 0.35), (14.5, owl * 0.2)])


@recipe("ambience", room=50, loop=20)
def open_night():
    chorus = crickets(20, 4400, 0.5) * 0.16 + crickets(20, 3900, 0.625) * 0.1 + crickets(20, 4900, 0.4) * 0.06
    return bed(20, lambda seconds: wind(seconds, 380, whistle=0.03)) * 0.7 + chorus + scatter(4, 20, birdsong) * 0.2


@recipe("ambience", room=35, loop=16)
def map_room():
    hearth = bed(16, lambda seconds: hiss(seconds, 160, 0.7).low(700).full() * wander(0.5, 1, 40))
    return hearth * 0.5 + crackle(16, 130, 2200) * 0.35 + scatter(3, 16, birdsong) * 0.04


@recipe("ambience", room=55, loop=14, variants=("smith", "belfry", "carts"))
def town(trade):
    if trade == "smith":
        work = mix((at, clink(1250, 0.5) * 0.5) for at in (1, 1.6, 2.2, 2.5, 8, 8.6, 9.2))
    elif trade == "belfry":
        work = mix((at, bell(587, 3).low(2500) * 0.4) for at in (1, 2.5, 4))
    else:
        hooves = ((2 + n * 0.27 + n % 2 * 0.06, knock(520 + n % 2 * 130, 0.08)) for n in range(26))
        work = mix(hooves) * (0, 0, 0.3, 0.5, 0.3, 0)
    return crowd(9, 14) + work


@recipe("ambience", room=55, loop=16)
def square():
    return crowd(18, 16, effort=1.15) + scatter(5, 16, birdsong) * 0.06


@recipe("ambience", room=50, loop=14)
def murmur():
    return crowd(14, 14, effort=0.9).low(1100)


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


@recipe("ambience", room=45, loop=12, variants=(5, 11, 20))
def brawl(people):
    def blow():
        return (knock(between(260, 600)) + thud(between(80, 130))) * between(0.1, 0.3)

    return crowd(people, 12, effort=1.45 + people / 50) + scatter(people * 2, 12, blow)
