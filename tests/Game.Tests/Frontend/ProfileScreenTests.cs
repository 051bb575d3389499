/*
 * Checks the windows that create, pick and delete profiles, and the save slots that launch them. A
 * launch starts with one profile, Player; AddProfiles puts more behind it and makes the last one
 * active. Tests act through the buttons and compare what the labels show with what the profile
 * manager holds. The picking window has five name fields, numbered from 0, so some tests use
 * profiles beyond them or fields left empty.
 */
namespace Brambleworks.Game.Tests.Frontend;

public sealed class ProfileScreenTests : MenuTest
{
    /// <summary>
    /// An empty name, a name already taken and a forbidden character each have their own message. A
    /// dot and a backtick are both forbidden.
    /// </summary>
    [Theory]
    [InlineData("", "pb_error_1")]
    [InlineData("Player", "pb_error_2")]
    [InlineData("a.b", "pb_error_3")]
    [InlineData("Player`", "pb_error_3")]
    public void A_bad_name_is_refused_with_its_reason_for_three_seconds(string name, string reason)
    {
        Create(name);
        // Looks at 2.5 and 3.5 seconds, on either side of the three seconds that the message
        // lasts.
        Robot.Wait(2.5f);
        Assert.Equal((LocalizationManager.Instance.GetString(reason), 1), (TextOf("errorText"), Robot.See("errorText").Opacity));
        Robot.Wait(1);
        Assert.Equal(0, Robot.See("errorText").Opacity);
        Assert.Single(Profiles.profiles);
    }

    /// <summary>
    /// "player" is accepted beside "Player", so case tells names apart. "-" is also what an empty
    /// field shows, yet it is a valid name.
    /// </summary>
    [Theory]
    [InlineData("player")]
    [InlineData("-")]
    [InlineData("Ягідка ピップ 핍")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW")]
    public void Any_other_name_makes_a_profile_that_can_be_picked_and_stays_inside_the_name_tag(string name)
    {
        Create(name);
        Assert.Equal(name, TextOf("currentProfileLabel"));
        var tag = Robot.See("currentProfileLabel");
        // The name has to stay on a single line, no wider than the tag, even with sixty wide
        // letters.
        Assert.InRange(Assert.Single(tag.Require<Label>().Layout.Lines).Width, 1, tag.Frame.Width);
        // Field 0 is Player, 1 the new profile and 4 is empty. Clicking the empty field must leave
        // the choice on 1.
        Click("changeProfileButton", "0", "1", "4", "selectButton");
        Assert.Equal(name, Profiles.currentProfile);
    }

    [Fact]
    public void Only_a_yes_deletes_and_the_name_tag_follows()
    {
        AddProfiles("Ann", "Bo");
        Click("changeProfileButton", "deleteButton", "noButton");
        Assert.Equal(3, Profiles.profiles.Count);
        Click("deleteButton", "yesButton");
        // Bo was active and is gone, so the tag falls back to Ann and the third field shows the
        // dash of an empty one.
        Assert.Equal(("Ann", "-"), (TextOf("currentProfileLabel"), TextOf("name2")));
    }

    [Theory]
    [InlineData("changeProfileButton", "deleteButton")]
    [InlineData("savesButton", "delete0")]
    public void With_the_last_profile_gone_the_only_way_on_is_a_new_one(string window, string delete)
    {
        Click(window, delete, "yesButton");
        // Escape must not get round the naming window while there is no profile to play.
        Robot.Press(Key.Escape);
        Assert.DoesNotContain(["closeButton", "playButton"], Shows);
        Robot.Type("Ann");
        Click("createProfileButton", "playButton");
        Robot.WaitForScene("Loc01");
    }

    [Fact]
    public void More_profiles_than_fields_are_kept_and_break_nothing()
    {
        AddProfiles("B", "C", "D", "E", "F", "G");
        Restart();
        Assert.Equal("G", TextOf("currentProfileLabel"));
        // G is active but seventh, so no field stands for it. Delete must raise no question, and
        // select must still close the window.
        Click("savesButton", "closeButton", "changeProfileButton", "deleteButton", "selectButton");
        Assert.DoesNotContain(["yesButton", "createNewButton"], Shows);
        Click("1", "deleteButton", "yesButton");
        // With B gone the rest move up: Player, C, D, E, F fill fields 0 to 4, so F comes into
        // view.
        Assert.Equal("F", TextOf("name4"));
        Restart();
        Assert.Equal(["Player", "C", "D", "E", "F", "G"], Profiles.GetProfiles());
    }

    [Fact]
    public void A_slot_shows_at_most_a_hundred_percent_and_the_stored_value_stays()
    {
        AddProfiles("Ann");
        Profiles.profiles[1].percents = 101;
        Click("savesButton");
        Assert.Equal(("100%", 101), (TextOf("header1"), Profiles.profiles[1].percents));
    }

    /// <summary>
    /// Once Player is deleted, slot 0 stays empty and Ann keeps slot 1. Slot 4 never had a profile,
    /// so it launches the active one, Bo, and creates none.
    /// </summary>
    [Theory]
    [InlineData("slot1", "Ann")]
    [InlineData("slot4", "Bo")]
    public void A_slot_launches_its_own_profile_and_an_empty_one_the_active_profile(string slot, string launched)
    {
        AddProfiles("Ann", "Bo");
        Click("savesButton", "delete0", "yesButton");
        Assert.Equal(("-", "Create new"), (TextOf("header0"), TextOf("time0")));
        Click(slot);
        Robot.WaitForScene("Loc01");
        Assert.Equal((launched, 2), (Profiles.currentProfile, Profiles.profiles.Count));
    }

    [Theory]
    [InlineData(4, null)]
    [InlineData(1, "Ann")]
    public void A_slot_without_its_profile_deletes_nothing(int slot, string? goneBefore)
    {
        AddProfiles("Ann", "Bo");
        Click("savesButton");
        if (goneBefore is not null)
            Profiles.DeleteProfile($"{Profiles.GetProfiles().IndexOf(goneBefore)}");
        // Read after that deletion, so the comparison shows the effect of DeleteSave alone.
        var left = Profiles.GetProfiles();

        Robot.World.Root.All<SaveLoadSlot>().ElementAt(slot).DeleteSave();

        Assert.Equal(left, Profiles.GetProfiles());
    }

    void Create(string name)
    {
        Click("changeProfileButton", "createNewButton");
        Robot.Type(name);
        Robot.Press(Key.Enter);
    }
}
