namespace Brambleworks.Desktop;

/// <summary>
/// The textures of the scene. All that it may draw is held at half size, which is all that an area needs in a small
/// window, or at a quarter where the scene says that it lies far off; other sizes are loaded when something is drawn at
/// them, and dropped when nothing has been for a while of the game's time, whether or not its frames were drawn.
/// </summary>
sealed class TextureCache(GraphicsDevice device, string bakedFolder) : ITextureCache
{
    /// <summary>The device deletes a disposed texture only as it shows the second frame after, and only then is it freed.</summary>
    const int FramesUntilDeleted = 2;

    /// <summary>A whole page would hold up its frame, so it is uploaded in strips over several.</summary>
    const int TexelsAFrame = 1 << 19;

    /// <summary>Freeing takes time too, and the pages of a view all fall out of use together.</summary>
    const int DropsAFrame = 2;

    /// <summary>
    /// Half the processors, for the rest are drawing; but no more than four, each with a page's room. The first view of
    /// a location waits for its pages, and with four it waits about half as long as with two.
    /// </summary>
    readonly PageDecoder[] decoders =
        [.. Enumerable.Range(0, Math.Clamp(Environment.ProcessorCount / 2, 1, 4)).Select(_ => new PageDecoder())];
    readonly Dictionary<string, Page> pages = [];
    readonly Dictionary<string, Page[]> pagesByPicture = [];
    readonly List<(Page Page, int Level)> queue = [];
    long frame, step;
    long? freedAfterFrame;
    bool wasLoading;

    public bool IsLoading => queue.Count > 0 || Array.Exists(decoders, decoder => decoder.Work is not null);

    public void Prepare(PictureData picture)
    {
        foreach (var page in PagesOf(picture))
        {
            if (page.Kept is null)
                Hold(page, Page.StandIn);
        }
    }

    public void Keep(PictureData picture, Keeping keeping)
    {
        var level = Page.LevelKept(keeping);
        foreach (var page in PagesOf(picture))
        {
            if (page.Kept != level)
                Hold(page, level);
        }
    }

    public bool IsReady(PictureData picture)
    {
        // A world that is stepped without being drawn must get its pictures too.
        Advance(TexelsAFrame);
        return Array.TrueForAll(PagesOf(picture), page => page.Nearest(page.Kept ?? Page.StandIn) is not null);
    }

    public void ReleaseScene()
    {
        foreach (var page in pages.Values)
        {
            page.IsReleased = true;
            for (var level = 0; level < Page.Levels; level++)
                page.Drop(level);
        }
        pages.Clear();
        pagesByPicture.Clear();
        queue.Clear();
        NativeHeap.GiveBackTheLastScene();
        freedAfterFrame = frame + FramesUntilDeleted;
    }

    /// <summary>A frame of the world begins to be listed.</summary>
    public void StartFrame(long worldFrame) => step = worldFrame;

    /// <summary>The frame that is being drawn uses this level of this file.</summary>
    public Page Want(string file, int level)
    {
        var page = PageOf(file);
        Order(page, level);
        (page.LastWanted[level], page.LastWantedStep[level]) = (frame + 1, step);
        return page;
    }

    /// <summary>Waits until all that this frame wants can be drawn: exactly as wanted, or else with stand-ins.</summary>
    public void FinishFrame(bool exactly)
    {
        frame++;
        Advance(TexelsAFrame);
        while (IsAnyMissing(exactly))
        {
            Task.WaitAny([.. decoders.Select(decoder => decoder.Work).OfType<Task>()]);
            Advance(int.MaxValue);
        }
        DropUnused();

        // What the dropped textures and the decoding held would otherwise stay with the process, tens of megabytes in a
        // location, and add up over the locations. Each is given back once it is over, which is seldom.
        if (wasLoading && !IsLoading)
            freedAfterFrame ??= frame + FramesUntilDeleted;
        wasLoading = IsLoading;
        if (frame > freedAfterFrame)
        {
            NativeHeap.GiveBackFreed();
            freedAfterFrame = null;
        }
    }

    void DropUnused()
    {
        var dropped = 0;
        foreach (var page in pages.Values)
        {
            for (var level = 0; level < Page.Levels; level++)
            {
                if (!page.MayDrop(level, step))
                    continue;
                page.Drop(level);
                freedAfterFrame ??= frame + FramesUntilDeleted;
                if (++dropped == DropsAFrame)
                    return;
            }
        }
    }

    Page[] PagesOf(PictureData picture)
    {
        static IEnumerable<string> Files(Layer layer) =>
            (layer.Sprite?.Patches ?? []).Select(patch => patch.Texture).Concat(layer.Children.SelectMany(Files));

        if (!pagesByPicture.TryGetValue(picture.Path, out var known))
        {
            pagesByPicture[picture.Path] = known = [.. Files(picture.Root).Distinct().Select(PageOf)];
            Advance(texels: 0);
        }
        return known;
    }

    Page PageOf(string file)
    {
        if (!pages.TryGetValue(file, out var page))
        {
            pages[file] = page = new Page(Path.Combine(bakedFolder, file));
            Order(page, Page.StandIn);
        }
        return page;
    }

    /// <summary>What is held changes; an order for another level that nothing draws now would only be dropped again.</summary>
    void Hold(Page page, int? level)
    {
        page.Kept = level;
        for (var index = queue.Count - 1; index >= 0; index--)
        {
            var (ordered, orderedLevel) = queue[index];
            if (ordered != page || orderedLevel == level || page.LastWanted[orderedLevel] >= frame)
                continue;
            queue.RemoveAt(index);
            page.Ordered[orderedLevel] = false;
        }
        if (level is { } kept)
            Order(page, kept);
    }

    void Order(Page page, int level)
    {
        if (!page.Ordered[level])
            queue.Add((page, level));
        page.Ordered[level] = true;
    }

    bool IsAnyMissing(bool exactly)
    {
        foreach (var page in pages.Values)
        {
            for (var level = 0; level < Page.Levels; level++)
            {
                if (page.LastWanted[level] == frame && (exactly ? page.Textures[level] : page.Nearest(level)) is null)
                    return true;
            }
        }
        return false;
    }

    void Advance(int texels)
    {
        foreach (var decoder in decoders)
        {
            if (texels > 0 && decoder.Work is { IsCompleted: true })
                texels -= decoder.Deliver(device, texels);
            if (decoder.Work is not null || queue.Count == 0)
                continue;
            var next = queue.MinBy(Patience);
            queue.Remove(next);
            decoder.Start(next.Page, next.Level);
        }
    }

    /// <summary>First what holds up the frame, then what would sharpen it, then what may be needed later.</summary>
    int Patience((Page Page, int Level) order)
    {
        var isOnScreen = order.Page.LastDrawn >= Math.Max(frame, 1);
        return !isOnScreen ? 2 : order.Page.Nearest(order.Level) is null ? 0 : 1;
    }
}
