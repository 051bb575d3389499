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
}
