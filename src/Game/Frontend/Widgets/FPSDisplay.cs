/*
 * Averages the frame time and writes it as milliseconds and frames per second while active is set.
 * The label is made on the first active frame, then reused and merely disabled when active is
 * cleared.
 */
using System.Globalization;

namespace Brambleworks.Game.Frontend;

/// <summary>A developer's readout of the smoothed frame time, in the top right corner.</summary>
public sealed class FPSDisplay : PersistentSingleton<FPSDisplay>
{
    const float Smoothing = 0.1f, RightMargin = 15;

    public bool active;

    Label? label;
    float deltaTime;

    protected override void OnFrame()
    {
        label?.Enabled = active;
        if (!active)
            return;
        // Each frame closes a tenth of the gap. From 0, steady 16 ms frames give 1.6, then 3.04,
        // so the first readings run low.
        deltaTime += (World.Clock.Delta - deltaTime) * Smoothing;
        label ??= CreateLabel();
        label.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
    }

    Label CreateLabel()
    {
        var (screen, height) = (Display.Screen, (int)Display.Size.Y * 2 / 100);
        var strip = new Box(screen.At(0, 1) - new Vector2(RightMargin, height), screen.Max - new Vector2(RightMargin, 0));
        var node = new Node("FPS", World.Overlay) { Frame = strip, Depth = Depths.Hud + Depths.ScreenCover };
        return node.Add(new Label(new TextStyle { Size = height, LeastSize = height, Alignment = Alignment.Right }));
    }
}
