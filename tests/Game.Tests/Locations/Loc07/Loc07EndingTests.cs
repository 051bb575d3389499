/*
 * Follows the jar's third click through the fireworks and the final cutscene back to the main
 * menu, and checks when the typed code counts. The code's only trace is a key in the save, so the
 * tests type it at different moments and look for that key.
 */
namespace Brambleworks.Game.Tests.Locations;

/// <summary>The jar's finale, the final cutscene and the hidden code that can be typed only during it.</summary>
public sealed class Loc07EndingTests() : LocationTest(7)
{
    static SaveManager Saves => SaveManager.Instance;

    [Fact]
    public void The_third_click_on_the_jar_ends_the_game_and_the_code_opens_only_during_the_final_cutscene()
    {
        PlayUpTo("click the jar three times");
        var chapters = Saves.GetInt("Chapters Done Count");
        // Typed too early, still in the location; the check on entering the cutscene shows that it
        // left no key.
        TypeTheCode();
        Do("click the jar three times");

        var machine = Loc07BoilingMachine.Instance;
        Assert.Equal((3, false, true), (machine.pressCounter, machine.jar.Active, machine.fxFireworks.Active));
        Assert.True(Saves.HasKey("aACH_25"));
        Assert.True(CursorManager.Instance.IsHidden);
        // Brings the jar back by hand for a fourth click, which must neither tilt nor resize it.
        machine.jar.Active = true;
        var scale = machine.jar.Scale;
        Robot.Click(machine.jar);
        Assert.Equal((0f, scale), (machine.jar.Rotation, machine.jar.Scale));

        Robot.WaitForScene(SceneNames.Cutscene, patience: 10);
        Assert.False(Saves.HasKey("aTARVELO"));
        TypeTheCode();
        Assert.True(Saves.HasKey("aTARVELO"));
        Robot.WaitForScene(SceneNames.MainMenu, patience: 60);
        // The finished game points the profile back to the first location and counts one chapter
        // more.
        Assert.Equal(("Loc01", chapters + 1), (ProfileManager.Instance.GetScene(), Saves.GetInt("Chapters Done Count")));
    }

    /// <summary>The name of a replay from the menu stays behind; before, it opened the code in a location's intro too.</summary>
    [Theory]
    [InlineData("Loc01")]
    [InlineData(SceneNames.Final)]
    public void The_code_is_not_taken_in_a_location_s_intro_whatever_was_replayed_before(string replayedLast)
    {
        GameManager.Instance.fakeCutsceneName = replayedLast;
        GameManager.Instance.LoadCutScene();
        Robot.WaitForScene(SceneNames.Cutscene);
        Assert.Equal("Loc07", CutsceneManager.Instance.loc);

        TypeTheCode();
        Assert.False(Saves.HasKey("aTARVELO"));
    }

    void TypeTheCode()
    {
        foreach (var letter in "VIVID")
        {
            var key = Enum.Parse<Key>([letter]);
            Robot.World.Input.ReportKey(key, down: true);
            // A frame passes after each press and each release, so the game sees every letter as a
            // separate keystroke.
            Robot.Frames();
            Robot.World.Input.ReportKey(key, down: false);
            Robot.Frames();
        }
    }
}
