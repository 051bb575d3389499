using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Brambleworks.Playtest;

/// <summary>The least that a game costs on this machine: a bare window with one full-screen picture and some sprites.</summary>
sealed class FloorWindow : Xna.Game
{
    const int Width = 1280, Height = 720, Sprites = 100, SpriteSide = 32, Frames = 200;

    readonly List<double> frameTimes = [];
    readonly Stopwatch sinceFrame = new();
    SpriteBatch batch = null!;
    Texture2D picture = null!, sprite = null!;

    public FloorWindow()
    {
        _ = new Xna.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            PreferredDepthStencilFormat = DepthFormat.None,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void LoadContent() =>
        (batch, picture, sprite) = (new SpriteBatch(GraphicsDevice), Noise(Width, Height), Noise(SpriteSide, SpriteSide));

    protected override void Draw(Xna.GameTime gameTime)
    {
        GraphicsDevice.Clear(Xna.Color.Black);
        batch.Begin();
        batch.Draw(picture, Xna.Vector2.Zero, Xna.Color.White);
        for (var i = 0; i < Sprites; i++)
            batch.Draw(sprite, new Xna.Vector2(i % 10 * Width / 10, i / 10 * Height / 10), Xna.Color.White);
        batch.End();
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        if (sinceFrame.IsRunning)
            frameTimes.Add(sinceFrame.Elapsed.TotalMilliseconds);
        else
            Readings.SendFirstFrame();
        sinceFrame.Restart();
        if (frameTimes.Count != Frames)
            return;
        Readings.Send(Readings.FrameMs, Readings.Median(frameTimes));
        Readings.SendPeakMemory();
        Exit();
    }

    Texture2D Noise(int width, int height)
    {
        var bytes = new byte[width * height * 4];
        Random.Shared.NextBytes(bytes);
        var texture = new Texture2D(GraphicsDevice, width, height);
        texture.SetData(bytes);
        return texture;
    }
}
