/*
 * Covers the title screen and main menu: waking the title, keys and Escape, button feedback, the
 * gallery, save slots and the berries. Tests that need the title itself relaunch first, because
 * the Robot property has already passed it. Others start at the open menu and set up profiles
 * directly before they click. Results are read from what is on screen, from the profile manager
 * and from the Sounds list of the base class.
 */
namespace Brambleworks.Game.Tests.Frontend;

public sealed class TitleTests : MenuTest
{
    [Fact]
    public void The_mouse_alone_gets_from_the_launch_to_the_game_and_back_and_every_choice_holds_after_a_restart()
    {
        Robot.Relaunch();
        Robot.WaitForScene(SceneNames.MainMenu);
        Robot.ClickAt(Display.Size / 2);
        // The keys are those of the keyboard on screen. Delete takes the X back, so the name
        // becomes "BO 2".
        Click("changeProfileButton", "createNewButton", "keyboardButton", "B", "O", "X", "Delete", " ", "2");
        Click("createProfileButton", "playButton");
        Robot.WaitForScene("Loc01");

        Click("pauseButton");
        Assert.True(GameManager.Instance.gamePauseStatus);
        MenuTour.Slide(Robot, "musicSlider", 0.25f);
        MenuTour.Slide(Robot, "effectsSlider", 0.5f);
        // The size step gives a 1600x900 window and the windowed toggle then makes it full screen,
        // which is the mode expected after the restart.
        Click("nextLanguage", "nextResolution", "windowed", "cursorToggle", "mainMenuButton");
        Robot.WaitForScene(SceneNames.MainMenu);
        // Coming back from a location leads to the title again, so it has to be woken by a click.
        Robot.ClickAt(Display.Size / 2);
        Click("changeProfileButton", "0", "selectButton");
        Robot.TapAt(Robot.Aim(Robot.See("exitButton")));
        Assert.True(Robot.World.HasQuit);

        Restart();
        Assert.Equal(["Player", "BO 2"], Profiles.GetProfiles());
        Assert.Equal("Player", TextOf("currentProfileLabel"));
        // No cursor picture is set, since the system cursor was chosen before the restart.
        Assert.Null(Robot.World.Display.Cursor);
        Click("optionsButton");
        Assert.Equal(new ScreenMode(1600, 900, FullScreen: true), Robot.World.Display.Mode);
        Assert.Equal(("Español", "1600x900"), (TextOf("language_label"), TextOf("resolution")));
        Assert.Equal((false, true), (Shows("windowedTick"), Shows("cursorToggleTick")));
        Assert.Equal(0.25, Robot.See("musicSlider").Require<Slider>().Value, 0.01);
        Assert.Equal(0.5, Robot.See("effectsSlider").Require<Slider>().Value, 0.01);
    }

    [Fact]
    public void The_key_that_wakes_the_title_does_nothing_else()
    {
        Robot.Relaunch();
        Robot.WaitForScene(SceneNames.MainMenu);
        Assert.False(Shows("playButton"));
        Robot.Press(Key.Escape);
        // Escape normally opens the options. Here the prompt must go away while no options panel
        // has been created.
        Assert.True(Robot.Happens(() => !Shows("pressAnyKey"), patience: 1.1f));
        Assert.Null(OptionsPanel.InstanceOrNull);
    }

    [Theory]
    [InlineData(false, true, Key.I)]
    [InlineData(false, false, Key.I, Key.I)]
    [InlineData(false, false, Key.I, Key.Escape)]
    [InlineData(true, false, Key.I, Key.Escape, Key.Escape)]
    [InlineData(false, false, Key.I, Key.Escape, Key.Escape, Key.Escape)]
    public void Keys_open_and_close_the_panels(bool options, bool about, params Key[] keys)
    {
        foreach (var key in keys)
            Robot.Press(key);
        Assert.Equal((options, about), (Shows("musicSlider"), Shows("menu_about_story")));
        Assert.Equal(options, GameManager.Instance.gamePauseStatus);
    }

    [Theory]
    [InlineData("slot0", "savesButton")]
    [InlineData("selectButton", "changeProfileButton")]
    [InlineData("chapters", "galleryButton")]
    [InlineData("menu_about_story", "aboutButton")]
    [InlineData("ratePanel", "aboutButton", "rateButton")]
    [InlineData("yesButton", "savesButton", "delete0")]
    [InlineData("menu_about_story", "optionsButton", "infoButton")]
    public void Escape_closes_the_window_in_front_and_leaves_those_behind(string front, params string[] opening)
    {
        // A part of each window that nothing else has.
        string[] windows = ["musicSlider", "slot0", "selectButton", "chapters", "menu_about_story", "ratePanel", "yesButton"];
        Click(opening);
        // The list is fixed here, because a lazy query would look again after Escape. Both sides
        // follow the order of windows, so for savesButton and delete0 the list goes from slot0,
        // yesButton to slot0.
        var behind = windows.Where(Shows).ToList();
        Assert.Contains(front, behind);

        Robot.Press(Key.Escape);
        Assert.Equal(behind.Where(window => window != front), windows.Where(Shows));
    }

    [Fact]
    public void Every_button_of_every_screen_answers_hover_and_press()
    {
        Robot.Relaunch();
        MenuTour.Run(Robot, _ =>
        {
            // Copied to a list first, as hovering and pressing may change the draw order while the
            // loop runs.
            foreach (var button in Robot.World.DrawOrder.Where(node => node.Has<Button>() && Robot.CanClick(node)).ToList())
            {
                Robot.Hover(button);
                Robot.Frames(8);
                var hovered = button.Highlight;
                Robot.PressAt(Robot.World.Input.PointerPosition);
                Robot.Frames(8);
                // Hovering must raise the highlight above zero and pressing must raise it further.
                Assert.True(0 < hovered && hovered < button.Highlight, $"{button}");
                // The pointer leaves the button before the release, so no click happens and the
                // tour stays on its screen.
                Robot.MoveTo(-Vector2.One);
                Robot.Release();
            }
        });
        Assert.Contains(Sounds, path => path.EndsWith("ui_hover", StringComparison.Ordinal));
        Assert.Contains(Sounds, path => path.EndsWith("ui_click", StringComparison.Ordinal));
    }

    [Fact]
    public void A_profile_at_the_end_launches_into_the_final_cutscene_and_cannot_be_changed_on_the_way()
    {
        AddProfiles("Pip");
        Profiles.SetScene(SceneNames.Final);
        Profiles.SaveString("FinalCutscene", "Watched");
        // The position is taken while the button can still be aimed at. After play is clicked, a
        // click at the bare point tests whether the menu still reacts.
        var nameTag = Robot.Aim(Robot.See("changeProfileButton"));
        Click("playButton");
        Robot.ClickAt(nameTag);
        Assert.False(Shows("selectButton"));
        Robot.WaitForScene(SceneNames.Cutscene);
    }

    /// <summary>The seven chapters and the ending; a place that is not built would show the garden.</summary>
    [Theory]
    [InlineData("chapter1", "Loc01", "save_Loc01")]
    [InlineData("chapter2", "Loc02", "save_Loc02")]
    [InlineData("chapter3", "Loc03", "save_Loc03")]
    [InlineData("chapter4", "Loc04", "save_Loc04")]
    [InlineData("chapter5", "Loc05", "save_Loc05")]
    [InlineData("chapter6", "Loc06", "save_Loc06")]
    [InlineData("chapter7", "Loc07", "save_Loc07")]
    [InlineData("chapter8", "Final", "save_Garden")]
    public void The_gallery_replays_a_cutscene_and_leads_back(string tile, string cutscene, string picture)
    {
        Robot.Frames();
        Profiles.SaveString(cutscene + "Cutscene", "Watched");
        Click("galleryButton");
        // The last character of the tile name numbers its picture node: chapter3 holds picture3.
        Assert.Equal($"SaveImages/{picture}", PictureOf(Robot.See(tile).Find("picture" + tile[^1])!));
        Click(tile);
        Assert.Equal((SceneNames.Cutscene, cutscene), (Robot.Scene, GameManager.Instance.fakeCutsceneName));
        Menus.PlayUntil(Robot, () => Robot.Scene == SceneNames.MainMenu);
        Assert.False(GameManager.Instance.fakeCutscene);
        // The replay must not move the profile, which still stands at the first location.
        Assert.Equal(SceneNames.Locations[0], Profiles.GetScene());
    }

    [Theory]
    [InlineData("Loc01")]
    [InlineData("Loc02")]
    [InlineData("Loc03")]
    [InlineData("Loc04")]
    [InlineData("Loc05")]
    [InlineData("Loc06")]
    [InlineData("Loc07")]
    public void A_save_slot_shows_the_picture_of_the_place_where_its_profile_stands(string location)
    {
        AddProfiles("Pip");
        Profiles.SetScene(location);
        Click("savesButton");

        // Found by owner, since the new profile shares the window with Player and with empty
        // slots.
        var slot = Robot.World.Root.All<SaveLoadSlot>().Single(slot => slot.owner.Text == "Pip");
        Assert.Equal($"SaveImages/save_{location}", PictureOf(slot.picture.Node));
    }

    [Fact]
    public void The_gallery_offers_what_the_active_profile_has_watched_and_nothing_before()
    {
        Click("galleryButton");
        Assert.Empty(OfferedChapters());
        Click("closeButton");

        Profiles.SaveString("Loc02Cutscene", "Watched");
        Profiles.SaveString("Loc07Cutscene", "Watched");
        Click("galleryButton");
        // Chapter 7 is expected only if the list of locations includes number 7, so the test holds
        // with or without it.
        Assert.Equal(Launch.Locations.Any(location => location.Number == 7) ? ["chapter2", "chapter7"] : ["chapter2"], OfferedChapters());
        Click("closeButton");

        // The new profile becomes active and has watched nothing, so what the earlier one saw must
        // not be offered.
        AddProfiles("Newcomer");
        Click("galleryButton");
        Assert.Empty(OfferedChapters());

        IEnumerable<string> OfferedChapters() =>
            Enumerable.Range(1, MenuCutsceneManager.Ending).Select(number => $"chapter{number}").Where(Shows);
    }

    /// <summary>
    /// Gives null for an image without a sprite, which then fails the comparison instead of
    /// throwing.
    /// </summary>
    static string? PictureOf(Node node) => node.Require<Image>().Sprite is { } sprite ? $"{sprite.Picture}" : null;

    [Fact]
    public void Three_berries_ripen_whenever_the_last_is_picked_and_count_for_nothing()
    {
        var berries = Robot.See("berries").Children;
        for (var picked = 0; picked < 45; picked++)
        {
            // Counts 3, 2, 1 and then 3 again: picking the last one brings three back at once. The
            // 45 picks make fifteen such rounds.
            Assert.Equal(3 - picked % 3, berries.Count(berry => berry.Active));
            Robot.Click(berries.First(berry => berry.Active));
        }
        Assert.Equal(0, Profiles.GetBerries());
    }

    [Fact]
    public void With_too_few_berries_hidden_those_that_are_ripen()
    {
        var berries = Robot.See("berries").Children;
        // Leaves at most the first berry hidden, fewer than the three that normally ripen
        // together.
        foreach (var berry in berries.Skip(1))
            berry.Active = true;

        // Three calls stand for three picks, enough to set off a ripening. It has to show the
        // hidden berry and finish although it can't find three.
        for (var picked = 0; picked < 3; picked++)
            MainMenuBerries.Instance.CheckBerries();

        Assert.All(berries, berry => Assert.True(berry.Active));
    }
}
