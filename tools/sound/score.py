"""Plays the tunes in score/*.abc.

A tune's T: is the clip it becomes, and R:loop makes it loop. Each line of music starts with [V:instrument]. Within
a part (P:), a line with fewer bars than the longest repeats to fill it, and an instrument without a line rests.
Every instrument is rendered alone and brought to its level in BAND, so the balance does not depend on the samples.
"""

import os
import re
from dataclasses import dataclass, field
from fractions import Fraction
from pathlib import Path

from studio import RATE, Take, gated_level, run, samples_of

SOUNDFONT = os.environ.get("SOUNDFONT", "/usr/share/sounds/sf2/FluidR3_GM.sf2")


@dataclass(frozen=True)
class Instrument:
    program: int | None  # General MIDI; None is the percussion kit
    level: float  # decibels against the recorder
    pan: float  # -1 is left
    transpose: int = 0


BAND = {
    "recorder": Instrument(74, 0, -0.15, transpose=12),
    "shawm": Instrument(68, -1.5, -0.25),
    "fiddle": Instrument(110, -3, 0.35),
    "viol": Instrument(42, -7, 0.2),
    "harp": Instrument(46, -3, -0.35),
    "lute": Instrument(24, -4, -0.4),
    "psaltery": Instrument(15, -1, 0.25),
    "organ": Instrument(19, -7, 0),
    "voices": Instrument(52, -1, 0.05),
    "hum": Instrument(53, -8, 0.1),
    "trumpet": Instrument(56, -1, -0.2),
    "sackbut": Instrument(57, -2, 0.25),
    "bells": Instrument(14, -7, 0.45),
    "chime": Instrument(9, -6, 0.3),
    "drum": Instrument(116, -4, 0),
    "tabor": Instrument(None, -10, -0.1),
}

# The tabor's notes: low and high stroke, tambourine, cymbal.
KIT = {"B": 41, "b": 47, "g": 54, "c": 57}

# Chords are spread as a harpist would: root, fifth, octave, and the third on top.
CHORDS = {"M": "0 7 12 16", "m": "0 7 12 15"}


@dataclass
class Tune:
    fields: dict[str, str] = field(default_factory=dict)
    parts: dict[str, dict[str, list[str]]] = field(default_factory=dict)

    @property
    def clip(self):
        return self.fields["T"]

    @property
    def form(self):
        return self.fields.get("P", "A")

    @property
    def instruments(self):
        return sorted({name for part in self.parts.values() for name in part})

    @property
    def seconds(self):
        beat, per_minute = self.fields["Q"].split("=")
        bars = sum(self.length_of(part) for part in self.form)
        return float(bars * Fraction(self.fields["M"]) / Fraction(beat) * 60 / int(per_minute))

    def length_of(self, part):
        return max(len(bars) for bars in self.parts[part].values())

    def bars_for(self, name):
        rest = f"z{Fraction(self.fields['M']) / Fraction(self.fields['L'])}"
        for part in self.form:
            bars = self.parts[part].get(name, ["Z"])
            times, left_over = divmod(self.length_of(part), len(bars))
            if left_over:
                raise ValueError(f"{self.clip}: the {name}'s {len(bars)} bars do not fill part {part}")
            # A chord would otherwise be strummed on through the parts where its player rests.
            yield f"[I:MIDI=gchord{'on' if name in self.parts[part] else 'off'}]"
            yield from (bar.replace("Z", rest) + "|" for bar in bars * times)

    def solo(self, name):
        """The whole tune as plain ABC for one instrument."""
        program = BAND[name].program
        if program is None:
            key, setup = "C", ["channel 10", *(f"drummap {note} {drum}" for note, drum in KIT.items())]
        else:
            key = self.fields["K"]
            setup = [f"{kind} {program}" for kind in ("program", "chordprog", "bassprog")]
            setup += [f"transpose {BAND[name].transpose}", "bassvol 85", "chordvol 78"]
            setup += [f"chordname {chord} {notes}" for chord, notes in CHORDS.items()]
        header = ["X:1", *(f"{name}:{self.fields[name]}" for name in "TMLQ"), f"K:{key}"]
        directives = [f"%%MIDI {line}" for line in [*setup, "beat 96 88 80 1"]]
        return "\n".join([*header, *directives, *self.bars_for(name), ""])

    def record(self, folder):
        stems, left, right = [], [], []
        for number, name in enumerate(self.instruments, start=1):
            stems.append(self.record_solo(name, folder))
            gain = 10 ** ((BAND[name].level - 32 - gated_level(samples_of(stems[-1]))) / 20)
            left.append(f"{number}v{gain * ((1 - BAND[name].pan) / 2) ** 0.5}")
            right.append(f"{number}v{gain * ((1 + BAND[name].pan) / 2) ** 0.5}")
        mix = folder / "mix.wav"
        run("sox", *(["-M"] if len(stems) > 1 else []), *stems, mix, "remix", ",".join(left), ",".join(right))
        loops = self.fields.get("R") == "loop"
        return Take(mix, room=62 if loops else 45, loop=self.seconds if loops else None)

    def record_solo(self, name, folder):
        abc, midi, stereo, stem = (folder / f"{name}.{kind}" for kind in ("abc", "mid", "stereo.wav", "wav"))
        abc.write_text(self.solo(name) + "[I:MIDI=gchordoff]Z2|\n")  # two bars more, for the last note to ring in
        complaints = re.findall(r"^(?:Error|Warning).*", run("abc2midi", abc, "-o", midi).decode(), re.MULTILINE)
        if complaints:
            raise ValueError(f"{self.clip}, {name}: {complaints}")
        run(
            *("fluidsynth", "-niq", "-R0", "-C0", "-g0.5", "-r", RATE, "-O", "float"),
            *("-o", "synth.dynamic-sample-loading=1", "-F", stereo, SOUNDFONT, midi),
        )
        run("sox", stereo, stem, "remix", "1,2")
        return stem


def read_tunes():
    tunes = []
    for file in sorted((Path(__file__).parent / "score").glob("*.abc")):
        for line in file.read_text().splitlines():
            if line.startswith("X:"):
                tunes.append(Tune())
                part = "A"
            elif voice := re.fullmatch(r"\[V:(\w+)\] (.*)\|", line):
                tunes[-1].parts.setdefault(part, {})[voice[1]] = voice[2].split("|")
            elif line.startswith("P:") and "K" in tunes[-1].fields:
                part = line[2:]
            elif line:
                tunes[-1].fields[line[0]] = line[2:]
    return tunes
