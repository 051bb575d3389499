/*
 * Compares the content's frame with the node's own after each frame and raises an event per axis
 * when the answer changes. The first check is forced, because the stored states begin as false and
 * content that fits would otherwise go unreported.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>Tells when the content of its node's scroll view outgrows the view, and when it fits again.</summary>
public sealed class ScrollRectContentSizeChecker : Component
{
    bool lastVerticalState, lastHorizontalState;

    public event Action<bool>? OnVerticalStateChanged, OnHorizontalStateChanged;

    protected override void OnStart() => Check(force: true);

    protected override void OnLateFrame() => Check(force: false);

    void Check(bool force)
    {
        if (Node.Get<ScrollView>() is not { Content: { IsAlive: true } content })
        {
            Log.Error("Content или Viewport не назначены в ScrollRect!");
            return;
        }
        // Content exactly as tall as the view counts as fitting.
        Report(ref lastVerticalState, content.Frame.Height > Node.Frame.Height, force, OnVerticalStateChanged);
        Report(ref lastHorizontalState, content.Frame.Width > Node.Frame.Width, force, OnHorizontalStateChanged);
    }

    static void Report(ref bool last, bool state, bool force, Action<bool>? listeners)
    {
        if (state == last && !force)
            return;
        last = state;
        listeners?.Invoke(state);
    }
}
