/*
 * Draws one unchanging scene and prints what it cost as readings for the process that launched it.
 * LoadContent makes the textures, Draw paints them, and EndDraw does the measuring once the frame
 * is out. Unpaced, it reports the first frame, then the median of 200 frame times and the peak
 * memory. Paced, it leaves the counting to CountProcessorTime. Both ways end in Exit, which lets
 * the caller's Run return.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brambleworks.Playtest;

/// <summary>
/// The least that a game costs on this machine: a bare window with one full-screen picture and some sprites. As fast as
/// it can go it times its frames; paced as the player's window is, it counts the processor's time instead.
/// </summary>
sealed class FloorWindow : Xna.Game
{
    const int Width = 1280, Height = 720, Sprites = 100, SpriteSide = 32, Frames = 200;
    const double SecondsToSettle = 2, SecondsMeasured = 10;

    readonly bool paced;
    readonly List<double> frameTimes = [];
    /// <summary>
    /// The first is restarted at the end of each unpaced frame; the second runs on from the first
    /// paced one.
    /// </summary>
    readonly Stopwatch sinceFrame = new(), sincePaced = new();
    (TimeSpan Processor, double Second)? measuredFrom;
    SpriteBatch batch = null!;
    Texture2D picture = null!, sprite = null!;

    public FloorWindow(bool paced = false)
    {
        this.paced = paced;
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = paced,
        };
        // Unpaced, neither this nor the vertical retrace holds a frame back, and the target time
        // below has no effect.
        IsFixedTimeStep = paced;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);
        // Otherwise a window without the focus would sleep between frames, and the sleep would be
        // measured too.
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void LoadContent() =>
        (batch, picture, sprite) = (new SpriteBatch(GraphicsDevice), Noise(Width, Height), Noise(SpriteSide, SpriteSide));

    protected override void Draw(Xna.GameTime gameTime)
    {
        GraphicsDevice.Clear(Xna.Color.Black);
        batch.Begin();
        batch.Draw(picture, Xna.Vector2.Zero, Xna.Color.White);
        // A grid of ten by ten: i = 37 is column 7, row 3, and lands at (896, 216).
        for (var i = 0; i < Sprites; i++)
            batch.Draw(sprite, new Xna.Vector2(i % 10 * Width / 10, i / 10 * Height / 10), Xna.Color.White);
        batch.End();
    }

    protected override void EndDraw()
    {
        // The base call presents the frame, so it must come first for the time to include that.
        base.EndDraw();
        if (paced)
        {
            CountProcessorTime();
            return;
        }
        // The first frame has none before it to be timed from, so 200 times take 201 frames.
        if (sinceFrame.IsRunning)
            frameTimes.Add(sinceFrame.Elapsed.TotalMilliseconds);
        else
            Readings.SendFirstFrame();
        sinceFrame.Restart();
        // Testing for the exact count sends the readings once, even if another frame is drawn
        // after Exit.
        if (frameTimes.Count != Frames)
            return;
        Readings.Send(Readings.FrameMs, Readings.Median(frameTimes));
        Readings.SendPeakMemory();
        Exit();
    }

    void CountProcessorTime()
    {
        if (!sincePaced.IsRunning)
            sincePaced.Start();
        var elapsed = sincePaced.Elapsed.TotalSeconds;
        if (measuredFrom is null && elapsed >= SecondsToSettle)
            measuredFrom = (Process.GetCurrentProcess().TotalProcessorTime, elapsed);
        // Null does not match the pattern, so this also returns while the window is still
        // settling.
        if (measuredFrom is not var (processor, second) || elapsed < second + SecondsMeasured)
            return;
        var spent = Process.GetCurrentProcess().TotalProcessorTime - processor;
        // Divides by the time that really passed, which overshoots ten seconds by part of a frame.
        Readings.Send(Readings.CpuPerSecond, spent.TotalSeconds / (elapsed - second));
        Exit();
    }

    Texture2D Noise(int width, int height)
    {
        // Four bytes a pixel, as the texture's default colour format has it.
        var bytes = new byte[width * height * 4];
        Random.Shared.NextBytes(bytes);
        var texture = new Texture2D(GraphicsDevice, width, height);
        texture.SetData(bytes);
        return texture;
    }
}
