namespace Brambleworks.Engine.Tests;

public sealed class LabelTests : WorldTest
{
    // With no fonts a letter is half a size wide and an ideograph a whole one: the room is ten letters by two lines.
    [Theory]
    [InlineData("short", "short", 40, false)]
    [InlineData("jam and honey", "jam and|honey", 40, false)]
    [InlineData("one\ntwo", "one|two", 40, false)]
    [InlineData("あいうえお。か", "あいうえ|お。か", 40, false)]
    [InlineData("Brombeerwerk", "Brombeerwerk", 31, false)]
    [InlineData("Brombeermarmeladenwerk", "Brombeermarmela…", 24, true)]
    public void Text_wraps_then_shrinks_and_is_cut_only_at_the_least_size(string text, string lines, float size, bool overflows)
    {
        var layout = new Node("label") { Frame = Box.Sized(200, 100) }.Add(new Label(new TextStyle()) { Text = text }).Layout;

        Assert.Equal(lines, string.Join('|', layout.Lines.Select(line => line.Text)));
        Assert.Equal((size, overflows), (layout.Lines[0].Font.Size, layout.Overflows));
    }

    /// <summary>The first time that a face is measured at a size is slow in real fonts.</summary>
    [Theory]
    [InlineData("Brombeerwerk", new[] { 31f, 40f })]
    [InlineData("0/12", new[] { 40f })]
    public void A_line_that_cannot_be_broken_is_measured_only_at_its_own_size_and_the_one_it_fits(string text, float[] sizes)
    {
        var typesetter = new SizesMeasured();
        TextLayout.Of(text, Box.Sized(200, 100), new TextStyle(), "en", typesetter);

        Assert.Equal(sizes, typesetter.Sizes.Order());
    }

    sealed class SizesMeasured : ITypesetter
    {
        public HashSet<float> Sizes { get; } = [];

        public float Measure(string line, Font font)
        {
            Sizes.Add(font.Size);
            return line.Length * 0.5f * font.Size;
        }
    }
}
