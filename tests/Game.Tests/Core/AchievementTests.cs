/*
 * Checks that unlocking an achievement is recorded once across runs, that an unknown id is logged
 * without throwing, and that a typed code unlocks a hidden one. The results are read from the save
 * keys, which are the id with "a" in front.
 */
namespace Brambleworks.Game.Tests.Core;

public sealed class AchievementTests : CoreTest
{
    static AchievementManager Achievements => AchievementManager.Instance;

    [Fact]
    public void An_achievement_is_unlocked_once_for_good()
    {
        Start();

        Achievements.UnlockAchievement("ACH_03");
        Achievements.UnlockAchievement("ACH_03");
        Assert.Single(Robot.Logged, line => line.EndsWith("ACH_03(SteamId)"));
        Robot.Relaunch();
        Achievements.UnlockAchievement("ACH_03");

        Assert.Equal(["ACH_03"], Achievements.GetAchievements());
        Assert.Equal("Done", Saves.GetString("aACH_03"));
        Assert.Equal((1, 1), (Saves.GetInt("AchievementCounter"), Saves.GetInt("Achievements Collected Count")));
    }

    [Fact]
    public void One_that_the_catalogue_lacks_is_an_error_but_does_not_fail_the_caller()
    {
        // The id is named as an expected error, since an error that is not expected makes the
        // robot fail the test.
        Start("ACH_99");

        Achievements.UnlockAchievement("ACH_99");

        Assert.Contains("There is no achievement \"ACH_99\".", Robot.Logged);
        Assert.True(Saves.HasKey("aACH_99"));
    }

    /// <summary>
    /// Keys are taken in blocks of five from the first one, not as a sliding window. DDDDD VIVID
    /// matches in its second block, while DVIVI D never does.
    /// </summary>
    [Theory]
    [InlineData("Final", "DDDDDVIVID", true)]
    [InlineData("Final", "DVIVID", false)]
    [InlineData("Loc02", "VIVID", false)]
    public void The_hidden_code_counts_in_fives_during_the_final_cutscene(string scene, string typed, bool unlocked)
    {
        StoreProfiles(At(scene));
        Start();
        Place(new TarveloHiddenAchievement());

        foreach (var key in typed.Select(letter => Enum.Parse<Key>([letter])))
        {
            Robot.World.Input.ReportKey(key, down: true);
            Robot.World.Input.ReportKey(key, down: false);
            Robot.Frames();
        }

        Assert.Equal(unlocked, Saves.HasKey("aTARVELO"));
    }
}
