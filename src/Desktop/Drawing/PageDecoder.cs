using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brambleworks.Desktop;

/// <summary>Decodes one page at a time, off the frame, into a buffer that it uses again and again.</summary>
sealed class PageDecoder
{
    uint[] pixels = [];
    (Page Page, int Level) order;

    /// <summary>Null while it is free. The result is the size of the file's picture.</summary>
    public Task<SKSizeI>? Work { get; private set; }

    public void Start(Page page, int level)
    {
        order = (page, level);
        Work = Task.Run(Decode);
    }

    /// <summary>Hands the finished work to its page.</summary>
    /// <returns>The number of texels that it uploaded.</returns>
    public int Deliver(GraphicsDevice device)
    {
        var (page, level) = order;
        var size = Work!.GetAwaiter().GetResult();
        Work = null;
        if (page.IsReleased)
            return 0;
        var texture = new Texture2D(device, size.Width >> level, size.Height >> level);
        texture.SetData(pixels, 0, texture.Width * texture.Height);
        (page.Textures[level], page.Size) = (texture, new Vector2(size.Width, size.Height));
        return texture.Width * texture.Height;
    }

    /// <summary>Averages each square of four, in place. The bake makes every page's sides multiples of eight.</summary>
    internal static void Halve(uint[] pixels, int width, int height)
    {
        // Every other channel, which leaves each the room to hold a sum.
        const uint Lanes = 0x00ff00ff, Rounding = 0x00020002;
        for (int y = 0, to = 0; y < height; y += 2)
        {
            for (var from = y * width; from < (y + 1) * width; from += 2)
            {
                var (a, b, c, d) = (pixels[from], pixels[from + 1], pixels[from + width], pixels[from + width + 1]);
                var even = (a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Rounding;
                var odd = (a >> 8 & Lanes) + (b >> 8 & Lanes) + (c >> 8 & Lanes) + (d >> 8 & Lanes) + Rounding;
                pixels[to++] = (even >> 2 & Lanes) | (odd >> 2 & Lanes) << 8;
            }
        }
    }

    SKSizeI Decode()
    {
        var file = order.Page.File;
        using var codec = SKCodec.Create(file) ?? throw new MissingContentException($"{file} cannot be read.");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (pixels.Length < info.Width * info.Height)
            pixels = GC.AllocateUninitializedArray<uint>(Math.Max(info.Width * info.Height, 2048 * 1024), pinned: true);
        if (codec.GetPixels(info, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0)) != SKCodecResult.Success)
            throw new MissingContentException($"{file} is damaged.");
        for (var level = 0; level < order.Level; level++)
            Halve(pixels, info.Width >> level, info.Height >> level);
        return info.Size;
    }
}
