namespace Brambleworks.Game.Frontend;

/// <summary>A scroll view that glides to where it is sent, even while game time stands still.</summary>
public sealed class ScrollRectSmooth(Node content) : ScrollView(content)
{
    Playback? glide;

    public bool Smooth { get; init; } = true;

    /// <summary>Seconds for the whole length of the content.</summary>
    public float Duration { get; init; } = 0.35f;

    public Ease Ease { get; init; } = Ease.OutCirc;

    public void ScrollSmooth(Vector2 targetPos)
    {
        glide?.Finish();
        Glide(NormalizedPosition, targetPos);
    }

    /// <summary>A notch during a glide counts from that glide's end, so that none is lost.</summary>
    public override void OnScroll(float notches)
    {
        var from = NormalizedPosition;
        glide?.Finish();
        base.OnScroll(notches);
        if (Smooth)
            Glide(from, NormalizedPosition);
    }

    void Glide(Vector2 from, Vector2 to) => glide = Tween(
        Clip.Over(Duration * Vector2.Distance(from, to), share => NormalizedPosition = Vector2.Lerp(from, to, share), Ease),
        realTime: true);
}
