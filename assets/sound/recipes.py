"""Every sound of the game. Pitched effects keep to C, D, E, G and A, which agree with each other and with the music."""

from dataclasses import dataclass

from layers import EVEN, HELD, SWELL, Layer, noise, notes, ring, throat, tone

# Loudness in dBFS. The game turns some sources far down (narration, footsteps, fireworks); those are as loud as their peaks allow.
FAINT, SOFT, PLAIN, LOUD = -25, -20, -16, -13


@dataclass(frozen=True)
class Music:
    score: str
    level: int = PLAIN
    room: int = 55  # reverberance, 0 to 100
    loops: bool = True


@dataclass(frozen=True)
class Effect:
    layer: Layer
    level: int = PLAIN
    seconds: float = 4  # it is faded out here, if it lasts so long
    room: int = 0


@dataclass(frozen=True)
class Ambience:
    """A loop. What its layer plays past `seconds` is folded onto its start."""
    layer: Layer
    seconds: float
    level: int = SOFT
    room: int = 0


# Instruments, as (bank, program).
CELESTA, GLOCKENSPIEL, MUSIC_BOX, VIBRAPHONE, MARIMBA = (0, 8), (0, 9), (0, 10), (0, 11), (0, 12)
PIZZICATO, HARP, STRINGS, CHOIR, HORN, KALIMBA = (0, 45), (0, 46), (0, 48), (0, 52), (0, 60), (0, 108)
TWEET, APPLAUSE, RAIN, DOG, ENGINE, THUNDER = (0, 123), (0, 126), (1, 122), (1, 123), (1, 125), (2, 122)
SONGBIRD, SLAM, STREAM, BUBBLES, CHIMES, FOOTSTEP = (3, 123), (3, 124), (4, 122), (5, 122), (5, 124), (5, 126)

OVERLAP = 1  # seconds for which the end of a steady sound lies over its start


def steady(layer, seconds):
    """Cuts a layer that holds for `seconds` + OVERLAP, with equal-power ramps that cross when it is folded."""
    return layer.sox(f"fade q {OVERLAP} {seconds + OVERLAP} {OVERLAP}")


def hiss(seconds, centres, sharpness=1.2, loudness=EVEN):
    return steady(noise(seconds + OVERLAP, centres, loudness, sharpness), seconds)


def knock(hertz, seconds=0.12):
    return ring(seconds, hertz, hertz * 2.3, hertz * 3.9) + noise(0.025, [hertz * 4]).gain(-5)


def click(hertz):
    return ring(0.05, hertz, hertz * 1.47, hertz * 2.2) + noise(0.02, [hertz * 1.5])


def clank(hertz, seconds=0.4):
    return ring(seconds, hertz, hertz * 1.58, hertz * 2.41, hertz * 3.27, hertz * 4.6) + noise(0.02, [3000]).gain(-6)


def thud(hertz):
    return tone(0.16, [hertz * 1.6, hertz, hertz * 0.8]) + noise(0.1, [hertz * 3]).gain(-3)


def bubble(hertz):
    return tone(0.09, [hertz, hertz * 1.3, hertz * 2.1], [0.6, 1, 0.4, 0.1, 0])


def sparkle(seconds):
    return notes(CHIMES, "C4", hold=seconds).sox(f"lowpass 9000 fade t 0.05 {seconds} {seconds * 0.8}").gain(-15)


def leaves(seconds):
    return noise(0.035, [3200]).scattered(round(seconds * 80), seconds, 0.8).shaped([0.2, 1, 0.5, 0.9, 0.4, 0])


def water(seconds):
    return (notes(STREAM, "G4", hold=seconds) + bubble(700).scattered(round(seconds * 22), seconds, 0.8)).sox(f"fade t 0.05 {seconds} 0.5")


def meow(seconds, pitch):
    """The mouth opens from "m" through "ee" and "ah" and closes on "oo", on a breath that is heard at both ends."""
    voice = throat(seconds, pitch, [[450, 900, 1300, 1150, 650], [2300, 2700, 2000, 1600, 1150], [3600, 3900, 3300], [5200]],
                   [0, 0.45, 1, 0.95, 0.8, 0.55, 0.25, 0], breath=0.07, vibrato=(7, 0.01), jitter=0.025)
    return (voice.sox("lowpass 9000") + noise(0.07, [2600, 3400], SWELL, 2).gain(-17)
            + noise(0.16, [1600, 900], SWELL, 1.5).at(seconds - 0.1).gain(-21))


def squawk(seconds, pitch, loudness):
    """A parrot's harsh call: a rough, noisy throat whose beak opens and shuts."""
    return throat(seconds, pitch, [[1100, 1900, 1500], [2500, 3300, 2700], [4300]], loudness, breath=0.3, vibrato=(55, 0.07),
                  jitter=0.05).sox("lowpass 8500") + click(2600).gain(-14)


def hushed(seconds, first, second, breathiness=0):
    """A whispered vowel: breath through the mouth's first two resonances, each a path of Hz, and a faint third."""
    return (noise(seconds, first, SWELL, 7) + noise(seconds, second, SWELL, 7).gain(-3) + noise(seconds, [2700], SWELL, 7).gain(-10)
            + noise(seconds, [1500], SWELL, 0.8).gain(-14 + breathiness))


def whispered(*syllables):
    """Syllables of ("s", "sh", "k" or "", vowel formants, seconds, start), the consonant before the vowel."""
    hiss_of = {"s": noise(0.07, [6800], SWELL, 2.5), "sh": noise(0.09, [3200, 2900], SWELL, 1.6).gain(-2),
               "k": noise(0.025, [3000], [1, 0.3, 0]).gain(-6), "": None}
    parts = []
    for consonant, (first, second), seconds, start in syllables:
        vowel = hushed(seconds, first, second)
        parts.append((hiss_of[consonant] + vowel.at(0.05).gain(-2) if hiss_of[consonant] else vowel).at(start))
    return sum(parts[1:], parts[0])


def shatter(hertz):
    shards = ring(0.09, hertz * 2.4, hertz * 3.7, hertz * 5.3).scattered(16, 0.55, 0.6).shaped([1, 0.8, 0.4, 0.2])
    return thud(170).gain(-4) + clank(hertz, 0.2) + noise(0.2, [3500, 2500]) + shards.at(0.03)


def motor(seconds, firings, loudness=HELD):
    """A small engine; `firings` is a path of explosions a second."""
    return throat(seconds, firings, [[130], [320], [750]], loudness, breath=0.12).sox("lowpass 1800")


def running(firings, seconds):
    """An engine that loops. It repeats exactly, so its ends cross on straight ramps."""
    return motor(seconds + OVERLAP, [firings], EVEN).sox(f"fade t {OVERLAP} {seconds + OVERLAP} {OVERLAP}")


def slats(pitch):
    return click(900).every(0.055, 13).shaped(HELD).gain(-3) + noise(0.72, pitch, HELD, 3).gain(-3) + clank(260, 0.2).at(0.7)


def growth(names, chord):
    sprouting = noise(0.5, [500, 2400], SWELL).gain(-16) + notes(HARP, names, 0.07, 1)
    return sprouting + notes(CELESTA, chord, hold=1.2).at(0.07 * len(names.split())).gain(-3)


def pipe(seconds, hertz):
    return tone(seconds, [hertz * 0.98, hertz, hertz, hertz * 0.99], HELD, (1, 0.08, 0.15)) + noise(seconds, [hertz * 2], HELD, 4).gain(-20)


def syllable(pitch, first, second):
    return throat(0.2, pitch, [first, second], SWELL, breath=0.08, jitter=0.03)


TICK, TOCK = click(1900) + knock(950, 0.06).gain(-4), click(1400) + knock(700, 0.08).gain(-2)
STEP = notes(FOOTSTEP, "E4", hold=0.2) + noise(0.09, [1400, 900]).gain(-8)
STATIC = noise(0.9, [2600], [0.5, 1, 0.8, 1, 0.7, 1, 0.9, 0], 0.5) + tone(0.9, [120], HELD, (1, 0.6, 0.5, 0.3)).gain(-18)
KEY_TAP = click(1500) + knock(420, 0.05)
CUCKOO = pipe(0.2, 784) + pipe(0.34, 659).at(0.26)
VOWELS = {"a": (750, 1300), "e": (500, 1900), "i": (320, 2300), "o": (480, 880), "u": (360, 800)}


def speaker(pitch, words, count):
    """One voice in a crowd: pairs of vowels such as "ai oe", said in turn at its own pitch, `count` syllables in all."""
    each = count // len(words.split())
    said = [syllable([pitch, pitch * 1.15, pitch * 0.95], *zip(VOWELS[start], VOWELS[end])).scattered(each, 10, 0.12)
            for start, end in words.split()]
    return sum(said[1:], said[0])


BABBLE = (speaker(125, "ao ei ua", 40) + speaker(215, "ia oe au", 42) + speaker(250, "ea io ue", 38)
          + speaker(290, "ai eo oa", 36).gain(-3))

MUSIC = {
    "themes/title": Music("title"),
    "themes/menu": Music("menu", room=40),
    "themes/dream": Music("dream", room=75),
    "themes/village": Music("village", room=45),
    "themes/moving_day": Music("moving_day", room=30),
    "themes/secret_room": Music("secret_room", room=80),
    "themes/ceremony": Music("ceremony"),
    "themes/diary": Music("diary", room=45),
    "themes/street_piano": Music("street_piano", room=30),
    "themes/singer": Music("singer", room=80),
    "themes/video_spot": Music("video_spot", room=35, loops=False),
    "themes/soul_piano": Music("soul_piano", room=80, loops=False),
    "themes/school_melody": Music("school_melody", room=65, loops=False),
    "Music/Credit_Music": Music("credits", room=65),
    "Music/Searching_Waiting_Longing": Music("narration", LOUD, room=70),
    "Music/Peace_on_the_water": Music("gallery", room=70),
}

BANK = {
    "Car_Door1": Effect(click(1300).gain(-8) + (notes(SLAM, "C4").sox("lowpass 2500") + thud(110)).at(0.09), seconds=0.6),
    "Car_Door2": Effect(click(1700).at(0, 0.05).gain(-9) + (notes(SLAM, "G3").sox("lowpass 2000") + thud(130)).at(0.16), seconds=0.7),
    "Battery_Get": Effect(clank(1100, 0.12).gain(-5) + notes(KALIMBA, "G4 D5 G5", 0.06).at(0.04), seconds=0.7),
    "Cloud_Generator": Effect(clank(330) + click(1500).at(0.1) + throat(1.1, [50, 130, 196, 196], [[400, 900]]).at(0.15).gain(-5)),
    "Fill_Water": Effect(water(1.6) + noise(1.6, [400, 650, 1300], HELD, 12).gain(-3)),
    "Well": Effect(knock(190, 0.25) + knock(240, 0.2).at(0.17).gain(-6) + noise(0.9, [320], SWELL, 9).gain(-12), seconds=1.6, room=85),
    "Spray": Effect(noise(0.3, [4200, 5200], [0.3, 1, 0.7, 0.3, 0]).every(0.36, 3) + bubble(1500).scattered(9, 1).at(0.2).gain(-12), SOFT),
    "Stair": Effect(knock(150).at(0, 0.5) + knock(175).at(0.25) + knock(200).at(0.75).gain(-3)
                    + throat(0.25, [70, 110], [[700], [1500]], SWELL).at(0.3).gain(-14), room=20),
    "Whoosh": Effect(noise(0.45, [350, 700, 1500, 600, 300], SWELL, 2) + knock(330).at(0.4).gain(-10)),
    "Unlock": Effect(click(2300).at(0, 0.06, 0.11).gain(-8) + clank(720, 0.25).at(0.2) + notes(CELESTA, "G5 C6").at(0.3).gain(-4), seconds=1),
    "Parrot": Effect(squawk(0.17, [760, 1200, 1050], [0, 1, 0.75, 0.45, 0])
                     + squawk(0.38, [880, 1350, 1250, 900, 700], [0, 1, 0.9, 0.7, 0.5, 0.3, 0]).at(0.24)),
    "Vault": Effect(clank(210, 0.35).at(0, 0.19) + click(1200).at(0.08, 0.27).gain(-6) + thud(100), room=15),
    "Cut_grass": Effect((noise(0.13, [2500, 5500], [0, 0.5, 1, 0], 2) + click(2600).at(0.11)).at(0, 0.26) + leaves(0.6).at(0.1).gain(-7), SOFT),
    "Giving_Doll": Effect(bubble(330) + notes(PIZZICATO, "C4 G4 E5", 0.1).at(0.05) + notes(CELESTA, "D6").at(0.35).gain(-5), seconds=1.2),
    "Picking_Flower": Effect(leaves(0.3).gain(-6) + ring(0.4, 1568, 3700).at(0.22).gain(-7) + notes(HARP, "E5 A5").at(0.25), seconds=1),
    "noise": Effect(STATIC, SOFT),
    "Change_Channel": Effect(KEY_TAP + STATIC.sox("fade t 0 0.22 0.03").at(0.04).gain(-5) + KEY_TAP.at(0.27)
                             + notes(VIBRAPHONE, "E5 C5 G5", 0.11).sox("highpass 700 overdrive 8").at(0.32), SOFT, 1),
    "Awaking": Effect(noise(0.3, [700, 1000], HELD, 6).gain(-8) + ring(0.35, 410, 1030, 1720).at(0.26)
                      + notes(CELESTA, "E5 G5 D6").at(0.42).gain(-3), seconds=1.5),
}

SHARED = {
    "button": Effect(notes(MARIMBA, "G5") + knock(520, 0.05).gain(-9), SOFT, 0.22),
    "option": Effect(noise(0.16, [1500, 3000], SWELL).gain(-13) + notes(MARIMBA, "D5 A5", 0.07), SOFT, 0.4),
    "play": Effect(notes(HARP, "C4 G4 C5", 0.05) + notes(CELESTA, "E5 G5 D6", 0.12).at(0.12) + sparkle(1.3), seconds=1.6, room=50),
    "select": Effect(noise(0.08, [2200]).gain(-12) + notes(KALIMBA, "C5 G5", 0.07), SOFT, 0.5),
    "notification": Effect(notes(VIBRAPHONE, "G5 D6", 0.14) + notes(MUSIC_BOX, "G5 D6", 0.14).gain(-6), seconds=1.2, room=40),
    "tip": Effect(bubble(440).gain(-6) + notes(CELESTA, "A5 E6", 0.09).at(0.03), SOFT, 0.8, 30),
    "skip": Effect(noise(0.35, [900, 3200], SWELL).gain(-6) + notes(MARIMBA, "C5 E5 G5 C6", 0.05), seconds=0.6),
    "talk": Effect(bubble(380).gain(-4) + notes(KALIMBA, "E5 G5", 0.06), SOFT, 0.3),
    "typing": Effect(KEY_TAP.sox("lowpass 4000"), FAINT),
    "heart": Effect(bubble(520) + notes(CELESTA, "G5 E6", 0.06).at(0.03), SOFT, 0.5),
    "coins": Effect(notes(CELESTA, "C6 E6 D6 G6 E6 A6 G6 C7", 0.06) + clank(2400, 0.08).scattered(9, 0.5).gain(-12), SOFT, 1.1),
    "reward": Effect(notes(MARIMBA, "G4 C5 E5 G5", 0.09) + notes(CELESTA, "E5+G5+C6").at(0.4) + sparkle(1.1).at(0.4), seconds=1.6, room=40),
    "pop": Effect(bubble(400) + notes(MARIMBA, "C5").at(0.02).gain(-7), SOFT, 0.25),
    "swoosh": Effect(noise(0.4, [500, 1100, 2600, 1300], SWELL, 1.8), SOFT),
    "appear": Effect(bubble(300).gain(-4) + notes(CELESTA, "G4 C5 E5 A5", 0.06) + sparkle(1), seconds=1.2, room=45),
    "vanish": Effect(noise(0.4, [2600, 500], SWELL).gain(-6) + notes(CELESTA, "A5 E5 C5", 0.06, 0.2), SOFT, 0.7),
    "shutter_open": Effect(slats([500, 1100]), SOFT),
    "shutter_close": Effect(slats([1100, 450]), SOFT),
    "memory": Effect(notes(MUSIC_BOX, "E5 G5 D6", 0.24, 1.2) + notes(CHOIR, "C4+G4", hold=1.2).gain(-13), SOFT, 2.6, 80),
}

PROGRESSION = {
    "achievement": Effect(notes(HORN, "G3+E4 C4+G4", 0.14, 0.13).gain(-3) + notes(HORN, "E4+G4+C5", hold=0.8).at(0.28)
                          + notes(HARP, "C4 E4 G4 C5 E5 G5", 0.05), seconds=2.2, room=55),
    "jingle": Effect(notes(MUSIC_BOX, "E6 G6 D7 C7", 0.14) + sparkle(1.6), SOFT, 1.8, 40),
    "locked": Effect(clank(620, 0.13).at(0, 0.09, 0.21) + knock(220).at(0, 0.21).gain(-4), SOFT),
    "refused": Effect(notes(MARIMBA, "E4 C4", 0.16) + notes(PIZZICATO, "E3 C3", 0.16).gain(-5), SOFT, 0.65),
    "panel_open": Effect(noise(0.3, [900, 2800], SWELL).gain(-12) + notes(HARP, "G4 A4 C5 D5 E5 G5", 0.04), seconds=1.4, room=40),
    "card_win_1": Effect(notes(CELESTA, "E5 G5 D6 E5+G5+C6", 0.13, 1) + notes(STRINGS, "C4+G4+E5", hold=1).at(0.3).gain(-6) + sparkle(2),
                         seconds=2.3, room=60),
    "card_win_2": Effect(notes(CELESTA, "E5 A5 E6 G5+D6", 0.13, 1) + notes(STRINGS, "G3+D4+G4", hold=1).at(0.3).gain(-6) + sparkle(2),
                         seconds=2.3, room=60),
    "easel": Effect(noise(0.25, [500, 900], HELD, 3).gain(-9) + knock(290).at(0.22) + knock(350).at(0.33).gain(-3), SOFT),
    "frame_drop": Effect(thud(130) + knock(240, 0.2), SOFT, room=20),
    "frame_settle": Effect(knock(480, 0.07).at(0.1, 0.2, 0.27, 0.32).shaped([1, 1, 0.2]) + ring(0.3, 2093, 4900).gain(-14), FAINT),
    "can_1": Effect(clank(520) + bubble(350).scattered(4, 0.3).at(0.08).gain(-7), SOFT),
    "can_2": Effect(clank(660) + bubble(430).scattered(4, 0.3).at(0.08).gain(-7), SOFT),
    "watering": Effect(noise(1.6, [4000], HELD).gain(-9) + bubble(1600).scattered(70, 1.5, 0.9).shaped(HELD), SOFT),
    "grow_1": Effect(growth("C4 E4 G4", "C5"), seconds=1.3, room=45),
    "grow_2": Effect(growth("D4 G4 A4 D5", "G5"), seconds=1.6, room=45),
    "grow_3": Effect(growth("A3 E4 A4 C5 D5 E5", "E5+A5") + leaves(0.9).gain(-14), seconds=2, room=55),
    "grow_4": Effect(growth("C3 G3 C4 E4 G4 C5 E5 G5 D6", "E5+G5+C6") + notes(CHOIR, "C4+G4+E5", hold=1.3).at(0.5).gain(-7)
                     + sparkle(2.4).at(0.5), seconds=3, room=65),
}

DREAM = {
    "wake": Effect(noise(0.9, [600, 4000], SWELL).gain(-14) + notes(CELESTA, "G4 D5 G5 D6", 0.09, 1) + sparkle(1.8), seconds=2.2, room=80),
    "time_travel": Effect(notes(HARP, "C4 D4 E4 F#4 G#4 A#4 C5 D5 E5 F#5 G#5 A#5 C6", 0.06).every(1, 3).shaped([1, 1, 0.3])
                          + notes(CHOIR, "C4+E4+G#4 D4+F#4+A#4", 1.8, 2).gain(-4) + noise(4.5, [300, 2500], SWELL, 4).gain(-10) + sparkle(5),
                          seconds=6, room=90),
    "tick": Effect(TICK, FAINT, 0.2, 15),
    "watch": Effect(TICK.every(1, 5) + TOCK.every(1, 5).at(0.5) + notes(MUSIC_BOX, "E6 G6 D7", 0.5).gain(-10), FAINT, 5, 10),
    "camera": Effect(click(2400) + noise(0.06, [3500]).gain(-4) + KEY_TAP.at(0.09) + click(3000).every(0.022, 7).at(0.2).gain(-13), SOFT),
    "whisper": Effect(whispered(("s", ([520, 480], [950, 850]), 0.11, 0), ("k", ([750, 800], [1300, 1250]), 0.13, 0.2),
                                ("s", ([500, 470], [900, 820]), 0.1, 0.47), ("k", ([780, 740], [1350, 1200]), 0.16, 0.66),
                                ("sh", ([330, 300], [2200, 2100]), 0.12, 1.05), ("", ([700, 600], [1250, 1100]), 0.12, 1.3),
                                ("k", ([450, 420], [1000, 900]), 0.2, 1.45)), SOFT, room=25),
    "whistle": Effect(tone(0.2, [1230, 1319, 1319, 1330], HELD, (1, 0.02)) + tone(0.2, [1480, 1568, 1568, 1580], HELD, (1, 0.02)).at(0.23)
                      + tone(0.65, [2150, *[2349] * 7], HELD, (1, 0.02), (6, 0.012)).at(0.46)
                      + tone(0.5, [2160, *[2093] * 5], HELD, (1, 0.02), (6, 0.012)).at(1.15) + noise(1.6, [2000], HELD).gain(-28), SOFT, room=30),
    "applause": Effect(notes(APPLAUSE, "C4", hold=1.5).gain(-3) + noise(0.03, [1400]).scattered(36, 1.9, 0.5).shaped(HELD), SOFT, 2.4),
    "dog": Effect(notes(DOG, "D4 E4", 0.26, 0.25), seconds=0.7),
    "cloth": Effect(noise(0.22, [900, 1900], SWELL, 0.7) + noise(0.3, [1700, 700], SWELL, 0.7).at(0.17), SOFT),
    "cat_1": Effect(meow(0.45, [620, 820, 800, 600])),
    "cat_2": Effect(meow(0.45, [540, 560, 680, 950])),
    "cat_3": Effect(meow(0.85, [600, 880, 920, 850, 720, 560])),
    "cat_4": Effect(meow(0.8, [620, 600, 520, 460, 400]), SOFT),
    "balloon": Effect(throat(0.28, [520, 640, 1050], [[1400, 2200]], SWELL, vibrato=(38, 0.04)).gain(-12)
                      + (noise(0.09, [1800, 900], sharpness=0.5) + thud(190)).at(0.3), SOFT, 0.7, 20),
    "wings": Effect(noise(0.075, [700, 1400], SWELL, 0.8).every(0.095, 11).shaped([0.7, 1, 0.6, 0.15])
                    + notes(SONGBIRD, "D4").at(0.05).gain(-14), SOFT, 1.2),
    "vase_1": Effect(shatter(880), SOFT, room=20),
    "vase_2": Effect(shatter(1100), SOFT, room=20),
    "vase_3": Effect(shatter(700), SOFT, room=20),
    "vase_4": Effect(shatter(1350), SOFT, room=20),
    "birds": Ambience(notes(SONGBIRD, "C4").scattered(8, 12, 0.25) + notes(TWEET, "C4").scattered(7, 12, 0.3).gain(-3)
                      + hiss(12, [1200], 0.6).gain(-26), 12, SOFT, 45),
    "wind": Ambience(hiss(12, [350, 620, 430, 800, 520, 380, 350], 5, [0.6, 1, 0.6, 1, 0.8, 0.5, 0.6]) + hiss(12, [260]).gain(-5), 12),
    "chatter": Ambience(BABBLE.sox("lowpass 1700"), 10, SOFT, 70),
    "tunnel": Ambience(hiss(10, [131], 14) + hiss(10, [196], 18).gain(-3) + hiss(10, [420, 560, 420], 6).gain(-13)
                       + bubble(1100).scattered(6, 10).gain(-6), 10, room=90),
}

VILLAGE = {
    "horn": Effect(throat(0.32, [392], [[900], [2000]], [0.6, 1, 1, 1, 1, 1, 0], 0) + throat(0.32, [494], [[1000], [2300]], HELD, 0)),
    "engine_off": Effect(motor(1.2, [30, 30, 22, 13, 6]) + click(1100).at(0.2).gain(-9) + thud(80).at(1.05).gain(-7)),
    "engine_idle": Ambience(running(26, 3) + noise(0.02, [1500]).every(1 / 13, 39).gain(-20), 3),
    "engine_drive": Ambience(running(48, 3) + hiss(3, [500], 0.7).gain(-9), 3, PLAIN),
    "fuel_pump": Ambience(running(70, 3).gain(-8) + bubble(420).scattered(30, 3, 0.6) + TOCK.every(0.25, 12).gain(-12), 3, PLAIN),
    "power_off": Effect(motor(1.2, [46, 30, 36, 16, 7], [1, 0.2, 1, 0.1, 0.8, 0.1, 0.5, 0]) + tone(1, [520, 300, 110], HELD).gain(-11)
                        + noise(0.3, [1200, 500]).at(1).gain(-8), SOFT),
    "fuel_low": Effect(notes(VIBRAPHONE, "A5 E5", 0.17, 0.16), SOFT, 0.65),
    "footstep": Effect(STEP, PLAIN, 0.18),
    "step_soft": Effect(STEP, FAINT, 0.18),
    "clock": Effect(TICK + TOCK.at(0.4) + notes(VIBRAPHONE, "G4").at(0.4).gain(-10), SOFT, 1.1, 20),
    "cuckoo": Effect(TOCK.gain(-6) + CUCKOO.at(0.12, 0.95), seconds=1.9, room=30),
    "pick_up": Effect(noise(0.1, [1200, 2200], SWELL).gain(-9) + notes(MARIMBA, "E5 A5", 0.07).at(0.03), SOFT, 0.5),
    "artifact": Effect(notes(KALIMBA, "E4 G4 D5 C5 E5 G5+C6", 0.12) + notes(STRINGS, "C4+E4+G4", hold=0.9).at(0.55).gain(-7)
                       + sparkle(1.7).at(0.55), seconds=2.4, room=55),
    "artifact_shown": Effect(bubble(260) + notes(CELESTA, "C5+G5+E6").at(0.05) + sparkle(1), seconds=1.2, room=50),
    "mission": Effect(notes(HORN, "E4 G4 D5", 0.22, 0.21) + notes(HORN, "E4+G4+C5", hold=1.6).at(0.75)
                      + notes(GLOCKENSPIEL, "E5 G5 D6", 0.22).gain(-9) + notes(STRINGS, "C3+G3+E4+C5+G5", hold=1.8).at(0.72).gain(-3)
                      + notes(HARP, "C4 E4 G4 C5 E5 G5 C6 E6", 0.07).at(0.75).gain(-3) + sparkle(3).at(0.75), room=65),
    "firework": Effect(tone(0.8, [900, 1700, 2100], SWELL, vibrato=(22, 0.015)).gain(-11) + (thud(90) + noise(0.5, [700, 250])).at(0.8)
                       + click(2600).scattered(40, 0.9, 0.6).shaped([1, 0.6, 0.1]).at(1).gain(-9), LOUD, 2.3, 50),
    "machine": Ambience(running(60, 4).gain(-7) + thud(110).every(0.5, 8) + clank(430, 0.15).every(0.5, 8).at(0.25).gain(-8)
                        + click(1700).every(0.125, 32).gain(-17), 4),
    "steam": Effect(noise(0.38, [3800, 2600], [0.3, 1, 0.6, 0.3, 0.1, 0], 0.8), FAINT),
    "steam_big": Effect(thud(90) + noise(1.4, [1200, 3200, 2200], [0.6, 1, 0.7, 0.4, 0.15, 0], 0.7) + tone(0.5, [150, 520], SWELL).gain(-9)),
    "thunder": Effect(notes(THUNDER, "C4 G3", 0.6, 3) + noise(0.5, [1800, 400]).gain(-9), LOUD, 4.2, 50),
    "rain": Ambience(steady(notes(RAIN, "C4", hold=11).sox("trim 1"), 8) + hiss(8, [1500], 0.4).gain(-6)
                     + bubble(1300).scattered(50, 8, 0.8).gain(-17), 8),
    "rustle": Effect(leaves(0.8) + noise(0.8, [1500], SWELL, 0.6).gain(-9), SOFT),
    "ufo_beep": Effect(tone(0.13, [880, 1320], HELD, vibrato=(30, 0.04)).at(0, 0.16) + tone(0.2, [1320, 990], HELD, vibrato=(30, 0.04)).at(0.32),
                       SOFT, 0.8, 30),
    "ufo_whip": Effect(tone(0.45, [300, 600, 1900], SWELL, vibrato=(24, 0.06)) + noise(0.45, [600, 3500], SWELL).gain(-5), SOFT),
    "ufo_wide": Effect(tone(1.2, [330, 660, 700, 440], HELD, vibrato=(8, 0.07)) + tone(1.2, [495, 990, 1050, 660], SWELL).gain(-9),
                       SOFT, 1.6, 50),
    "secret": Effect(notes(CELESTA, "A4 C5 E5 B5 A5 E6", 0.13, 0.9) + notes(CHOIR, "A3+E4", hold=1.1).gain(-10) + sparkle(2), seconds=2.5, room=75),
}

MOVING_DAY = {
    "sash": Effect(noise(0.24, [520, 680], HELD, 3) + knock(380, 0.03).every(0.035, 6).gain(-8), FAINT),
    "zipper": Effect(noise(0.006, [2800]).every(0.011, 15).shaped(HELD), FAINT),
    "zipper_open": Effect(noise(0.006, [3200]).every(0.008, 40).shaped([0.4, 1, 1]) + click(2100).at(0.33)
                          + noise(0.25, [1300, 600], SWELL).at(0.35).gain(-7), SOFT),
    "item": Effect(knock(310, 0.09) + noise(0.12, [1600, 2400], SWELL).gain(-11), SOFT),
    "truck": Effect(notes(ENGINE, "C4", hold=1.8) + motor(1.5, [24, 44, 52, 40]).at(0.5).gain(-4), SOFT, 2.1),
    "hop": Effect(tone(0.22, [230, 400, 560], [0.7, 1, 0.5, 0], vibrato=(26, 0.05)) + STEP.gain(-5), SOFT, 0.3),
    "doorbell": Effect(click(1500).gain(-14) + notes(VIBRAPHONE, "E5 C5", 0.42, 0.9).at(0.03), seconds=1.7, room=35),
    "connecting": Effect(notes(MARIMBA, "C5 G5 D5 A5 E5 C6 G5 D6 A5 E6", 0.1, 0.08).gain(-2)
                         + tone(0.06, [1760, 1980], HELD).scattered(9, 1.1, 0.5).gain(-12), SOFT, 1.4),
    "keyboard": Effect(KEY_TAP.scattered(10, 0.85, 0.2), FAINT),
    "spark": Effect(throat(0.25, [190, 90], [[3200, 1500]], [1, 0.3, 0.9, 0.2, 0.5, 0], 0.3) + notes(GLOCKENSPIEL, "A6").at(0.1).gain(-7),
                    SOFT, 0.5),
}

SOUNDS = {
    **MUSIC,
    **{f"Music/{name}": recipe for name, recipe in BANK.items()},
    **{f"effects/{name}": recipe for group in (SHARED, PROGRESSION, DREAM, VILLAGE, MOVING_DAY) for name, recipe in group.items()},
}
