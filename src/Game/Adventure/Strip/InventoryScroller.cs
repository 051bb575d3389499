namespace Brambleworks.Game.Adventure;

/// <summary>Slides the strip's list to what is new, and by the two arrows at its ends.</summary>
public sealed class InventoryScroller : Component
{
    /// <summary>An arrow moves the list by this share of the view, which is three windows.</summary>
    const float PageShare = 0.6f;

    const float SpentArrowOpacity = 0.3f;

    public required ScrollRectSmooth _scroller;
    public required Node up, down;

    float? wanted;

    Box View => _scroller.Node.Frame;

    float Slack => _scroller.Content.Frame.Height - View.Height;

    /// <summary>1 is the top of the list and 0 its bottom. Of several wishes in one frame the highest counts.</summary>
    public void ScrollTo(float value) => wanted = Math.Max(value, wanted ?? value);

    /// <summary>Scrolls just far enough to show the whole of a window.</summary>
    public void Reveal(Node window)
    {
        var middle = _scroller.Node.ToLocal(window.WorldPosition).Y;
        ScrollBy(middle - Math.Clamp(middle, View.Min.Y - window.Frame.Min.Y, View.Max.Y - window.Frame.Max.Y));
    }

    protected override void OnStart()
    {
        up.OnClick(() => ScrollBy(View.Height * PageShare), Feedback.Swell);
        down.OnClick(() => ScrollBy(-View.Height * PageShare), Feedback.Swell);
    }

    /// <summary>Late, when the lists have been laid out anew.</summary>
    protected override void OnLateFrame()
    {
        var lists = _scroller.Content.Children;
        _scroller.Content.Frame = lists[lists[0].TakesPointer ? 0 : 1].Frame;
        if (wanted is { } place)
            _scroller.ScrollSmooth(new Vector2(0, place));
        wanted = null;

        var below = _scroller.NormalizedPosition.Y * Slack;
        up.Opacity = Slack - below > 1 ? 1 : SpentArrowOpacity;
        down.Opacity = below > 1 ? 1 : SpentArrowOpacity;
    }

    void ScrollBy(float upwards)
    {
        if (Slack > 0 && upwards != 0)
            ScrollTo(Math.Clamp(_scroller.NormalizedPosition.Y + upwards / Slack, 0, 1));
    }
}
