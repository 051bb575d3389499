/*
 * Plays locations with the simulated controller, where the sticks steer a cursor and the buttons
 * act on the place it points at. The tutorial test comes in through the menu; the others use
 * Enter, which marks the tutorial as done and loads the location directly. Take and Open bring a
 * test to the state it needs, an item collected or a puzzle on screen, and wait for the game to
 * catch up. The checks then read the live singletons of the game, such as the cursor and the
 * puzzle manager.
 */
using static Brambleworks.Engine.ControllerAxis;
using static Brambleworks.Engine.ControllerButton;

namespace Brambleworks.Game.Tests.Frontend;

public sealed class ControllerPlayTests : ControllerTest
{
    static string Area => LocSmoothCamera2D.Instance.currentArea;

    [Fact]
    public void A_new_player_gets_through_the_tutorial_by_controller_alone()
    {
        Pad.Choose("playButton");
        Robot.WaitForScene("Loc01");
        Robot.Wait(2);

        var signpost = Loc01APointer.Instance;
        Pad.PressOn(signpost.stick);
        Take("ci_point");
        Assert.True(Shows("TutorialRBButton"));
        // The shoulder button puts the collected item on the cursor. Pressing the signpost with it
        // then finishes the quest step and uses the item up, so itemTaken is false again.
        Pad.Press(RightShoulder);
        Assert.Equal("ci_point", Cursor.cursorInventoryItemName);
        Pad.PressOn(signpost.stick);
        Assert.Equal((true, false), (Progress.Loc01.Q101Done, Cursor.itemTaken));

        Pad.PressOn(Loc01Closet.Instance.doorClosed);
        Assert.True(Shows("hintYButton"));
        Pad.Press(Y);
        Robot.Wait(2);
        Pad.Press(X);
        Take("ci_nail");
        Pad.PressOn(signpost.pointer);
        Assert.True(Progress.Loc01.Q101_2Done);
    }

    /// <summary>
    /// In 0.2 seconds a full left stick covers 200 and a full right stick 50. Held against each
    /// other they give -250: the speeds add up and the right stick sets the direction.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 200)]
    [InlineData(0, -1, -50)]
    [InlineData(1, -1, -250)]
    public void The_sticks_move_the_cursor_as_far_as_the_edge(float left, float right, float inTenSteps)
    {
        Enter("Loc01");
        var start = Cursor.Point;

        (Pad.Controller[LeftX], Pad.Controller[RightX]) = (left, right);
        Robot.Wait(0.2f);
        Assert.Equal(inTenSteps, Cursor.Point.X - start.X, tolerance: 0.5f);

        // Even the slowest row, at 250 a second, covers 1500 in this time, more than the 960 from
        // the middle to an edge. Math.Abs lets one check serve both edges.
        Robot.Wait(6);
        Assert.Equal(Display.Size.X / 2, Math.Abs(Cursor.Node.Position.X), tolerance: 1.5f);
    }

    [Fact]
    public void The_pad_takes_a_passage_unless_the_view_is_zoomed_or_covered()
    {
        Enter("Loc01");
        Pad.Press(X);
        Pad.Press(PadRight);
        // While zoomed in, the pad shifts the camera by 20 and the passage is not taken.
        Assert.Equal(20, TouchCamera.Instance.Node.Position.X);
        Pad.Press(X);
        Pad.Press(Start);
        // The zoom is off again but the pause panel covers the view, so the area must stay the
        // same.
        Pad.Press(PadRight);
        Assert.Equal("AreaA", Area);

        Pad.Press(Start);
        Pad.Press(PadRight);
        Assert.Equal("AreaB", Area);
        Robot.Wait(3);
        Pad.Press(PadLeft);
        Assert.Equal("AreaA", Area);
    }

    [Fact]
    public void Back_undoes_the_pause_the_close_up_the_puzzle_and_the_jar_in_turn()
    {
        Enter("Loc01");
        LocSmoothCamera2D.Instance.ChangeLocation(Areas.D);
        var game = GameManager.Instance;
        HiddenPanelsManager.Instance.ShowSublocByName("dDrawer");
        // Pausing on top of the close-up gives B two layers to undo, one a press, before it leaves
        // the area.
        Pad.Press(Start);
        Assert.Equal((false, "musicSlider"), (Cursor.freeMoving, Selection));

        Pad.Press(B);
        Assert.Equal((false, true, true), (game.gamePauseStatus, Shows("dDrawer"), Cursor.freeMoving));
        Pad.Press(B);
        Assert.Equal((false, "AreaD"), (Shows("dDrawer"), Area));
        Open(Loc01MGManager.Monitor);
        Pad.Press(B);
        Assert.Equal((false, "AreaD"), (game.mgStatus, Area));
        Pad.Press(B);
        Assert.Equal("AreaA", Area);
    }

    [Fact]
    public void A_press_turns_a_lens_of_the_telescope_once()
    {
        Enter("Loc01");
        var lens = Open(Loc01MGManager.Telescope).All<L1MG3Button>().First().Node;
        var before = lens.Rotation;

        Pad.PressOn(lens);
        Robot.Wait(1);

        // The remainder folds the difference into -180 to 180, so a turn from 330 to 30 counts as
        // 60 and not 300. A second turn would give 120.
        Assert.Equal(60, Math.Abs(Math.IEEERemainder(lens.Rotation - before, 360)), tolerance: 0.1);
    }

    [Fact]
    public void A_bucket_rides_on_the_cursor_to_a_pan_or_back_to_the_row_and_ends_with_its_board()
    {
        Enter("Loc01");
        // Exchanges the puzzle manager of Loc01 for that of Loc02, so Open can load the bucket
        // puzzle here.
        MiniGameManager.Instance.Destroy();
        LocationScene.AddSystem(new Loc02MGManager());
        Open(Loc02MGManager.Buckets);
        Pad.PressOn(Robot.See("9"));
        Pad.SteerTo(Display.Size / 2);
        Assert.Equal(0, Vector2.Distance(Cursor.Point, Robot.See("9").WorldPosition), tolerance: 1f);
        // Closes the board with bucket 9 still in hand; the static grab flag must not stay set
        // because of it.
        Pad.Press(B);

        var scales = Open(Loc02MGManager.Buckets).Require<Loc02MG02>();
        Carry("7", scales.slots[0].panel);
        Carry("8", scales.slots[1].panel);
        Assert.Equal(["7 / 21", "8 / 21"], scales.slots.Select(pan => pan.total.Text));
        // Dropping the bucket on the scales' own node takes it out of the pan, whose total falls
        // from 7 to 0.
        Carry("7", scales.libra.Node);
        Assert.Equal(["0 / 21", "8 / 21"], scales.slots.Select(pan => pan.total.Text));
        Assert.False(Loc02MG02Bucket.grab);

        void Carry(string bucket, Node place)
        {
            Pad.PressOn(Robot.See(bucket));
            // The node has a world position while the cursor is steered in screen coordinates,
            // hence the conversion.
            Pad.SteerTo(Robot.World.ToScreen(place.WorldPosition));
            Pad.Press(A);
        }
    }

    Node Open(int puzzle)
    {
        MiniGameManager.Instance.LoadMG(puzzle);
        Robot.Wait(1);
        return MiniGameManager.Instance.activeMG!;
    }

    /// <summary>
    /// The wait ends as soon as the list holds something, so it proves the pickup only if the list
    /// was empty before.
    /// </summary>
    void Take(string item)
    {
        Pad.PressOn(Robot.See(item));
        Robot.WaitUntil(() => InventoryListManager.Instance.collectedItems.Count > 0);
    }
}
