"""Samples as plain lists of floats, and the two outside programs that make and shape them."""

import math
import os
import subprocess
import tempfile
from array import array
from operator import add
from pathlib import Path

RATE = 44100
BANK_FOLDER = Path(os.environ.get("SOUNDFONT_DIR", "/usr/share/sounds/sf2"))
BANKS = [BANK_FOLDER / "FluidR3_GM.sf2", BANK_FOLDER / "FluidR3_GS.sf2"]
EAR = "highpass 90 treble 4 1500"  # roughly how the ear weighs low and high sound


def run(*command, stdin=None):
    done = subprocess.run([str(word) for word in command], input=stdin, capture_output=True)
    if done.returncode:
        raise RuntimeError(f"{command[0]} failed: {(done.stderr or done.stdout).decode().strip()}")
    return done.stdout


def frames(seconds):
    return round(seconds * RATE)


def to_ratio(decibels):
    return 10 ** (decibels / 20)


def to_decibels(ratio):
    return 20 * math.log10(max(ratio, 1e-9))


def peak(samples):
    return max(max(samples), -min(samples))


def scaled(samples, factor):
    return [sample * factor for sample in samples]


def mix_into(target, samples, start=0):
    end = start + len(samples)
    target.extend([0.0] * (end - len(target)))
    target[start:end] = map(add, target[start:end], samples)


def raw(channels):
    return ["-t", "f32", "-r", RATE, "-c", channels]


def sox(samples, effects, channels=1):
    """Runs interleaved samples through sox effects. sox clips at 1, so they pass through it turned down."""
    headroom = 8 * peak(samples)
    quiet = array("f", scaled(samples, 1 / headroom)).tobytes()
    return scaled(array("f", run("sox", "-R", *raw(channels), "-", *raw(channels), "-", *effects.split(), stdin=quiet)), headroom)


def encode(samples, channels, path, quality):
    path.parent.mkdir(exist_ok=True)
    run("sox", "-R", *raw(channels), "-", "-C", quality, "--comment", "", path, stdin=array("f", samples).tobytes())


def decode(path, channels):
    return array("f", run("sox", path, *raw(channels), "-"))


def play_midi(midi, channels):
    """Plays the bytes of a MIDI file, dry, on the instrument banks."""
    with tempfile.TemporaryDirectory() as folder:
        source, result = Path(folder, "notes.mid"), Path(folder, "notes.wav")
        source.write_bytes(midi)
        run("fluidsynth", "-niq", "-R0", "-C0", "-g", 0.4, "-r", RATE, "-O", "float", "-o", "synth.dynamic-sample-loading=1",
            "-F", result, *BANKS, source)
        return decode(result, channels)


def loudness(samples, channels, sustained):
    """In dBFS. A sustained sound is judged by its louder half, a short one by its loudest fifth of a second."""
    weighted = sox(samples, EAR, channels)
    window = frames(0.4 if sustained else 0.2) * channels
    powers = sorted(math.hypot(*weighted[start:start + window]) ** 2 / window for start in range(0, len(weighted), window // 4))
    if not sustained:
        return to_decibels(math.sqrt(powers[-1]))
    sounding = [power for power in powers if power > powers[-1] / 100]
    louder_half = sounding[len(sounding) // 2:]
    return to_decibels(math.sqrt(sum(louder_half) / len(louder_half)))
