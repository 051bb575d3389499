/*
 * Checks that a save cut off at a random moment loses no profile, and that the game carries on
 * where it cannot save. A Robot makes the profiles in-process, then the executable is started on
 * the same folder, told to end and killed as it writes, and another Robot reads the folder back.
 * All rounds share that folder, so each starts from what the kills before it left. The moment to
 * strike is found by watching the game's log.
 */
using System.Diagnostics;
using Brambleworks.Game.Core;
using Brambleworks.Playtest;
using Xunit.Abstractions;

namespace Brambleworks.Desktop.Tests;

public sealed class SavesUnderFireTests(ITestOutputHelper output)
{
    const int Kills = 50;
    /// <summary>
    /// These must match the game's log text exactly, or the waits run out and the kills are
    /// misjudged.
    /// </summary>
    const string WritingBegins = "SAVIIIIIIIIIIIIIIIIIIIIIING", WritingIsOver = "Data Saved", Running = "Profiles Loaded";

    /// <summary>
    /// MakeProfiles creates only the last two; the first is expected to be there without it. The
    /// last two go beyond ASCII, so a wrong encoding would show as well.
    /// </summary>
    static readonly string[] Names = ["Player", "Zoë 雪", "Марко"];

    [X11Fact]
    public void Killed_at_any_moment_of_a_save_the_game_starts_again_with_all_its_profiles()
    {
        using var screen = new VirtualScreen();
        using var home = new DataHome();
        MakeProfiles(home);

        // How long a save takes depends on the disk, so the moments are drawn from a span that shrinks when it overshoots.
        var (random, span, kills, draftsLeft) = (new Random(1), TimeSpan.FromMilliseconds(60), 0, 0);
        for (var round = 0; kills < Kills; round++)
        {
            Assert.True(round < 4 * Kills, $"Only {kills} kills came in the middle of a save.");
            // A kill that came too late does not count and shortens the span, from 60 ms to 42 and
            // then 29.4. Without this a fast disk could use up all 200 rounds.
            if (KillWhileSaving(screen, home, span * random.NextDouble()))
                kills++;
            else
                span *= 0.7;
            draftsLeft += Directory.GetFiles(home.DataFolder, "*.tmp").Length;
            // Checked after late kills too, since the profiles must survive either way.
            AssertNothingIsLost(home);
        }
        output.WriteLine($"{kills} kills within a save; {draftsLeft} left a half-made file beside the real one.");
    }

    [X11Fact]
    public void With_a_data_folder_that_cannot_be_written_play_goes_on_and_no_save_is_reported()
    {
        using var screen = new VirtualScreen();
        using var home = new DataHome();

        // Permissions do not stop an administrator; a file in the folder's place stops everyone.
        File.WriteAllText(home.DataFolder, "");
        using var game = new GameProcess(screen.Display, home);
        game.WaitUntil("something is drawn", () => screen.Look().Colours(0..VirtualScreen.Height) > 1000);
        game.Terminate();

        var (code, console) = game.WaitForExit();
        // A failed save is reported on stderr but must not turn a requested end into a failure.
        Assert.Equal(0, code);
        Assert.Contains("Error: Save Failed", console);
        Assert.Contains("Error: SaveData Error", console);
        Assert.DoesNotContain("Saved-", console);
    }

    /// <summary>Tells the game to quit, which makes it save, and kills it. True if the save had not ended by then.</summary>
    static bool KillWhileSaving(VirtualScreen screen, DataHome home, TimeSpan delay)
    {
        using var game = new GameProcess(screen.Display, home);
        game.WaitUntil("it has read its profiles", () => game.Log.Contains(Running), millisecondsApart: 10);
        game.Terminate();
        // With no pause between looks at the log, the delay starts close to the moment at which
        // writing begins.
        game.WaitUntil("it writes", () => game.Log.Contains(WritingBegins), millisecondsApart: 0);
        // Spins instead of sleeping, because a sleep can overrun a delay of a few milliseconds.
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay;)
            Thread.Yield();
        game.Kill();
        // Read only after the process is gone, so the answer can no longer change.
        return !game.Log.Contains(WritingIsOver);
    }

    static void MakeProfiles(DataHome home)
    {
        using var robot = new Robot(new() { DataFolder = home.DataFolder });
        foreach (var name in Names[1..])
            ProfileManager.Instance.CreateProfile(name, "Loc01");
        Progress.Loc01.tutorial = true;
        ProfileManager.Instance.SaveString("ci_nail", "taken");
        // AssertNothingIsLost looks for this 7 and for the key above, so the two methods must
        // change together.
        SaveManager.Instance.SaveInt("Items Collected Count", 7);
    }

    static void AssertNothingIsLost(DataHome home)
    {
        using var robot = new Robot(new() { DataFolder = home.DataFolder });
        Assert.Equal(Names, ProfileManager.Instance.GetProfiles());
        Assert.True(ProfileManager.Instance.HasKey("ci_nail"));
        Assert.Equal(7, SaveManager.Instance.GetInt("Items Collected Count"));
    }
}
