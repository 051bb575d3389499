/*
 * Checks the rules for player profiles: how one is chosen, reset or added at the start, the limit
 * of nine, deletion, and the separation of one player's progress from another's. StoredProfiles
 * reads the file on disk, while Profiles is the running game's list, so tests can tell what was
 * saved from what is only in memory.
 */
namespace Brambleworks.Game.Tests.Core;

public sealed class ProfileTests : CoreTest
{
    [Fact]
    public void The_first_start_writes_one_active_profile()
    {
        Start();

        var profile = Assert.Single(StoredProfiles());
        Assert.Equal(("Player", "Loc01", true), (profile.profileName, profile.profileScene, profile.active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_an_active_profile_with_an_unfinished_tutorial_is_reset_at_the_start(bool tutorialDone)
    {
        var (other, active) = (new ProfileData { keysString = { ["ci_nail"] = "taken" } }, At("Loc02"));
        (active.loc01States.tutorial, active.loc02States.oilBottle, active.berries) = (tutorialDone, true, 3);
        active.SaveString("ci_key", "taken");
        StoreProfiles(other, active);

        Start();

        Assert.Equal((tutorialDone, tutorialDone), (Profiles.HasKey("ci_key"), Progress.Loc02.oilBottle));
        // The reset clears keys and location states but leaves the scene and the berries.
        Assert.Equal(("Loc02", 3), (Profiles.GetScene(), Profiles.GetBerries()));
        Assert.Equal([true, tutorialDone], StoredProfiles().Select(profile => profile.keysString.Count > 0));
    }

    /// <summary>
    /// A new Player is added while there is room, so 8 become 9. With 9 stored there is none, and
    /// the first, named "0", becomes active.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "Player")]
    [InlineData(8, 9, "Player")]
    [InlineData(9, 9, "0")]
    public void With_none_active_a_player_is_added_or_else_the_first_is_taken(int stored, int after, string active)
    {
        StoreProfiles([.. Enumerable.Range(0, stored).Select(n => new ProfileData { profileName = $"{n}" })]);

        Start();

        Assert.Equal((after, active), (Profiles.profiles.Count, Profiles.currentProfile));
        Assert.Empty(Directory.GetFiles(Folder, "*unreadable*"));
    }

    [Fact]
    public void A_tenth_profile_is_not_created()
    {
        Start();

        // Player and the names 2 to 9 make nine, so only the last round is refused, and "9" stays
        // current.
        for (var n = 2; n <= 10; n++)
            Profiles.CreateProfile($"{n}", "Loc01");

        Assert.Equal((9, "9"), (StoredProfiles().Count, Profiles.currentProfile));
        // The answer is true for a name that is still free: "9" exists and gives false.
        Assert.Equal((false, true), (Profiles.IsNameAlreadyTaken("9"), Profiles.IsNameAlreadyTaken("10")));
    }

    /// <summary>
    /// The argument is an index in text form. An index out of range, a negative one or a name
    /// deletes nothing.
    /// </summary>
    [Theory]
    [InlineData("1", "Player Cy", "Cy")]
    [InlineData("3", "Player Bo Cy", "Player")]
    [InlineData("-1", "Player Bo Cy", "Player")]
    [InlineData("Bo", "Player Bo Cy", "Player")]
    public void Deleting_goes_by_index_and_activates_the_last(string argument, string left, string active)
    {
        Start();
        Profiles.CreateProfile("Bo", "Loc01");
        Profiles.CreateProfile("Cy", "Loc01");
        // Creating Cy makes it current, so without this the first case could not show that a
        // deletion activates the last profile.
        Profiles.ChangeCurrentProfileByName("nobody");

        Profiles.DeleteProfile(argument);

        Assert.Equal((left, active), (string.Join(' ', Profiles.GetProfiles()), Profiles.currentProfile));
    }

    [Fact]
    public void With_the_last_profile_deleted_the_game_still_saves_and_starts()
    {
        Start();
        var told = false;
        Profiles.OnLastProfileDeleted += () => told = true;

        Profiles.DeleteProfile("0");
        Saves.Save();

        Assert.True(told);
        Assert.Empty(StoredProfiles());
        // The saved list is empty, so this start adds a Player as a first start does.
        Robot.Relaunch();
        Assert.Equal("Player", Profiles.currentProfile);
    }

    [Fact]
    public void No_profiles_play_or_reset_changes_another()
    {
        StoreProfiles(At("Loc01"));
        Start();
        Inventory.Instance.GetItemList()[0].amount = 1;
        Journal.Instance.GetQuestList()[0].doneStatus = true;
        Saves.Save();

        Profiles.CreateProfile("Bo", "Loc01");
        Assert.Equal((0, false), FirstItemAndStep());
        // An amount other than Pip's 1 would show up at the end if the two profiles shared their
        // items.
        Inventory.Instance.GetItemList()[0].amount = 2;
        Saves.Save();
        Profiles.ResetAll();
        Assert.Equal((0, false), FirstItemAndStep());
        Robot.Relaunch();

        Profiles.ChangeCurrentProfileByName("Pip");
        Assert.Equal((1, true), FirstItemAndStep());

        static (int, bool) FirstItemAndStep() =>
            (Inventory.Instance.GetItemList()[0].amount, Journal.Instance.GetQuestList()[0].doneStatus);
    }
}
