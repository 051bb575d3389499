namespace Brambleworks.Game.MiniGames;

/// <summary>
/// A card that shows how a board of this location is solved. It lies over the board, so it comes up for a while and goes
/// again; the question key brings it back.
/// </summary>
public sealed class Loc07HintCard : Component
{
    /// <summary>Seconds that the card stands, between its coming and its going.</summary>
    public const float ShownSeconds = 3;

    const float FadeSeconds = 0.4f;

    Playback? showing;

    public bool IsShown => Node.Active;

    /// <summary>Comes up afresh, also while it is up.</summary>
    public void Show()
    {
        showing?.Stop();
        showing = Tween(Clip.Show().Then(Clip.FadeTo(0, 0)).Then(Clip.FadeTo(1, FadeSeconds).With(Clip.Pop()))
            .Then(Clip.Pause(ShownSeconds)).Then(Clip.FadeTo(0, FadeSeconds)).Then(Clip.Show(false)));
    }
}
