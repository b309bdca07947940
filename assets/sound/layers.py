"""What effects are built from. Each maker returns a Layer that peaks at 1; `+` mixes layers.

A path is a list of values spread evenly over a layer's length, with straight lines between them.
"""

import math
import re
import struct

from audio import RATE, frames, mix_into, peak, play_midi, scaled, sox, to_ratio

# Loudness paths.
STRUCK = [1, 0.45, 0.2, 0.08, 0.03, 0]
SWELL = [0, 0.4, 1, 0.5, 0.15, 0]
HELD = [0, 1, 1, 0.9, 0.9, 0.8, 0.6, 0]
EVEN = [1, 1]

EDGE = frames(0.002)  # a ramp this long takes the click off a start or an end


class Layer:
    """Mono samples that are only made when asked for, from the random numbers of the sound being rendered."""

    def __init__(self, make):
        self.make = make

    def __add__(self, other):
        def make(random):
            mix = list(self.make(random))
            mix_into(mix, other.make(random))
            return mix
        return Layer(make)

    def at(self, *times):
        """Starts at each of these seconds."""
        def make(random):
            mix = []
            for time in times:
                mix_into(mix, self.make(random), frames(time))
            return mix
        return Layer(make)

    def every(self, step, count):
        return self.at(*(step * index for index in range(count)))

    def gain(self, decibels):
        return Layer(lambda random: scaled(self.make(random), to_ratio(decibels)))

    def sox(self, effects):
        return Layer(lambda random: sox(self.make(random), effects))

    def shaped(self, loudness):
        return Layer(lambda random: shape(self.make(random), loudness))

    def scattered(self, count, seconds, spread=0.3):
        """Copies at random moments, each at its own loudness and up to `spread` octaves higher or lower."""
        def make(random):
            grain, mix = self.make(random), []
            for index in range(count):
                copy = list(follow(grain, round(len(grain) * 2 ** random.uniform(-spread, spread))))
                mix_into(mix, scaled(copy, random.uniform(0.3, 1)), frames((index + random.random()) * seconds / count))
            return mix
        return source(make)


def source(make):
    def normalised(random):
        samples = make(random)
        return scaled(samples, 1 / peak(samples))
    return Layer(normalised)


def follow(path, count):
    """The path's value at each of `count` samples."""
    if len(path) == 1:
        path = path * 2
    for index in range(count):
        place = index * (len(path) - 1) / count
        left = int(place)
        yield path[left] + (path[left + 1] - path[left]) * (place - left)


def shape(samples, loudness):
    count = len(samples)
    return [sample * level * min(1, index / EDGE, (count - index) / EDGE)
            for index, (sample, level) in enumerate(zip(samples, follow(loudness, count)))]


def resonate(samples, centres, sharpness):
    """A band-pass whose centre follows a path of Hz (a trapezoidal state-variable filter, stable while it moves)."""
    band_state = low_state = 0
    result = []
    for sample, centre in zip(samples, follow(centres, len(samples))):
        slope = math.tan(math.pi * centre / RATE)
        band = (band_state + slope * (sample - low_state)) / (1 + slope * (slope + 1 / sharpness))
        band_state, low_state = 2 * band - band_state, low_state + 2 * slope * band
        result.append(band)
    return result


def cycles(seconds, pitch, vibrato=(0, 0), drift=(1,)):
    """How many cycles have passed at each sample. Vibrato is (Hz, depth as a fraction of the pitch); drift, a path of factors."""
    speed, depth = vibrato
    passed = 0
    count = frames(seconds)
    for index, (hertz, factor) in enumerate(zip(follow(pitch, count), follow(drift, count))):
        passed += hertz * factor * (1 + depth * math.sin(math.tau * speed * index / RATE)) / RATE
        yield passed


def noise(seconds, centres, loudness=STRUCK, sharpness=1.2):
    """Air, cloth, steam, scraping: noise around a path of Hz."""
    def make(random):
        white = [random.uniform(-1, 1) for _ in range(frames(seconds))]
        return shape(resonate(resonate(white, centres, sharpness), centres, 0.5), loudness)
    return source(make)


def tone(seconds, pitch, loudness=STRUCK, harmonics=(1, 0.2, 0.06), vibrato=(0, 0)):
    """A note that slides along a path of Hz."""
    return source(lambda _: shape(
        [sum(level * math.sin(math.tau * cycle * number) for number, level in enumerate(harmonics, 1))
         for cycle in cycles(seconds, pitch, vibrato)], loudness))


def ring(seconds, *modes):
    """A struck thing, from the Hz at which it rings. The later ones are quieter and die sooner."""
    def make(_):
        times = [index / RATE for index in range(frames(seconds))]
        return shape([sum(math.sin(math.tau * hertz * time) * math.exp(-(5 + 2 * order) * time / seconds) / (1 + order / 2)
                          for order, hertz in enumerate(modes)) for time in times], [1, 1, 1, 0])
    return source(make)


def throat(seconds, pitch, formants, loudness=HELD, breath=0.05, vibrato=(0, 0), jitter=0):
    """A buzz through resonances, each a path of Hz: animals, voices, horns and, pitched very low, motors and creaks.

    A throat with `jitter` wanders off its pitch by up to that fraction, forty times a second, as a living one does.
    """
    def make(random):
        drift = [1 + random.uniform(-jitter, jitter) for _ in range(2 + round(seconds * 40))] if jitter else [1]
        buzz = [sum(math.sin(math.tau * cycle * number) / number for number in range(1, overtones)) + breath * random.uniform(-3, 3)
                for cycle in cycles(seconds, pitch, vibrato, drift)]
        mix = []
        for centres in formants:
            mix_into(mix, resonate(buzz, centres, 5))
        return shape(mix, loudness)
    overtones = min(40, int(9000 / max(pitch)))
    return source(make)


def notes(instrument, names, step=0.08, hold=0.6):
    """Notes such as "C5 E5 G5+C6", `step` seconds apart, on a (bank, program) of the instrument banks."""
    bank, program = instrument
    events = [(0, [0xB0, 0, bank]), (0, [0xC0, program])]
    for index, chord in enumerate(names.split()):
        for key in map(key_of, chord.split("+")):
            events += [(index * step, [0x90, key, 90]), (index * step + hold, [0x80, key, 0])]
    return source(lambda _: play_midi(midi_file(events), 1))


def key_of(name):
    letter, sharp, octave = re.fullmatch(r"([A-G])(#?)(\d)", name).groups()
    return "C.D.EF.G.A.B".index(letter) + len(sharp) + 12 * (int(octave) + 1)


def midi_file(events):
    """One track of (second, message). At the default tempo, 500 ticks to a beat make a tick a millisecond."""
    track, now = b"", 0
    for second, message in sorted(events, key=lambda event: event[0]):
        wait = round(second * 1000) - now
        now += wait
        track += bytes([0x80 | wait >> 7, wait & 0x7F, *message])
    track += bytes([0x8F, 0x50, 0xFF, 0x2F, 0])  # the end, two seconds later
    return b"MThd" + struct.pack(">IHHH", 6, 0, 1, 500) + b"MTrk" + struct.pack(">I", len(track)) + track
