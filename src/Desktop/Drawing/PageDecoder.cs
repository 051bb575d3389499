using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brambleworks.Desktop;

/// <summary>Decodes one page at a time, off the frame, into a buffer that it uses again and again.</summary>
sealed class PageDecoder
{
    uint[] pixels = [];
    (Page Page, int Level) order;
    Texture2D? texture;
    int rowsUploaded;

    /// <summary>Null while it is free. The result is the size of the file's picture.</summary>
    public Task<SKSizeI>? Work { get; private set; }

    public void Start(Page page, int level)
    {
        order = (page, level);
        Work = Task.Run(Decode);
    }

    /// <summary>Uploads about so many texels of the finished work, and hands it to its page once it is whole.</summary>
    /// <returns>What it cost, in texels.</returns>
    public int Deliver(GraphicsDevice device, int texels)
    {
        var (page, level) = order;
        var size = Work!.GetAwaiter().GetResult();
        if (page.IsReleased)
        {
            texture?.Dispose();
            Free();
            return 0;
        }
        if (texture is null)
        {
            // Making room for a texture costs about as much as filling it.
            texture = new Texture2D(device, size.Width >> level, size.Height >> level);
            return texture.Width * texture.Height;
        }
        var width = texture.Width;
        var rows = Math.Clamp(texels / width, 1, texture.Height - rowsUploaded);
        texture.SetData(0, new Xna.Rectangle(0, rowsUploaded, width, rows), pixels, rowsUploaded * width, rows * width);
        rowsUploaded += rows;
        if (rowsUploaded == texture.Height)
        {
            (page.Textures[level], page.Size) = (texture, new Vector2(size.Width, size.Height));
            Free();
        }
        return rows * width;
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

    void Free() => (Work, texture, rowsUploaded) = (null, null, 0);

    SKSizeI Decode()
    {
        var file = order.Page.File;
        using var codec = SKCodec.Create(file) ?? throw new DamagedContentException(file, "it cannot be decoded");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (pixels.Length < info.Width * info.Height)
            pixels = GC.AllocateUninitializedArray<uint>(Math.Max(info.Width * info.Height, 1024 * 1024), pinned: true);
        if (codec.GetPixels(info, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0)) != SKCodecResult.Success)
            throw new DamagedContentException(file, "its pixels cannot be decoded");
        for (var level = 0; level < order.Level; level++)
            Halve(pixels, info.Width >> level, info.Height >> level);
        return info.Size;
    }
}
