/*
 * Holds the table through which a name in a recipe becomes an instrument.
 * RecipeLine.ParseInstrument looks the name up, and Mix.PlayNotes later calls Play on what it
 * found. One instance serves all notes that use its name, so anything a Play changes must live in
 * its locals and not in the record. Mix levels each note by its measured loudness before it adds
 * Trim, so Trim is the place to make an instrument louder or softer against the rest.
 */
using static Brambleworks.Bake.Sound.Envelope;

namespace Brambleworks.Bake.Sound;

/// <summary>Every instrument, by the name that recipes call it.</summary>
static class Instruments
{
    /// <summary>
    /// Names are matched by exact case, and a name entered twice raises no error: the later entry
    /// replaces the earlier. What an entry leaves out keeps the default of Instrument, so puff
    /// lasts 0.3 seconds with a Bend of 1 and a Trim of 0. An envelope's tail comes on top of
    /// Length: wind has 1 second and Endless adds 1, which makes 2 seconds of samples. For pip,
    /// Length and Bend belong on the Babble, the instrument that the lookup returns, since its
    /// Throat is only handed the finished note.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Instrument> ByName = new Dictionary<string, Instrument>
    {
        // Things
        ["wood"] = new Struck((1, 1, 1), (1.58, 0.6, 0.7), (2.57, 0.55, 0.55), (4.1, 0.35, 0.35), (6.3, 0.2, 0.2))
        { Length = 0.13, Click = 1.2, Unevenness = 0.06, Trim = -2 },
        ["metal"] = new Struck((1, 1, 1), (1.51, 0.7, 0.8), (2.32, 0.7, 0.7), (3.17, 0.5, 0.5), (4.53, 0.3, 0.4))
        { Length = 0.4, Click = 1, Unevenness = 0.04, Trim = -2 },
        ["glass"] = new Struck((1, 1, 1), (1.004, 0.4, 0.9), (2.71, 0.35, 0.5), (5.15, 0.15, 0.25))
        { Length = 0.5, Click = 0.4, Unevenness = 0.02 },
        ["tick"] = new Struck((1, 1, 1), (1.73, 0.7, 0.8), (2.9, 0.4, 0.5))
        { Length = 0.05, Click = 1.2, Unevenness = 0.08, Trim = -6 },
        ["chime"] = new Struck((1, 1, 1), (1.002, 0.3, 1), (2, 0.25, 0.6), (3, 0.1, 0.35), (4.2, 0.06, 0.15))
        { Length = 1.1, Attack = 0.003 },
        ["thud"] = new Tone(Burst, 1, 0.5, 0.25, 0.1) { Length = 0.16, Bend = 0.55, Breath = 3 },
        ["water"] = new Tone(Burst, 1, 0.04) { Length = 0.08, Bend = 1.9 },
        ["spring"] = new Tone(Burst, 1, 0.4, 0.3, 0.1) { Length = 0.6, Bend = 1.4, Vibrato = (17, 0.12) },
        ["motor"] = new Tone(Held(0.1, 0.25), Saw(16, 0.9)) { Length = 1, Tremolo = (19, 0.55), Breath = 8, Players = 2 },
        ["hum"] = new Tone(Swell, 1, 0.7, 0.4, 0.2, 0.1) { Length = 1, Players = 2 },
        ["beep"] = new Tone(Held(0.006, 0.05), 1, 0, 0.16, 0, 0.04) { Length = 0.07, Trim = -3 },
        ["creak"] = new Creak(14, 520, 940, 1650) { Length = 0.45, Trim = -2 },
        ["squeak"] = new Creak(30, 1500, 2350, 3400) { Trim = -4 },

        // Rushes and rustles
        ["air"] = new Noise(Swell, 1.6) { Length = 0.4 },
        ["puff"] = new Noise(Burst, 0.7),
        ["paper"] = new Noise(Swell, 0.8) { Length = 0.22, Grains = 260, Trim = -3 },
        ["scrape"] = new Noise(Held(0.05, 0.06), 3) { Grains = 500, Trim = -2 },
        ["spark"] = new Noise(Burst, 1.2) { Grains = 160, Trim = -8 },
        ["wind"] = new Noise(Endless, 0.8) { Length = 1, Gusts = 0.5, Trim = -4 },
        ["leaves"] = new Noise(Endless, 0.7) { Length = 1, Gusts = 0.7, Grains = 900, Trim = -4 },
        ["fire"] = new Noise(Endless, 0.9) { Length = 1, Gusts = 0.3, Grains = 12, Trim = -7 },

        // Creatures
        ["bird"] = new Tone(Swell, 1, 0.05) { Length = 0.11, Bend = 1.25, Vibrato = (32, 0.025) },
        ["cricket"] = new Tone(Swell, 1) { Length = 0.17, Tremolo = (29, 1) },
        ["owl"] = new Tone(Swell, 1, 0.1, 0.03) { Length = 0.45, Bend = 0.93, Breath = 0.4 },
        ["frog"] = new Creak(9, 620, 1300) { Length = 0.2, Bend = 1.3 },
        ["buzz"] = new Tone(Swell, Saw(14, 1.1)) { Length = 1, Vibrato = (5, 0.03), Tremolo = (11, 0.25) },
        ["pip"] = new Babble(new Tone(Held(0.015, 0.045), Saw(12, 1.1)) { Breath = 0.3 }, 1.4) { Length = 0.09, Bend = 1.07 },
        ["caterpillar"] = new Babble(new Tone(Held(0.04, 0.08), Saw(24, 1.1)) { Vibrato = (6, 0.02) }, 0.95)
        { Length = 0.16, Bend = 0.93 },
        ["fly"] = new Babble(new Tone(Held(0.008, 0.03), Saw(22, 0.6)) { Tremolo = (55, 0.7) }, 1.2) { Length = 0.09 },

        // The band
        ["harp"] = Struck.String(8, 0.28, 1.5) with { Ring = 2, Attack = 0.004, Click = 0.1 },
        ["pluck"] = Struck.String(12, 0.17, 1.35) with { Ring = 0.8, Attack = 0.003, Click = 0.15 },
        ["bass"] = Struck.String(7, 0.2, 1.5) with { Ring = 1.2, Attack = 0.012, Trim = 2 },
        ["box"] = new Struck((1, 1, 1), (1.0015, 0.25, 1), (2, 0.12, 0.5), (3, 0.04, 0.3), (6.27, 0.09, 0.1))
        { Ring = 2.8, Attack = 0.002, Click = 0.15, Trim = 1 },
        ["marimba"] = new Struck((1, 1, 1), (3.99, 0.25, 0.25), (9.9, 0.04, 0.08))
        { Ring = 0.7, Attack = 0.003, Click = 0.2, Trim = 3 },
        ["flute"] = new Tone(Held(0.06, 0.13), 1, 0.24, 0.1, 0.03, 0.01)
        { Vibrato = (5, 0.003), Tremolo = (4.6, 0.12), Breath = 0.14, Trim = -6 },
        ["reed"] = new Tone(Held(0.05, 0.11), 1, 0.08, 0.38, 0.06, 0.13, 0.02, 0.035)
        { Vibrato = (4.6, 0.002), Breath = 0.07, Trim = -7 },
        ["strings"] = new Tone(Held(0.5, 0.7), Saw(8, 1.7)) { Vibrato = (4.5, 0.002), Players = 3, Trim = -6 },
    };

    /// <summary>
    /// Strengths of the harmonics from the first up, each n to the power of minus dullness. The
    /// first is 1 whatever the dullness, and a larger one weakens the upper harmonics faster:
    /// Saw(16, 0.9) starts 1, 0.54, 0.37, while Saw(8, 1.7) starts 1, 0.31, 0.15.
    /// </summary>
    static double[] Saw(int harmonics, double dullness) =>
        [.. Enumerable.Range(1, harmonics).Select(n => Math.Pow(n, -dullness))];
}
