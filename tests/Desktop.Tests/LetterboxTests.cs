/*
 * Checks that Letterbox's two directions agree: where the 1920 by 1080 picture lands in a window,
 * and which point of the picture a window's pixel stands for.
 */
namespace Brambleworks.Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(1280, 720, 0, 0, 1280, 720)]
    [InlineData(1024, 768, 0, 96, 1024, 576)]
    [InlineData(2560, 1080, 320, 0, 1920, 1080)]
    public void The_screen_is_clicked_where_it_is_drawn(int across, int down, int left, int top, int width, int height)
    {
        var letterbox = Letterbox.In(across, down);
        var drawn = letterbox.PixelsOf(Brush.NoClip);

        Assert.Equal((left, top, width, height), (drawn.X, drawn.Y, drawn.Width, drawn.Height));
        // Pixels count downwards and screen units upwards, so the top left pixel lies near (0,
        // 1080).
        Assert.InRange(Vector2.Distance(letterbox.ToScreen(left, top), new Vector2(0, 1080)), 0, 1.5f);
        Assert.InRange(Vector2.Distance(letterbox.ToScreen(drawn.Right - 1, drawn.Bottom - 1), new Vector2(1920, 0)), 0, 1.5f);
        Assert.False(Brush.NoClip.Contains(letterbox.ToScreen(left - 1, top)));
    }
}
