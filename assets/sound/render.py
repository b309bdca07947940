#!/usr/bin/env python3
"""Renders the game's sounds from their recipes and checks the files it wrote."""

import argparse
import math
import sys
from concurrent.futures import ProcessPoolExecutor
from pathlib import Path
from random import Random

from audio import RATE, decode, encode, frames, loudness, mix_into, peak, scaled, sox, to_decibels, to_ratio
from recipes import SOUNDS, Ambience, Effect, Music
from score import Score

FOLDER = Path(__file__).parent
QUALITY = 3  # Vorbis, about 110 kbit/s in stereo
RING_OUT = 4  # seconds given to reverberation
LIMIT = -2.5  # dBFS before encoding, which adds a little
HIGHEST_PEAK = -1  # dBFS after decoding
LEVEL_TOLERANCE = 3  # dB
SHORTEST_MUSIC_LOOP = 45  # seconds


def channels_of(recipe):
    return 2 if isinstance(recipe, Music) else 1


def loop_seconds(recipe):
    if isinstance(recipe, Ambience):
        return recipe.seconds
    return Score(recipe.score).seconds() if isinstance(recipe, Music) and recipe.loops else None


def measure(samples, recipe):
    return loudness(samples, channels_of(recipe), sustained=not isinstance(recipe, Effect))


def render(name, recipe):
    channels = channels_of(recipe)
    dry = Score(recipe.score).play() if isinstance(recipe, Music) else recipe.layer.make(Random(name))
    room = f"reverb {recipe.room} 60 90 100 12 -3" if recipe.room else ""
    samples = sox(dry, f"highpass 35 pad 0 {RING_OUT} {room}", channels)
    if seconds := loop_seconds(recipe):
        samples = fold(samples, frames(seconds) * channels)
    else:
        samples = trim(samples, channels, recipe.seconds if isinstance(recipe, Effect) else math.inf)
    for _ in range(2):  # limiting costs some loudness; the second pass gives it back
        samples = limit(scaled(samples, to_ratio(recipe.level - measure(samples, recipe))), channels)
    encode(samples, channels, FOLDER / f"{name}.ogg", QUALITY)


def fold(samples, length):
    """Lays what rings on past the end of a loop over its start, where it would be heard the second time round."""
    loop = [0.0] * length
    for start in range(0, len(samples), length):
        mix_into(loop, samples[start:start + length])
    return loop


def trim(samples, channels, longest):
    """Drops the silence at the end, and fades out a sound that is still ringing after `longest` seconds."""
    floor = peak(samples) * to_ratio(-54)
    seconds = next(index for index in reversed(range(len(samples))) if abs(samples[index]) > floor) / channels / RATE
    fade = longest / 3 if seconds > longest else 0.005
    return sox(samples, f"fade h 0.0005 {min(seconds, longest):.4f} {fade:.4f}", channels)


def limit(samples, channels):
    """Turns down the moments that pass LIMIT. The gain wraps round the ends, so that a loop stays whole."""
    size = frames(0.004) * channels
    blocks = [samples[start:start + size] for start in range(0, len(samples), size)]
    allowed = [min(1, to_ratio(LIMIT) / max(peak(block), 1e-9)) for block in blocks]
    gains = [min(allowed[index - 1], allowed[index]) for index in range(len(blocks))]  # at the start of each block
    recovery = to_ratio(0.4)  # a block
    for index in [*range(len(gains))] * 2:
        gains[index] = min(gains[index], gains[index - 1] * recovery)
    return [sample * (first + (last - first) * index / len(block))
            for block, first, last in zip(blocks, gains, gains[1:] + gains[:1]) for index, sample in enumerate(block)]


def seam_faults(samples, channels):
    near = frames(0.05)
    for channel in range(channels):
        track = samples[channel::channels]
        end, start = track[-near:], track[:near]
        usual_step = max(abs(after - before) for side in (end, start) for before, after in zip(side, side[1:]))
        if abs(start[0] - end[-1]) > max(usual_step, to_ratio(-50)):
            yield "clicks at the seam"
        if min(peak(end), peak(start)) < peak(track) * to_ratio(-45):
            yield "has a gap at the seam"


def check(name, recipe):
    """Returns a line of figures and what is wrong with the file."""
    channels = channels_of(recipe)
    samples = decode(FOLDER / f"{name}.ogg", channels)
    if not any(samples):
        return name, ["is silent"]
    seconds, top, level = len(samples) / channels / RATE, to_decibels(peak(samples)), measure(samples, recipe)
    faults = []
    if top > HIGHEST_PEAK:
        faults.append(f"peaks above {HIGHEST_PEAK} dBFS")
    if abs(level - recipe.level) > LEVEL_TOLERANCE:
        faults.append(f"is not near its level of {recipe.level} dBFS")
    if loop := loop_seconds(recipe):
        faults += seam_faults(samples, channels)
        if len(samples) != frames(loop) * channels:
            faults.append(f"does not last its {loop:.3f} s")
        if isinstance(recipe, Music) and loop < SHORTEST_MUSIC_LOOP:
            faults.append(f"repeats in under {SHORTEST_MUSIC_LOOP} s")
    return f"{name:34}{seconds:6.2f} s   peak {top:5.1f}   loudness {level:5.1f}{'   loop' if loop else ''}", faults


def process(name, only_check):
    try:
        if not only_check:
            render(name, SOUNDS[name])
        return check(name, SOUNDS[name])
    except (RuntimeError, OSError) as error:
        return name, [str(error)]


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("names", nargs="*", help="such as effects/button or themes/title; every sound if none is given")
    parser.add_argument("--check", action="store_true", help="check the files as they are, without rendering")
    parser.add_argument("--jobs", type=int, default=4, help="sounds to work on at once")
    arguments = parser.parse_args()
    if unknown := [name for name in arguments.names if name not in SOUNDS]:
        parser.error(f"no recipe for {', '.join(unknown)}")

    names = arguments.names or list(SOUNDS)
    failed = 0
    with ProcessPoolExecutor(arguments.jobs) as pool:
        for line, faults in pool.map(process, names, [arguments.check] * len(names)):
            print(line + "".join(f"\n    FAULT: {fault}" for fault in faults), flush=True)
            failed += bool(faults)
    print(f"{len(names) - failed} passed, {failed} failed")
    return 1 if failed else 0


if __name__ == "__main__":
    sys.exit(main())
