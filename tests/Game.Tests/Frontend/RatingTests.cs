/*
 * Checks the rating window, the review prompt that a good rating leads to, and the question panels
 * that may open a web link. Links come from content texts, so tests edit those before the launch
 * and then read Shell.Opened, where the shell records what was sent to the system.
 */
namespace Brambleworks.Game.Tests.Frontend;

public sealed class RatingTests : MenuTest
{
    /// <summary>
    /// The share of the slider times five is rounded up: 0.01 gives 1 star, 0.5 gives 3 and 0.7
    /// gives 4. Below the start of the slider it stays at 0. Four stars earn the thanks, three the
    /// excuse.
    /// </summary>
    [Theory]
    [InlineData(-0.1f, 0, "menu_rate_excuse")]
    [InlineData(0.01f, 1, "menu_rate_excuse")]
    [InlineData(0.5f, 3, "menu_rate_excuse")]
    [InlineData(0.7f, 4, "menu_rate_thanks")]
    public void A_rating_is_reported_and_a_good_one_leads_to_the_review_prompt(float share, int stars, string next)
    {
        List<GameEventBase> events = [];
        Click("aboutButton");
        // Subscribed just before the rating window opens, so that the list begins with
        // rateme_shown.
        GameManager.Instance.OnGameEventCommited += (_, e) => events.Add(e);
        Click("rateButton");
        MenuTour.Slide(Robot, "slider", share);
        Assert.Equal(stars, Enumerable.Range(1, 5).Count(star => Shows($"star{star}")));
        Click("rateButton");
        Assert.True(Shows(next));
        Assert.Equal(["rateme_shown", "rateme_rated"], events.Select(e => e.EventName));
        Assert.Equal(stars, ((GE_RateMeRated)events[1]).Rate);
    }

    [Fact]
    public void The_review_prompt_opens_the_store_page_where_there_is_one()
    {
        Edits["Data/Settings"] = ("<StorePublishURL />", "<StorePublishURL>https://example.com/game</StorePublishURL>");
        Click("aboutButton", "rateButton");
        MenuTour.Slide(Robot, "slider", 1);
        Click("rateButton", "reviewButton");
        Assert.Equal(["https://example.com/game"], Shell.Opened);
        Assert.Contains("[RATE_ME] Complete successful", Robot.Logged);
    }

    [Theory]
    [InlineData("https://example.com/", "yesButton", true)]
    [InlineData("https://example.com/", "noButton", false)]
    [InlineData("", "yesButton", false)]
    [InlineData("file:///bin/sh", "yesButton", false)]
    [InlineData("/bin/sh", "yesButton", false)]
    public void Only_a_yes_with_a_web_link_reaches_the_system(string link, string answer, bool opens)
    {
        // An empty link, a file link and a bare path must open nothing even after a yes.
        Edits["Data/SteamLinks"] = ("link=\"\"", $"link=\"{link}\"");
        Robot.World.Resources.Spawn("UI/RatePanel", Robot.World.FindTagged("HUD"));
        Click(answer);
        Assert.Equal(opens ? [link] : [], Shell.Opened);
        Assert.True(Shows("pressAnyKey"));
    }

    [Fact]
    public void The_caterpillars_question_leads_on_to_its_cutscene()
    {
        AddProfiles("Pip");
        Click("playButton");
        Robot.WaitForScene("Loc01");
        Caterpillar.Instance.CreateRateWindow();
        // Even a no has to lead on, or the story would stop at the question.
        Click("noButton");
        Robot.WaitForScene(SceneNames.Cutscene);
    }
}
