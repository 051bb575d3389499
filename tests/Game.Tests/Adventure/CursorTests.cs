/*
 * Checks that the mouse pointer comes back after whatever hid it has ended, been cut short or been
 * left behind by a scene change. Begin enters the yard and plays a Show, whose routine holds the
 * pointer hidden for ShowSeconds, and the tests then end it in various ways and read the display's
 * cursor state.
 */
namespace Brambleworks.Game.Tests.Adventure;

public sealed class CursorTests : YardTest
{
    const float ShowSeconds = 5;

    /// <summary>
    /// The ways in which a show can end. Only the names go to xunit as theory data, and the test
    /// looks its action up by name.
    /// </summary>
    static readonly Dictionary<string, Action<Robot, Show>> CutsShort = new()
    {
        ["its node destroyed"] = (_, show) => show.Node.Destroy(),
        ["its node hidden"] = (_, show) => show.Node.Active = false,
        ["its routines stopped"] = (_, show) => show.StopRoutines(),
        ["a scene change"] = (_, _) => Game.LoadSceneImmediate(SceneNames.MainMenu),
        ["a pause"] = (robot, _) => robot.Press(Key.Escape),
        ["nothing: it runs to its end"] = (robot, _) => robot.Wait(ShowSeconds),
    };

    public static TheoryData<string> Cuts => [.. CutsShort.Keys];

    bool PointerShows => Robot.World.Display.CursorVisible;

    [Theory, MemberData(nameof(Cuts))]
    public void A_sequence_that_hides_the_pointer_gives_it_back_however_it_ends(string cut)
    {
        var show = Begin();
        Robot.Wait(1);
        Assert.False(PointerShows);

        CutsShort[cut](Robot, show);
        Robot.Frames();

        Assert.True(PointerShows);
    }

    [Fact]
    public void The_pointer_stays_hidden_while_anyone_hides_it()
    {
        var show = Begin();
        CursorManager.Instance.HideCursor(true);
        // The show lasts 5 seconds and is over after 6, but it may give back only its own hold,
        // not the one taken by HideCursor.
        Robot.Wait(ShowSeconds + 1);

        Assert.False(show.IsPlaying || PointerShows);
    }

    [Fact]
    public void A_hide_that_nothing_owns_ends_with_the_scene()
    {
        Start();
        Game.LoadSceneImmediate(SceneNames.MainMenu);
        Robot.WaitForScene(SceneNames.MainMenu);
        // Taken after the menu has loaded, so that the only scene change it meets is the one to
        // the cutscene.
        CursorManager.Instance.HideCursor(true);
        Robot.Frames();
        Assert.False(PointerShows);

        Game.LoadSceneImmediate(SceneNames.Cutscene);
        Robot.WaitForScene(SceneNames.Cutscene);

        Assert.True(PointerShows);
    }

    Show Begin()
    {
        Enter();
        // Placed within the scene's own tree, so a scene change takes the show away with its area.
        var show = new Node("show", Robot.World.Root.Find("AreaA")).Add(new Show());
        Robot.Frames();
        show.Play();
        return show;
    }

    /// <summary>Something that takes the pointer away from the player while it plays.</summary>
    sealed class Show : Component
    {
        Routine? playing;

        public bool IsPlaying => playing?.IsRunning == true;

        public void Play() => playing = Run(Steps());

        IEnumerable<Wait> Steps()
        {
            // Leaving the block gives the pointer back. A routine cut short at the yield leaves it
            // only when its enumerator is disposed, so whatever stops routines has to do that, or
            // the hold must end through the owner passed here.
            using (CursorManager.Instance.Hide(this))
                yield return Wait.Seconds(ShowSeconds);
        }
    }
}
