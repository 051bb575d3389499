/*
 * Works a slider, a scroll view and a text field through reported input and checks the values and
 * places that result.
 */
namespace Brambleworks.Engine.Tests;

public sealed class WidgetTests : WorldTest
{
    [Fact]
    public void A_slider_follows_the_hand_and_stops_at_its_ends()
    {
        // The track runs from -100 to 100, so a press at 50 gives 150 / 200 = 0.75, and a pull to
        // 900 is held at 1.
        var (track, knob) = (Square("track", side: 200), new Node("knob"));
        var slider = track.Add(new Slider(track, knob));
        slider.Changed += value => Story.Add($"{value * 100}");

        MoveTo(50, 0);
        Hold(true);
        MoveTo(900, 300);
        Hold(false);
        AssertStory("75, 100");
        AssertNear(new Vector2(100, 0), knob.Position);
    }

    [Fact]
    public void A_scroll_view_takes_the_wheel_from_the_pinch_and_follows_a_shrinking_grid()
    {
        var window = new Node("window") { Frame = Box.Sized(100, 200) };
        var list = new Node("list", window) { Frame = window.Frame };
        // Five cells make 500 in a window of 200. At the bottom the last cell's centre is 50 above
        // the lower edge at -100; once one cell is left, it sits at the top.
        list.Add(new Grid { CellSize = new Vector2(100), FitsHeight = true });
        var cells = Enumerable.Range(0, 5).Select(i => new Node($"{i}", list)).ToList();
        var view = window.Add(new ScrollView(list));

        MoveTo(0, 0);
        World.Input.ReportWheel(-10);
        Step();
        Assert.Equal((0, 0), (view.NormalizedPosition.Y, World.Input.Pinch));
        AssertNear(new Vector2(0, -50), cells[4].WorldPosition);

        cells[1..].ForEach(cell => cell.Destroy());
        Step();
        AssertNear(new Vector2(0, 50), cells[0].WorldPosition);
    }

    [Theory]
    [InlineData("Zoë 雪", "Zoë 雪")]
    [InlineData("a🙂\b", "a")]
    [InlineData("e\u0301\b\b\b", "")]
    [InlineData("a\tb\n", "ab")]
    [InlineData("1234567🙂", "1234567")]
    public void A_text_field_keeps_whole_characters(string typed, string expected)
    {
        var node = Square("field");
        var field = node.Add(new TextField(node.Add(new Label(new TextStyle()))) { MaxLength = 8 });
        // Length counts UTF-16 units: seven digits and an emoji of two make 9, over the limit of
        // 8, so the emoji is dropped whole. Backspace on an empty field does nothing.
        World.Input.ReportText(typed);
        Step();
        Assert.Equal(expected, field.Text);
    }
}
