/*
 * Serves the local network's ads from the game's own cards, through the same kinds of events as a
 * real network. Load goes through the network's Answer to FinishLoad, which raises Loaded or
 * LoadFailed. A full-screen ad opens a new card for each showing, while a view keeps one card and
 * switches it on and off. HouseConsentBanner wraps such a view and passes its events on in the
 * form that the consent network uses.
 */
namespace Brambleworks.Game.Services;

/// <summary>An ad unit of the local network. A house card earns nothing.</summary>
abstract class HouseAd(LocalAdNetwork network, AdFormat format) : IAdUnit
{
    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<AdsManager.AdPaidInfo>? RevenuePaid;

    protected LocalAdNetwork Network => network;

    protected AdFormat Format => format;

    /// <summary>
    /// The fault is read when the answer runs, so the setting at that moment decides, not the one
    /// at the call.
    /// </summary>
    public void Load() => network.Answer(() => FinishLoad(!network.Faults.HasFlag(LocalAdNetwork.Fault.Load)));

    public abstract void Show(string placement);

    protected virtual void FinishLoad(bool success)
    {
        if (success)
            Loaded?.Invoke();
        else
            LoadFailed?.Invoke("There is no ad to be had.");
    }

    protected void CountImpression(string placement) => RevenuePaid?.Invoke(new("house", placement, $"{format}", Revenue: 0));
}

sealed class HouseFullScreenAd(LocalAdNetwork network, AdFormat format) : HouseAd(network, format), IFullScreenAd
{
    public event Action? Displayed, DisplayFailed, Hidden;

    public override void Show(string placement)
    {
        // With this fault no card opens, and neither Displayed, Hidden nor an impression follows.
        if (Network.Faults.HasFlag(LocalAdNetwork.Fault.Display))
        {
            Network.Answer(() => DisplayFailed?.Invoke());
            return;
        }
        HouseCards.ShowFullScreen(Format, closed: () => Hidden?.Invoke());
        Displayed?.Invoke();
        CountImpression(placement);
    }
}

/// <summary>Its card is seen while it is both asked for and loaded.</summary>
sealed class HouseAdView(LocalAdNetwork network, AdFormat format) : HouseAd(network, format), IAdView
{
    readonly Node card = HouseCards.Inline(format);

    /// <summary>Null while it is not asked for.</summary>
    string? shownAt;

    /// <summary>
    /// Set at the first sight of a loaded ad and cleared by the next load, so repeated calls to
    /// Show count one impression.
    /// </summary>
    bool hasAd, isCounted;

    public void SetLook(Colour background, float width)
    {
        card.Add(new Fill(background));
        // One factor for both axes keeps the proportions: a card 320 wide asked to be 480 is
        // scaled by 1.5.
        card.Scale = new Vector2(width / card.Frame.Size.X);
    }

    public override void Show(string placement) => Present(placement);

    public void Hide() => Present(null);

    protected override void FinishLoad(bool success)
    {
        (hasAd, isCounted) = (success, false);
        // A Show that came before the ad takes effect here. A failed load drops the request, so
        // the card needs a new Show as well as a new load. The card is up to date before the base
        // raises its event.
        Present(success ? shownAt : null);
        base.FinishLoad(success);
    }

    void Present(string? placement)
    {
        shownAt = placement;
        card.Active = hasAd && placement is not null;
        if (!card.Active || isCounted)
            return;
        isCounted = true;
        CountImpression(placement!);
    }
}

/// <summary>The house banner, as the consent network offers it.</summary>
sealed class HouseConsentBanner : IConsentBannerView
{
    readonly HouseAdView view;

    public HouseConsentBanner(HouseAdView view)
    {
        this.view = view;
        view.Loaded += () => Loaded?.Invoke();
        view.LoadFailed += error => LoadFailed?.Invoke(error);
        view.RevenuePaid += impression =>
        {
            Activity?.Invoke(BannerActivity.Impression);
            // The cast would drop a fraction, but a house card's revenue is 0.
            Paid?.Invoke((long)impression.Revenue, "EUR");
        };
    }

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action<long, string>? Paid;

    public event Action<BannerActivity>? Activity;

    public string ResponseInfo => "house card";

    public void Load(IReadOnlyDictionary<string, string> extras) => view.Load();

    /// <summary>
    /// Present takes null to mean hidden, so some placement has to be passed.
    /// </summary>
    public void Show() => view.Show(placement: "");

    public void Hide() => view.Hide();
}
