/*
 * Plays location one against LocalAdNetwork and checks when each kind of ad appears, when it
 * pauses the game and what the player gets for it. Tests put their settings in first, then start
 * through LaunchWithAds, which names the ad units, sets the network's faults and answers the
 * opening question, or through plain Launch to play without ads. From there they move the clock
 * and the player, and judge by the nodes on the screen, the recorded impressions and the log.
 */
using Fault = Brambleworks.Game.Services.LocalAdNetwork.Fault;

namespace Brambleworks.Game.Tests.Services;

public sealed class AdTests : ServicesTest
{
    const string Banner = "BannerAd", Rectangle = "RectangleAd", Interstitial = "InterstitialAd", Rewarded = "RewardedAd";
    /// <summary>
    /// Both are in seconds. They go into the game's settings in LaunchWithAds and also serve as
    /// waiting times, so a test that waits for Cooldown has surely reached the moment when an
    /// interstitial is due.
    /// </summary>
    const int Cooldown = 180, ReloadDelay = 30;

    /// <summary>
    /// Filtering these by IsShown gives the ads now on the screen, so a comparison with a list of
    /// one also proves that the other three are away.
    /// </summary>
    static readonly string[] Cards = [Banner, Rectangle, Interstitial, Rewarded];

    bool IsLampLit => robot.See("hintLight").Opacity > 0.5f;

    [Fact]
    public void As_shipped_nothing_is_asked_or_shown_and_no_hint_is_withheld()
    {
        // With no free hint to spend, a hint that still arrives shows that no video is asked for
        // it.
        Settings["FreeHintsAtStart"] = 0;
        Launch();
        PlayPastTutorial();
        robot.Wait(Cooldown);
        robot.Click("hintButton");

        Assert.NotNull(Hinted);
        Assert.False(Game.gamePauseStatus);
        Assert.DoesNotContain([.. Cards, "allowAdsButton", "rewardSign", "hintLabel"], IsShown);
        Assert.Contains("[ADS] SUPER NO ADS MODE ACTIVATE", robot.Logged);
    }

    [Fact]
    public void Once_the_free_hints_run_out_a_video_pauses_the_game_and_the_hint_follows()
    {
        Settings["FreeHintsAtStart"] = 1;
        LaunchWithAds();
        PlayPastTutorial();
        Assert.Equal("1", robot.See("hintsCount").Require<Label>().Text);
        robot.Click("hintButton");
        Assert.Equal((false, true), (IsShown(Rewarded), IsShown("rewardSign")));
        // Counting starts after the free hint is spent, so the count stays 0 while the video is up
        // and becomes 1 when it is closed.
        var hints = 0;
        Hints.OnHintUsedAtObject += _ => hints++;

        // An interstitial is due by now, and the hint's camera move must not bring it.
        robot.Wait(Cooldown);
        robot.Click("hintButton");
        // Escape must not dismiss the video: after both presses and four seconds it is still up,
        // the game is still paused and the close button has yet to appear.
        robot.Press(Key.Escape);
        robot.Press(Key.Escape);
        robot.Wait(4);
        Assert.Equal((true, true, false, 0), (IsShown(Rewarded), Game.gamePauseStatus, IsShown("closeAdButton"), hints));

        robot.Click("closeAdButton");
        Assert.Equal((false, false, 1, 0), (Game.gamePauseStatus, IsShown(Interstitial), hints, Hints.FreeHintsCount));
        // The whole list is compared, so an interstitial at any point would show up as a third
        // impression.
        Assert.Equal(["location", "hint"], Recorded("ad_impression").Select(ad => ad.GetProperty("placement").GetString()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_requested_skip_costs_a_video_only_where_there_are_ads(bool hasAds)
    {
        Settings["MiniGameSkipRequestBtn"] = true;
        if (hasAds)
            LaunchWithAds();
        else
            Launch();
        PlayPastTutorial();
        var puzzle = OpenPuzzle();
        Assert.Equal(hasAds, IsShown("adsSign"));

        robot.Click("skipRequestButton");
        // With ads the click only pauses the game, and the puzzle is finished once the video is
        // closed. Without ads it is finished at once. Either way one skip is counted.
        Assert.Equal((hasAds, !hasAds), (Game.gamePauseStatus, puzzle.IsFinished));
        if (hasAds)
            robot.Click("closeAdButton");
        Assert.Equal((true, 1), (puzzle.IsFinished, SaveManager.Instance.GetInt("MG Skip Count")));
    }

    [Fact]
    public void A_controller_closes_a_video_and_cannot_close_the_puzzle_beneath_it()
    {
        Settings["MiniGameSkipRequestBtn"] = Settings["ControllerLayer"] = true;
        LaunchWithAds();
        var puzzle = OpenPuzzle();
        robot.Click("skipRequestButton");
        var pad = new Thumbs(robot);
        // B must neither close the video nor reach the puzzle: the close button still has to turn
        // up after two presses, and choosing it finishes the puzzle.
        pad.Press(ControllerButton.B);
        pad.Press(ControllerButton.B);
        robot.See("closeAdButton");
        pad.Choose("closeAdButton");
        Assert.True(puzzle.IsFinished);
    }

    [Fact]
    public void An_area_change_brings_an_interstitial_only_once_the_cooldown_is_over()
    {
        LaunchWithAds();
        PlayPastTutorial();
        walk.Explorer.GoTo(Areas.B);
        Assert.False(IsShown(Interstitial));

        robot.Wait(Cooldown);
        robot.Click("toA");
        Assert.Equal((true, true), (IsShown(Interstitial), Game.gamePauseStatus));
        robot.Click("closeAdButton");
        // Another area change straight after the first interstitial brings none, because the
        // cooldown has to run again.
        walk.Explorer.GoTo(Areas.B);
        Assert.Equal((false, false), (IsShown(Interstitial), Game.gamePauseStatus));

        robot.Relaunch();
        robot.Wait(1);
        // The answer to the opening question and the number of showings both outlast the relaunch.
        Assert.Equal((false, 1), (IsShown("allowAdsButton"), AdsManager.Instance.InterstitialShowsCount));
    }

    [Fact]
    public void The_tutorial_has_no_ads_and_the_first_showing_is_timed_from_its_end_once_on_a_device()
    {
        (Settings["InterstitialCooldown"], Settings["InterstitialFirstShowTime"]) = (0, 20);
        // The cooldown of 0 set above survives the launch, so only the tutorial and the first
        // showing time of 20 seconds can hold an interstitial back.
        LaunchWithAds();
        walk.Enter();
        robot.Wait(30);
        PlayUntil(() => Progress.Loc01.Q101Done);
        Assert.Empty(Recorded("ad_impression"));
        // Find also returns a node that is switched off, so this asks that the label exists and is
        // inactive.
        Assert.False(robot.World.Root.Find("hintLabel")!.Active);

        Game.TutorialDone();
        robot.Wait(19);
        Assert.False(IsShown(Interstitial));
        // Nothing was up at 19 seconds, so this click needs the interstitial that falls due at 20.
        robot.Click("closeAdButton");

        robot.Relaunch();
        walk.Enter();
        // 25 seconds is past the first showing time of 20, so an empty screen means the timed
        // first showing does not come again after a relaunch.
        robot.Wait(25);
        Assert.False(IsShown(Interstitial));
    }

    [Fact]
    public void The_banner_gives_way_to_a_puzzle_the_jar_the_rectangle_and_the_menu()
    {
        LaunchWithAds();
        PlayUntil(() => Progress.Loc01.mg01Done);
        walk.Explorer.GoTo(Areas.A);
        robot.Wait(6);
        Assert.True(IsShown(Banner));
        robot.Click("hintGameButton");
        Assert.False(IsShown(Banner));
        walk.Explorer.GoTo(Areas.D);
        Assert.False(IsShown(Banner));

        walk.Explorer.GoTo(Areas.A);
        // The rectangle is asked for 2 seconds: after 1 it stands alone, and after 3 it has gone
        // and the banner is back.
        AdsManager.Instance.ShowMREC(2, "test");
        robot.Wait(1);
        Assert.Equal([Rectangle], Cards.Where(IsShown));
        robot.Wait(2);
        Assert.Equal([Banner], Cards.Where(IsShown));

        // At 60 seconds the rectangle would outlast the walk to the menu, so it is leaving the
        // location that must take it away.
        AdsManager.Instance.ShowMREC(60, "test");
        Menus.LeaveLocation(robot);
        robot.Wait(1);
        Assert.DoesNotContain(Cards, IsShown);
    }

    [Fact]
    public void The_location_can_be_finished_under_the_banner_and_each_breather_brings_the_rectangle()
    {
        // A cooldown this long keeps interstitials out of the whole playthrough.
        Settings["InterstitialCooldown"] = int.MaxValue;
        LaunchWithAds();
        walk.Finish();
        Assert.Equal(3, Recorded("ad_impression").Count(ad => ad.GetProperty("ad_unit").GetString() == "Rectangle"));
    }

    [Fact]
    public void An_ad_that_fails_to_display_unpauses_and_gives_no_reward()
    {
        Settings["FreeHintsAtStart"] = 0;
        LaunchWithAds();
        PlayPastTutorial();
        robot.Wait(Cooldown);
        // The fault is set only after the launch and the long wait, so that it strikes when an ad
        // is to be shown and not while one loads.
        LocalAdNetwork.Instance.Faults = Fault.Display;
        robot.Click("hintButton");
        robot.Wait(1);
        Assert.Equal((false, null), (Game.gamePauseStatus, Hinted));
        // The cooldown is over, so this area change tries an interstitial. Its failure is logged,
        // but it neither pauses the game nor counts as a showing.
        walk.Explorer.GoTo(Areas.B);
        Assert.Equal((false, 0), (Game.gamePauseStatus, AdsManager.Instance.InterstitialShowsCount));
        Assert.Contains("[ADS] INTERSTITIAL show status: False", robot.Logged);

        LocalAdNetwork.Instance.Faults = Fault.None;
        robot.Click("hintButton");
        robot.Click("closeAdButton");
        Assert.NotNull(Hinted);
    }

    [Fact]
    public void While_no_video_loads_the_hints_lamp_is_out_and_the_load_is_retried()
    {
        Settings["FreeHintsAtStart"] = 0;
        LaunchWithAds(Fault.Load, expectedError: "There is no ad to be had.");
        PlayPastTutorial();
        robot.Click("hintButton");
        robot.Wait(2);
        Assert.Equal((false, false, null), (IsLampLit, Game.gamePauseStatus, Hinted));
        Assert.DoesNotContain(Cards, IsShown);

        LocalAdNetwork.Instance.Faults = Fault.None;
        // The retry comes 30 seconds after a failed load. Nothing is clicked in the meantime, so
        // the lamp can only come back on through that retry.
        robot.Wait(ReloadDelay + 2);
        Assert.True(IsLampLit && AdsManager.Instance.IsInterstitialAvailable());
    }

    [Theory]
    [InlineData(Fault.Start, "allowAdsButton", "[ADS] Ads provider MediationAdsProvider initialize failed")]
    [InlineData(Fault.Consent, null, "[ADS] Ads provider ConsentNetworkAdsProvider initialize failed")]
    [InlineData(Fault.None, "refuseAdsButton", "[ADS] SUPER NO ADS MODE ACTIVATE")]
    public void Without_a_network_or_consent_the_hints_are_free(Fault fault, string? answer, string logged)
    {
        Settings["FreeHintsAtStart"] = 0;
        // The two faults log their line as an error, which the robot must be told to expect. A
        // refusal is an ordinary answer, so its line is only looked for at the end.
        LaunchWithAds(fault, answer, fault == Fault.None ? null : logged);
        PlayPastTutorial();
        robot.Click("hintButton");

        Assert.NotNull(Hinted);
        Assert.DoesNotContain(Cards, IsShown);
        Assert.Contains(logged, robot.Logged);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_ads_leaves_only_the_videos_whether_the_network_has_reported_or_not(bool hasReported)
    {
        Settings["FreeHintsAtStart"] = 0;
        LaunchWithAds(answer: hasReported ? "allowAdsButton" : null);
        // The purchase comes after the answer in one case and before it in the other. Both must
        // end alike: no banner and no interstitial after the cooldown, while a hint still costs a
        // video.
        AdsManager.Instance.ActicateNoAds();
        if (!hasReported)
            robot.Click("allowAdsButton");
        PlayPastTutorial();
        robot.Wait(Cooldown);
        walk.Explorer.GoTo(Areas.B);
        robot.Click("hintButton");
        Assert.Equal([Rewarded], Cards.Where(IsShown));
    }

    [Fact]
    public void The_collapsible_banner_shows_only_once_loaded_and_reports_its_impression()
    {
        Launch();
        var module = new ConsentNetwork_Collapsible(LocalAdNetwork.Instance, unitID: "");
        List<AdsManager.AdPaidInfo> paid = [];
        module.OnPaidRevenue += (_, impression) => paid.Add(impression);
        module.Show("early");
        robot.Wait(1);
        Assert.False(module.IsShowing || IsShown(Banner));

        module.Show("cellar");
        Assert.True(module.IsShowing && IsShown(Banner));
        // The early call leaves no payment behind, so the one impression carries the placement of
        // the second call.
        Assert.Equal([("cellar", "collapsible_banner")], paid.Select(impression => (impression.Placement, impression.AdType)));
    }

    void LaunchWithAds(Fault faults = Fault.None, string? answer = "allowAdsButton", string? expectedError = null)
    {
        foreach (var unit in new[] { "ID_Banner", "ID_MREC", "ID_Reward", "ID_Interstital" })
            Settings[unit] = "house";
        // TryAdd leaves a cooldown that the test has already chosen.
        Settings.TryAdd("InterstitialCooldown", Cooldown);
        Settings["FailedLoadingDelay"] = ReloadDelay;
        Launch();
        // Launch stops short of the first frame, so the faults and the expected errors are in
        // place before the game runs.
        LocalAdNetwork.Instance.Faults = faults;
        if (expectedError is not null)
            robot.ExpectError(expectedError);
        if (faults == Fault.Consent)
            robot.ExpectError("The consent could not be looked up.");
        // A null answer leaves the opening question alone, for launches where it does not come up
        // or is to be answered later.
        if (answer is not null)
            robot.Click(answer);
    }
}
