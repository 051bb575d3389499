namespace Brambleworks.Desktop;

/// <summary>One baked texture file, held at any of three levels: whole, halved and quartered.</summary>
sealed class Page(string file)
{
    public const int Levels = 3;

    /// <summary>The level that is kept for the whole scene, and drawn until a better one has loaded.</summary>
    public const int StandIn = 1;

    public string File => file;

    public Texture2D?[] Textures { get; } = new Texture2D?[Levels];

    /// <summary>By level: it is loaded, or on its way.</summary>
    public bool[] Ordered { get; } = new bool[Levels];

    /// <summary>By level: the last frame that was drawn with it.</summary>
    public long[] LastWanted { get; } = new long[Levels];

    /// <summary>By level: the world's frame when it was last drawn, which goes on while frames are not drawn.</summary>
    public long[] LastWantedStep { get; } = new long[Levels];

    /// <summary>In pixels of the file; known once any level has loaded.</summary>
    public Vector2 Size { get; set; }

    public bool IsReleased { get; set; }

    /// <summary>The smallest level that has about a texel for each pixel, so that plain bilinear filtering is smooth.</summary>
    public static int LevelFor(float pixelsPerTexel) => pixelsPerTexel > 0.54f ? 0 : pixelsPerTexel > 0.27f ? 1 : 2;

    public Texture2D? Nearest(int level) => Textures[level] ?? Textures[StandIn];

    public void Drop(int level)
    {
        Textures[level]?.Dispose();
        (Textures[level], Ordered[level]) = (null, false);
    }
}
