/*
 * Loads the local network's pictures into the overlay, writes their captions and wires their
 * buttons. The consent form and the full-screen card are dialogs that destroy themselves when a
 * button is pressed and then report through the caller's callback. The inline cards have no
 * buttons: Inline returns a node that its owner keeps, shows and hides.
 */
namespace Brambleworks.Game.Services;

/// <summary>Wires what the local network puts on the screen. It all outlasts a change of scene.</summary>
static class HouseCards
{
    const float InterstitialSeconds = 2, RewardedSeconds = 5;

    static readonly TextStyle Tag = MenuText.Small with { Bold = true };

    public static void AskConsent(Action<bool> answered)
    {
        var form = Dialog("Ads/Consent");
        form["menu_ads_consent_title"].Captioned(MenuText.Heading);
        form["menu_ads_consent"].Captioned(MenuText.Ink with { Size = 36 });
        form["allowAdsButton"].OnMenuClick(() => Answer(true));
        form["refuseAdsButton"].OnMenuClick(() => Answer(false));

        void Answer(bool given)
        {
            // The form goes before the answer is passed on, so it isn't left behind whatever the
            // callback does.
            form.Root.Destroy();
            answered(given);
        }
    }

    /// <summary>The way out appears once the tube has filled.</summary>
    public static void ShowFullScreen(AdFormat format, Action closed)
    {
        var isRewarded = format == AdFormat.Rewarded;
        var card = Dialog("Ads/FullScreen");
        card.Root.Name = $"{format}Ad";
        card["menu_ads_label"].Captioned(MenuText.Heading);
        card["menu_ads_brand"].Captioned(MenuText.Ink with { Size = 76, Bold = true });
        card["menu_ads_reward"].Captioned(MenuText.Small with { Size = 32 }).Active = isRewarded;
        card.Root.Captioned(MenuText.Ink);

        // The only place that calls closed, so the ad's Hidden event waits for this press.
        var close = card["closeAdButton"].OnMenuClick(() =>
        {
            card.Root.Destroy();
            closed();
        });
        var juice = card["juice"].Require<Image>();
        // The fill is linear: 3 seconds into a rewarded card it stands at 0.6, while an
        // interstitial could be closed after 2. The button is made active before its pop, which
        // would otherwise play unseen.
        juice.Tween(Clip.Over(isRewarded ? RewardedSeconds : InterstitialSeconds, share => juice.FillAmount = share, Ease.Linear)
            .Then(Clip.Call(() => close.Node.Active = true))
            .Then(Clip.Pop().On(close.Node)));
    }

    /// <summary>The banner or the rectangle, hidden. The pointer passes through, so it keeps nothing from the player.</summary>
    public static Node Inline(AdFormat format)
    {
        // The format's name picks both the picture and the layer returned below, so renaming a
        // format means renaming those too.
        var picture = Load($"Ads/{format}", Depths.InlineAd);
        picture["menu_ads_label"].Captioned(Tag with { Size = 24, LeastSize = 18 });
        picture["menu_ads_brand"].Captioned(MenuText.Name with { Size = 36 });
        picture.Root.Captioned(MenuText.Ink with { Size = 30 }).TakesPointer = false;
        return picture[$"{format}Ad"];
    }

    static Picture Dialog(string path) => Load(path, Depths.FullScreenAd).AsDialog();

    static Picture Load(string path, float depth)
    {
        var picture = Picture.Load(path, World.Current.Overlay);
        picture.Root.Depth = depth;
        return picture;
    }
}
