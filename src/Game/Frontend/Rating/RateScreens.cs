/*
 * Builds the two yes-or-no rate dialogs and the star panel, and connects their buttons to the
 * components that act on the answer. AddTo registers the dialogs as blueprints and Ask does their
 * shared wiring. Stars builds its panel at once under the given parent, and the review prompt is
 * later loaded under that same parent.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>Wires the rate panels.</summary>
public static class RateScreens
{
    const string QuestionPicture = "UI/RateQuestion";

    public static void AddTo(Blueprints blueprints)
    {
        // Both dialogs use the same picture and differ only in the question component, which
        // decides the link and where the game goes next.
        blueprints.AddDialog("UI/RatePanel", dialog => Ask(dialog, new RatePanel()), QuestionPicture);
        blueprints.AddDialog("UI/RatePanel (UWP)", dialog => Ask(dialog, new RateUWPPanel()), QuestionPicture);
    }

    /// <summary>The star panel, closed.</summary>
    public static UI_RateMeController Stars(Node parent)
    {
        var picture = Picture.Load("UI/RateMePanel", parent).AsDialog();
        picture["shade"].Active = picture["ratePanel"].Active = false;
        var stars = picture["slider"];
        var panel = picture.Root.Add(new UI_RateMeController
        {
            _blocker = picture["shade"],
            _ratePanel = picture["ratePanel"],
            _excusePanel = picture["excusePanel"],
            _slider = stars.Add(new Slider(stars, new Node("knob", stars))).Audible(),
            _stars = picture.StartingWith("star"),
            store = new LocalReviewStore(parent),
        });
        picture["rateButton"].OnMenuClick(panel.Rate);
        picture["closeButton"].OnMenuClick(panel.Close);
        picture["excuseButton"].OnMenuClick(panel.Close).Node.Name = "closeButton";
        picture["menu_rate"].Captioned(MenuText.Heading with { Size = 50 });
        picture.Root.Captioned(MenuText.Ink);
        return panel;
    }

    static void Ask(Picture dialog, RateQuestion question)
    {
        dialog.Holder().Add(question);
        // ShowRateResult finds its link through SteamLinksManager.Instance, so each dialog brings
        // a manager along.
        new Node("SteamLinksManager", dialog.Holder()).Add(new SteamLinksManager());
        dialog["yesButton"].OnMenuClick(() => question.ShowRateResult(true));
        dialog["noButton"].OnMenuClick(() => question.ShowRateResult(false));
        dialog["capA"].Add(new Label(MenuText.Name)).Text = "A";
        dialog["capB"].Add(new Label(MenuText.Name)).Text = "B";
        // The gamepad is checked once, while the dialog is being wired, so connecting one later
        // does not bring up the button hints.
        dialog["buttonA"].Active = dialog["buttonB"].Active = GamepadManager.Instance.gamepadExist;
        dialog.Root.Captioned(MenuText.Ink);
    }
}
