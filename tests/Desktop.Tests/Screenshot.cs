namespace Brambleworks.Desktop.Tests;

/// <summary>What a <see cref="VirtualScreen"/> showed at one moment, measured by bands of rows.</summary>
sealed class Screenshot(int[] pixels)
{
    public int Colours(Range rows) => Pixels(rows).Select(pixel => pixel & 0xffffff).Distinct().Count();

    /// <summary>The share of pixels that are much lighter or darker than the next: near 0 in a blurred picture.</summary>
    public double Sharpness(Range rows)
    {
        var greens = Pixels(rows).Select(pixel => pixel >> 8 & 255).ToList();
        return greens.Zip(greens.Skip(1)).Average(pair => Math.Abs(pair.First - pair.Second) > 12 ? 1 : 0);
    }

    int[] Pixels(Range rows) => pixels[(rows.Start.Value * VirtualScreen.Width)..(rows.End.Value * VirtualScreen.Width)];
}
