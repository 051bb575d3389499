/*
 * Bakes the game's real recipes and holds the waves to limits of loudness, length and smoothness.
 * The Shelf fixture does the baking once, and the tests share its clips, picking them by the kind
 * of recipe. Levels are in decibels below full scale, so 0 is the loudest possible and -20 is a
 * tenth of it.
 */
using System.Runtime.InteropServices;
using System.Xml.Linq;
using Brambleworks.Bake.Sound;

namespace Brambleworks.Bake.Tests;

/// <summary>Measures the game's own sounds, as the files that it plays.</summary>
public sealed class ShippedSoundTests(ShippedSoundTests.Shelf shelf) : IClassFixture<ShippedSoundTests.Shelf>
{
    [Fact]
    public void The_catalogue_and_the_recipes_name_the_same_clips()
    {
        var catalogue = XElement.Load(Path.Combine(Shelf.Content, "Data", "Sounds.xml"));
        var entries = catalogue.Elements("sounds_list").Elements().ToList();
        // One entry may name several clips with commas between them. The parts are not trimmed, so
        // a space after a comma would become part of the name.
        var named = entries.SelectMany(entry => entry.Attribute("name")!.Value.Split(',')).Select(name => $"Audio/{name}.wav");

        Assert.Distinct(entries.Select(entry => entry.Attribute("id")!.Value));
        Assert.Equal(
            shelf.Clips.Select(clip => clip.Name).Where(name => name.StartsWith("Audio/")).Order(), named.Distinct().Order());
    }

    [Fact]
    public void Nothing_comes_near_clipping() =>
        Assert.All(shelf.Clips, clip => Assert.InRange(Decibels(Signal.Peak(clip.Samples)), -30, -2));

    /// <summary>
    /// The seconds give the length of the stretch that is measured: short for effects, which may be
    /// over quickly, and longer for sounds that go on.
    /// </summary>
    [Theory]
    [InlineData("effect", 0.08, -32, -16)]
    [InlineData("ambience", 3, -42, -35)]
    [InlineData("tune", 3, -24, -19)]
    [InlineData("theme", 3, -27, -19)]
    public void The_loudest_stretches_of_a_kind_are_alike(string kind, double seconds, double least, double most) =>
        Assert.All(shelf.Of(kind), clip =>
            Assert.InRange(Decibels(Signal.Loudest(clip.Samples, Signal.Samples(seconds))), least, most));

    [Fact]
    public void Music_lasts_long_enough_not_to_nag() =>
        Assert.All(shelf.Of("tune", "theme"), clip => Assert.InRange(Signal.Seconds(clip.Samples.Length), 45, 180));

    /// <summary>
    /// A wave that jumps from or to silence clicks, so the first and last samples must stay within
    /// a hundredth of full scale.
    /// </summary>
    [Fact]
    public void What_plays_once_starts_and_ends_without_a_click() =>
        Assert.All(shelf.Of("effect", "tune"), clip => Assert.InRange(Signal.Peak([clip.Samples[0], clip.Samples[^1]]), 0, 0.01));

    [Fact]
    public void A_loop_bends_no_more_sharply_at_its_join_than_just_beside_it() =>
        Assert.All(shelf.Of("ambience", "theme"), clip =>
        {
            const int reach = 400;
            // Lays the end of the clip before its beginning, as a player does when it loops. Index
            // 399 is the last sample and 400 the first.
            float[] join = [.. clip.Samples[^reach..], .. clip.Samples[..reach]];
            // The second difference: 0 on a straight line, and large at a corner or a jump.
            float Bend(int at) => Math.Abs(join[at - 1] - 2 * join[at] + join[at + 1]);

            // The bends at 399 and 400 both take in samples from either side of the join, so
            // neither counts as beside it.
            var beside = Enumerable.Range(1, join.Length - 2).Except([reach - 1, reach]).Max(Bend);
            Assert.InRange(Bend(reach), 0, 1.5 * beside);
        });

    static double Decibels(double strength) => 20 * Math.Log10(strength);

    /// <param name="Samples">The first channel, with full scale at 1.</param>
    public sealed record Clip(string Name, string Kind, float[] Samples)
    {
        public override string ToString() => Name;
    }

    public sealed class Shelf
    {
        public static readonly string Content = Path.Combine(Root(new DirectoryInfo(AppContext.BaseDirectory)), "content");

        /// <summary>
        /// Pairs each planned sound with its recipe by position, so the baker must plan in the
        /// order in which the book lists them. The list is complete before the parallel part
        /// begins, which makes and reads the waves in no fixed order.
        /// </summary>
        public Clip[] Clips { get; } =
        [
            .. Directory.GetFiles(Content, "*.sounds", SearchOption.AllDirectories)
                .SelectMany(file => new SoundBaker(Content)
                    .Plan(new Source(file, Path.GetRelativePath(Content, file).Replace('\\', '/')))
                    .Zip(new RecipeBook(file, File.ReadAllText(file)).Sounds))
                .ToList().AsParallel().Select(sound => Read(sound.First.Make().Single(), sound.Second.Kind)),
        ];

        public IEnumerable<Clip> Of(params string[] kinds) => Clips.Where(clip => kinds.Contains(clip.Kind));

        /// <summary>
        /// Expects 16-bit samples straight after a header of 44 bytes. Channels alternate, so with
        /// two of them samples 0, 2, 4 and so on are the first; 16384 becomes 0.5.
        /// </summary>
        static Clip Read(BakedFile wave, string kind)
        {
            const int channelsAt = 22, samplesAt = 44;
            var channels = wave.Bytes[channelsAt];
            var samples = MemoryMarshal.Cast<byte, short>(wave.Bytes.AsSpan(samplesAt)).ToArray();
            return new Clip(wave.Name, kind, [.. samples.Where((_, i) => i % channels == 0).Select(sample => sample / 32768f)]);
        }

        /// <summary>
        /// Climbs from the test's binaries to the folder that holds the solution, so one must lie
        /// above them.
        /// </summary>
        static string Root(DirectoryInfo folder) => folder.GetFiles("*.slnx").Length > 0 ? folder.FullName : Root(folder.Parent!);
    }
}
