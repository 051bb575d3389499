namespace Brambleworks.Game.Adventure;

/// <summary>
/// What a close-up and a puzzle have in common: the location dims, the picture comes forward, a click beside it closes.
/// </summary>
public static class Modal
{
    const float ArrivalSeconds = 0.25f;

    /// <summary>Puts the dimming under <paramref name="screen"/>, behind whatever it holds.</summary>
    public static void Dress(Node screen, Action close)
    {
        var dimming = new Node("closePanel", screen) { Frame = Display.Screen.AtLeast(2 * Display.Size.X), SiblingIndex = 0 };
        dimming.Add(new Fill(Colour.Hex(0x0a1018, 0.66f)));
        dimming.OnClick(close, Feedback.None);
        screen.Add(new Arrival());
    }

    public static void WireCloseButton(Node button, Action close)
    {
        button.Name = "closeButton";
        button.OnClick(close, Feedback.Swell);
    }

    sealed class Arrival : Component
    {
        protected override void OnEnable()
        {
            // The second half of a double click on the opener would otherwise land on the dimming, and close it again.
            (Node.Opacity, Node.Scale, Node.Interactable) = (0, new Vector2(0.92f), false);
            Tween(Clip.FadeTo(1, ArrivalSeconds / 2)
                .With(Clip.ScaleTo(1, ArrivalSeconds, Ease.OutBack))
                .Then(Clip.Call(() => Node.Interactable = true)));
        }
    }
}
