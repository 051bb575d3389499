/*
 * Follows the tutorial in the real location 1, marker by marker, and checks what is saved of it.
 * Shown lists the markers that are being drawn, and the tests compare it after each click or walk
 * step. Besides the intended order, they cover a player who runs ahead, a drag in mid-lesson and a
 * scene that is loaded again before the tutorial ends.
 */
namespace Brambleworks.Game.Tests.Locations;

public sealed class TutorialTests : Loc01Test
{
    /// <summary>
    /// Shown reports names in this order, so the expected texts must keep to it.
    /// </summary>
    static readonly string[] Markers =
    [
        "card", "pointerToStick", "wheelToPointer", "wheelToStick", "TutorialArrow", "pointerToCloset", "hintArrow",
        "wheelToNail", "zoomArrow", "wheelToPlug/lead",
    ];

    string Shown
    {
        get
        {
            // Reading this lets a second of play pass, so that markers have time to come and go.
            Robot.Wait(1);
            // The slash makes the whole node name match, and lets an entry give its parent too, as
            // in wheelToPlug/lead.
            return string.Join(' ', Markers.Where(marker => Robot.World.DrawOrder.Any(node => $"{node}".EndsWith($"/{marker}"))));
        }
    }

    [Fact]
    public void Each_lesson_shows_its_own_markers_and_the_last_one_is_saved_at_once()
    {
        Assert.Equal("card pointerToStick", Shown);
        // The point can be seen from the start but not taken until the stick has been clicked.
        Assert.False(Robot.CanClick(Robot.See("ci_point")));
        Robot.Click("Q101_Stick");
        Assert.Equal("card wheelToPointer", Shown);
        Robot.Click("ci_point");
        Assert.Equal("card wheelToStick TutorialArrow", Shown);
        Do("use ci_point for Q101");
        Assert.Equal("pointerToCloset", Shown);
        Do("open the closet");
        Assert.Equal("hintArrow", Shown);
        Robot.Click("hintButton");
        Assert.Equal("wheelToNail", Shown);
        Robot.Click("ci_nail");
        Assert.Equal("zoomArrow", Shown);
        Robot.Click("zoomButton");
        Assert.Equal("wheelToStick TutorialArrow", Shown);
        Do("use ci_nail for Q101_2");
        Assert.Equal("wheelToPlug/lead", Shown);
        Do("collect ci_plug");
        Assert.Equal("", Shown);

        // The file is read while the game still runs, so the save cannot have come from quitting.
        var file = File.ReadAllBytes(Path.Combine(Robot.DataFolder, "_profiles.gd"));
        var saved = Core.SaveFixtures.Read<List<ProfileData>>(file).Single();
        Assert.True(saved.loc01States.tutorial && saved.HasKey("ci_plug"));
    }

    [Fact]
    public void A_player_who_is_ahead_of_the_lessons_still_finishes_them_and_keeps_the_profile()
    {
        // The closet is opened and the plug taken before the first step. Once the point is used,
        // the lesson about the closet is passed over and the hint comes next.
        Do("open the closet", "collect ci_plug", "take Q101", "collect ci_point", "use ci_point for Q101");
        Assert.Equal("hintArrow", Shown);
        Do("ask for a hint", "collect ci_nail", "use ci_nail for Q101_2");

        QuitAndComeBack();

        Assert.True(Record.tutorial && Item("ci_plug").collected);
    }

    [Fact]
    public void The_strips_arrow_stands_at_the_nail_under_the_newer_plug_and_hides_during_the_drag()
    {
        PlayUpTo("use ci_nail for Q101_2");
        Robot.Wait(2);
        var (arrow, strip) = (Robot.See("TutorialArrow").Require<TutorialArrow>(), InventoryListManager.Instance);
        var nail = strip.GetInventoryWindowByItemName("ci_nail")!;
        // The newer plug has pushed the nail down to index 1, so an arrow fixed to the top of the
        // strip would miss it.
        Assert.Equal((1, nail.Node.WorldPosition.Y), (nail.Node.SiblingIndex, arrow.Node.WorldPosition.Y));

        Robot.PickUp(nail.questItem);
        Assert.False(arrow.image.Enabled);
        Robot.Release();
        Assert.True(arrow.image.Enabled);
    }

    [Fact]
    public void A_build_that_keeps_an_unfinished_tutorial_takes_it_up_where_it_was_left()
    {
        PlayUpTo("collect ci_plug");

        // The scene is loaded again with the closet open but the flag unset. Opening the closet
        // and taking the plug must still complete the tutorial.
        Robot.World.Scenes.Load("Loc01");
        Robot.Frames();
        Do("open the closet", "collect ci_plug");

        Assert.True(Record.tutorial);
    }
}
