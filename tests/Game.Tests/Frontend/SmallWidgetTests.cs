/*
 * Checks three layout and scrolling helpers against positions worked out by hand. Each test
 * changes the display or builds a small node tree in the running game, lets some frames pass so
 * that the widget reacts, and then reads the result.
 */
namespace Brambleworks.Game.Tests.Frontend;

public sealed class SmallWidgetTests : MenuTest
{
    [Fact]
    public void A_notch_on_one_side_draws_the_menu_in_from_both()
    {
        Robot.World.Display.SafeArea = new Box(new Vector2(44, 0), Display.Size);
        Robot.Frames();
        var menu = Robot.See("menu").WorldFrame;
        // The menu spans -960 to 960. A notch of 44 on the left gives -916, and the right edge
        // follows to 916 to keep it centred.
        Assert.Equal(44 - 960, menu.Min.X, 0.01);
        Assert.Equal(960 - 44, menu.Max.X, 0.01);
    }

    [Fact]
    public void Grid_cells_share_out_the_width_that_padding_and_spacing_leave()
    {
        var node = new Node("grid", Robot.World.Root) { Frame = Box.Sized(320, 100) };
        var grid = node.Add(new Grid { CellSize = Vector2.One, Columns = 3, Padding = new(10), Spacing = new(5) });
        node.Add(new AdjustGridLayoutCellSize { ratioMode = AdjustGridLayoutCellSize.RatioMode.Fixed, cellRatio = 1.5f });
        Robot.Frames();
        // Padding takes 20 of the 320 and two gaps take 10, leaving 290 for three columns: 96.67
        // each. The ratio of 1.5 makes the height 145.
        Assert.Equal(96.67, grid.CellSize.X, 0.01);
        Assert.Equal(145, grid.CellSize.Y, 0.01);
    }

    [Fact]
    public void A_notch_of_the_wheel_during_a_glide_adds_to_it()
    {
        var view = new Node("view", Robot.World.Root) { Frame = Box.Sized(100, 100), Depth = 2 * Depths.Hud };
        var scroll = view.Add(new ScrollRectSmooth(new Node("content", view) { Frame = Box.Sized(100, 580) }));
        scroll.NormalizedPosition = Vector2.UnitY;
        Robot.MoveTo(Display.Size / 2);
        Robot.TurnWheel(-1);
        Robot.TurnWheel(-1);
        // Still gliding here, which shows that the second notch came before the first had
        // finished.
        Assert.InRange(scroll.NormalizedPosition.Y, 0.51, 0.99);
        Robot.Wait(1);
        // The content can travel 580 - 100 = 480. Two notches end halfway, at 240, so none of the
        // first one's 120 was lost.
        Assert.Equal(0.5, scroll.NormalizedPosition.Y, 0.001);
    }
}
