/*
 * Checks the text recipes for sounds: the faults they report, the notes they yield and the samples
 * rendered from those. Every test goes through Arrange, which parses the text as a RecipeBook and
 * turns its sounds into mixes. Some tests stop at the mix and read its notes; others render it and
 * measure the wave.
 */
using Brambleworks.Bake.Sound;

namespace Brambleworks.Bake.Tests;

public sealed class RecipeTests
{
    [Theory]
    [InlineData("  0 wood 300", 1, "needs a heading")]
    [InlineData("efect a\n  0 wood 300", 1, "no kind of recipe")]
    [InlineData("effect a", 1, "plays nothing")]
    [InlineData("effect ../a\n  0 wood 300", 1, "a name is made of")]
    [InlineData("effect a\n  0 wood 300\n\n// again\neffect a", 5, "defined twice")]
    [InlineData("effect a\n  0 wod 300", 2, "no instrument 'wod'")]
    [InlineData("effect a\n  0 wood", 2, "pitch is missing")]
    [InlineData("effect a\n  0 wood h4", 2, "not 'h4'")]
    [InlineData("effect a\n  0 wood 300 lenght=1", 2, "'lenght' is not an option")]
    [InlineData("effect a\n  0 wood 300 len=0", 2, "len must be a number from")]
    [InlineData("effect a\n  0 bird 9000 bend=12", 1, "has a note above")]
    [InlineData("effect a\n  all wind 300", 2, "needs the loop of an ambience")]
    [InlineData("effect a\n  0 b\npart b\n  0 b", 3, "uses itself")]
    [InlineData("tune a bar=2\n  p harp=melody", 2, "no phrase 'p'")]
    [InlineData("tune a bar=2\n  p harp=melody\nphrase p\n  chords C | G\n  melody c4", 3, "1 bars and the chords have 2")]
    [InlineData("tune a bar=2\n  p harp=melody\nphrase p\n  chords C\n  melody c", 5, "'c' is no note")]
    [InlineData("tune a bar=2\n  p harp=f\nfigure f x\nphrase p\n  chords Cx", 5, "'Cx' is no chord")]
    public void A_fault_names_its_file_line_and_reason(string text, int line, string reason)
    {
        var fault = Assert.Throws<ContentException>(() => Arrange(text));

        Assert.StartsWith($"test.sounds({line})", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    [Fact]
    public void A_melody_keeps_its_holds_and_rests_and_a_bass_follows_the_chords()
    {
        var mix = Arrange("""
            figure root b
            phrase p
              chords Am       | F G/B
              melody a4 - . bb4 | - c#5
            theme a bar=2
              p flute=melody bass=root
            """);

        // A bar lasts 2 seconds, shared equally by its entries. In the first, a4 takes 0.5 and its
        // hold 0.5, the dot is silent, and bb4 starts at 1.5. The hold that opens the second bar
        // lasts 1 second, so bb4 lasts 1.5 in all. The bass plays once for each chord, and G/B
        // gives it the B at 123 Hz.
        Assert.Equal(
            [(0, 440, 1), (1.5, 466, 1.5), (3, 554, 1), (0, 110, 2), (2, 87, 1), (3, 123, 1)],
            mix.Notes.Select(note => (Math.Round(note.Start, 1), Math.Round(note.Pitch), note.Length)));
        Assert.Equal(4, mix.Render().Seconds);
    }

    [Theory]
    [InlineData("harp")]
    [InlineData("box")]
    [InlineData("bass")]
    [InlineData("flute")]
    [InlineData("reed")]
    [InlineData("strings")]
    public void The_band_plays_in_tune(string instrument)
    {
        var samples = Arrange($"effect a\n  0 {instrument} a4 len=1").Render().Samples;

        // Measures the strength of each whole frequency from 410 to 469 Hz by correlating the
        // samples with a turning unit vector. An instrument a semitone off would peak near 415 or
        // 466, inside the search, and fail.
        var strongest = Enumerable.Range(410, 60).MaxBy(hertz => samples.Index().Aggregate(
            Complex.Zero, (sum, at) => sum + Complex.FromPolarCoordinates(at.Item, Math.Tau * hertz * at.Index / Signal.Rate))
            .Magnitude);

        Assert.InRange(strongest, 439, 441);
    }

    [Fact]
    public void A_wind_does_not_drop_where_its_loop_joins()
    {
        var samples = Arrange("ambience a len=4 room=0\n  all wind 900").Render().Samples;

        var strengths = samples.Chunk(Signal.Rate / 5).Select(fifth => Math.Sqrt(fifth.Average(x => (double)x * x))).ToList();

        // Compares the root mean square of the first and last fifth of a second, which meet when
        // the loop repeats. Noise is never quite even, so a third either way is allowed.
        Assert.InRange(strengths[0] / strengths[^1], 0.75, 1.33);
    }

    [Fact]
    public void A_sound_stays_the_same_when_its_neighbours_change()
    {
        const string recipe = "effect a\n  0 paper 2000 times=4 jitter=0.5 vary=3";

        // Both sides return the mix of effect a, but on the right effect b is arranged first. Any
        // random state that it left behind would alter the bytes.
        Assert.Equal(Arrange(recipe).Render().ToFile(), Arrange("effect b\n  0 air 500 vary=2\n" + recipe).Render().ToFile());
    }

    /// <summary>
    /// Arranges every sound in the text, so a fault in any of them surfaces, and returns the last.
    /// The recipe under test must therefore come last.
    /// </summary>
    static Mix Arrange(string text)
    {
        var book = new RecipeBook("test.sounds", text);
        return book.Sounds.Select(book.Arrange).ToList()[^1];
    }
}
