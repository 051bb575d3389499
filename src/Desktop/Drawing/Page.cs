namespace Brambleworks.Desktop;

/// <summary>One baked texture file, held at any of three levels: whole, halved and quartered. It belongs to one picture.</summary>
sealed class Page(string file)
{
    public const int Levels = 3;

    /// <summary>The level held for a picture that is near, which is all that it needs in a small window.</summary>
    public const int StandIn = 1;

    /// <summary>The level held for a picture that is far off: a quarter of the room, and blurred until a sharper loads.</summary>
    public const int Glimpse = 2;

    /// <summary>In the world's frames: a level that the page is drawn at now and then, as a zoom comes and goes.</summary>
    const int StepsToKeep = 120;

    /// <summary>In the world's frames: a page that is held less than near, and has left the screen.</summary>
    const int StepsToForget = 10;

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

    /// <summary>The level that is held while nothing is drawn from it, and drawn until a sharper one has loaded.</summary>
    public int? Kept { get; set; } = StandIn;

    /// <summary>The smallest level that has about a texel for each pixel, so that plain bilinear filtering is smooth.</summary>
    public static int LevelFor(float pixelsPerTexel) => pixelsPerTexel > 0.54f ? 0 : pixelsPerTexel > 0.27f ? 1 : 2;

    public static int? LevelKept(Keeping keeping) => keeping switch
    {
        Keeping.Near => StandIn,
        Keeping.Far => Glimpse,
        _ => null,
    };

    /// <summary>
    /// The level, or else the level held, which is never dropped while it is drawn; and where nothing is held, the loaded
    /// one closest to the level, and of two as close the sharper.
    /// </summary>
    public Texture2D? Nearest(int level)
    {
        if ((Textures[level] ?? (Kept is { } kept ? Textures[kept] : null)) is { } wanted)
            return wanted;
        for (var apart = 1; apart < Levels; apart++)
        {
            if ((At(level - apart) ?? At(level + apart)) is { } texture)
                return texture;
        }
        return null;
    }

    /// <summary>The last frame that drew the page at any level.</summary>
    public long LastDrawn => LastWanted.Max();

    Texture2D? At(int level) => level is >= 0 and < Levels ? Textures[level] : null;

    /// <summary>
    /// A level may go once the page has not been drawn at it for a while, or, where the scene holds the page less than
    /// near, not at all for a moment; but not the level held, nor any while what is held is still loading. What is near
    /// may be drawn now and then, as an animation's frames are, and would otherwise be loaded again each time.
    /// </summary>
    public bool MayDrop(int level, long step)
    {
        if (Textures[level] is null || level == Kept || Kept is { } kept && Textures[kept] is null)
            return false;
        return step - LastWantedStep[level] > StepsToKeep || Kept != StandIn && step - LastWantedStep.Max() > StepsToForget;
    }

    public void Drop(int level)
    {
        Textures[level]?.Dispose();
        (Textures[level], Ordered[level]) = (null, false);
    }
}
