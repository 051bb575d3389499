namespace Brambleworks.Bake.Sound;

/// <summary>A creature's voice. Each note is a syllable: the mouth opens from some consonant to some vowel.</summary>
/// <param name="Throat">The buzz that the mouth shapes.</param>
/// <param name="Smallness">Its resonances as a multiple of a grown person's.</param>
sealed record Babble(Tone Throat, double Smallness) : Instrument
{
    const double SecondsToOpen = 0.06;

    // The two lowest resonances of the mouth, in hertz: ah, eh, ee, oh, oo; and b, d, w, y.
    static readonly Vector2[] Vowels = [new(750, 1200), new(550, 1800), new(330, 2200), new(520, 900), new(350, 850)];
    static readonly Vector2[] Consonants = [new(220, 900), new(240, 1700), new(300, 650), new(270, 2200)];

    public override float[] Play(Note note, Random random)
    {
        var samples = Throat.Play(note, random);
        var (consonant, vowel) = (Consonants[random.Next(Consonants.Length)], Vowels[random.Next(Vowels.Length)]);
        Filter jaw = default, tongue = default;
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.Block == 0)
            {
                var mouth = Vector2.Lerp(consonant, vowel, (float)Math.Min(Signal.Seconds(i) / SecondsToOpen, 1));
                jaw.Tune(mouth.X * Smallness, 4);
                tongue.Tune(mouth.Y * Smallness, 6);
            }
            samples[i] = (float)(0.1 * samples[i] + jaw.Pass(samples[i]).Band + 1.3 * tongue.Pass(samples[i]).Band);
        }
        return samples;
    }
}
