"""Plays an ABC score. Each voice is played alone and set to the level and place of its role, so any instrument balances."""

import re
import tempfile
from fractions import Fraction
from pathlib import Path

from audio import loudness, mix_into, play_midi, run, to_ratio

# A voice's name, less any digits, is its role: (dB against the melody, place from -1 left to 1 right).
ROLES = {
    "Melody": (0, 0.05),
    "Singer": (0, 0.05),  # a melody sung, with a singer's vibrato
    "Echo": (-9, 0.45),
    "Counter": (-8, 0.35),
    "Figure": (-5, -0.35),
    "Pedal": (-5, -0.2),  # a figure whose sustain pedal is changed at every bar line
    "Pad": (-12, 0),
    "Bass": (-9, 0),
    "Drums": (-16, 0.25),
}
CHANGE_PEDAL = "!ped-up!!ped!"
LIFT_PEDAL = "!ped-up!Z |\n"
# The modulation wheel well in, and the instrument's vibrato slowed from about 8 to 5.8 a second (its generator 24, by NRPN).
VIBRATO = "".join(f"%%MIDI control {number} {value}\n" for number, value in ((1, 100), (99, 120), (98, 24), (6, 62), (38, 104)))
ACCENTS = "%%MIDI beat 88 78 68 2\n"  # velocities of a bar's first, strong and other notes: a soft touch


class Score:
    def __init__(self, name):
        self.name = name
        text = (Path(__file__).parent / "scores" / f"{name}.abc").read_text()
        self.header, *self.voices = re.split(r"^(?=V:)", text, flags=re.MULTILINE)

    def seconds(self):
        lengths = {count_bars(voice) for voice in self.voices}
        if len(lengths) != 1:
            raise RuntimeError(f"{self.name}.abc: the voices differ in length: {sorted(lengths)} bars")
        meter = Fraction(re.search(r"^M:(.+)", self.header, re.MULTILINE)[1])
        beat, per_minute = re.search(r"^Q:(.+)=(\d+)", self.header, re.MULTILINE).groups()
        return float(lengths.pop() * meter / Fraction(beat) * 60 / int(per_minute))

    def play(self):
        """Interleaved stereo."""
        mix = []
        for voice in self.voices:
            level, place = ROLES[role_of(voice)]
            samples = play_midi(self.midi(voice), 2).tolist()
            gain = to_ratio(level - loudness(samples, 2, sustained=True))
            for channel, side in enumerate((gain * (1 - place) ** 0.5, gain * (1 + place) ** 0.5)):
                samples[channel::2] = [sample * side for sample in samples[channel::2]]
            mix_into(mix, samples)
        return mix

    def midi(self, voice):
        name, instrument, notes = voice.split("\n", 2)
        if role_of(voice) == "Pedal":
            notes = re.sub(r"([^|\n]+\|)", CHANGE_PEDAL + r"\1", notes) + LIFT_PEDAL
        if role_of(voice) == "Singer":
            notes = VIBRATO + notes
        with tempfile.TemporaryDirectory() as folder:
            source, result = Path(folder, "voice.abc"), Path(folder, "voice.mid")
            source.write_text(f"{self.header}{name}\n{instrument}\n{ACCENTS}{notes}")
            complaints = re.findall(r"(?:Error|Warning).*", run("abc2midi", source, "-o", result).decode())
            if complaints:
                raise RuntimeError(f"{self.name}.abc, {name}: {complaints[0]}")
            return result.read_bytes()


def role_of(voice):
    return re.match(r"V:([A-Za-z]+)", voice)[1]


def count_bars(voice):
    notes = voice.split("\n", 1)[1]
    return notes.count("|") + sum(int(bars) - 1 for bars in re.findall(r"Z(\d+)", notes))
