using SkiaSharp;

namespace Brambleworks.Bake.Pictures;

/// <summary>The cuts of one picture, packed on shelves into textures that are small enough to load between two frames.</summary>
sealed class Atlas
{
    /// <summary>Pixels kept around each cut, so that cuts meet without a seam even in a texture shrunk to a quarter.</summary>
    public const int Gutter = 4;

    const int PageWidth = 1024, PageHeight = 1024;

    /// <summary>The side of the image format's colour blocks: no block holds parts of two cuts.</summary>
    const int Alignment = 8;

    const int Quality = 92;

    readonly string picture;
    readonly List<Shelf> shelves = [];
    readonly Dictionary<Cut, (int Page, SKRectI Slot)> places = [];

    public Atlas(string picture, IEnumerable<Cut> cuts)
    {
        this.picture = picture;
        foreach (var cut in cuts.OrderByDescending(cut => cut.Area.Height).ThenByDescending(cut => cut.Area.Width))
        {
            var size = new SKSizeI(Padded(cut.Area.Width), Padded(cut.Area.Height));
            var shelf = shelves.Find(shelf => shelf.Scale == cut.Raster.Scale && shelf.Filled + size.Width <= PageWidth)
                ?? AddShelf(size.Height, cut.Raster.Scale);
            places[cut] = (shelf.Page, SKRectI.Create(shelf.Filled, shelf.Top, size.Width, size.Height));
            shelf.Filled += size.Width;
        }
    }

    public Patch PatchOf(Cut cut, Box target)
    {
        var (page, slot) = places[cut];
        var source = new PixelRect(slot.Left + Gutter, slot.Top + Gutter, cut.Area.Width, cut.Area.Height);
        return new Patch(FileOf(page), source, target, cut.Opaque);
    }

    public IEnumerable<BakedFile> Textures() => places.GroupBy(place => place.Value.Page).AsParallel().Select(places =>
    {
        var page = new Raster(places.Select(place => place.Value.Slot).Aggregate(SKRectI.Union), 1);
        foreach (var (cut, (_, slot)) in places)
        {
            var (left, top) = (cut.Area.Left - Gutter, cut.Area.Top - Gutter);
            for (var y = 0; y < slot.Height; y++)
                cut.Raster.ReadRow(left, top + y, page.Row(slot.Top + y, slot.Left, slot.Right));
        }
        using var image = page.ToImage();
        using var data = image.Encode(SKEncodedImageFormat.Webp, Quality);
        return new BakedFile(FileOf(places.Key), data.ToArray());
    });

    /// <summary>A page holds one resolution, so that the game can shrink all of it alike.</summary>
    Shelf AddShelf(int height, float scale)
    {
        var page = 0;
        while (HeightOf(page) + height > PageHeight || shelves.Exists(shelf => shelf.Page == page && shelf.Scale != scale))
            page++;
        shelves.Add(new Shelf(page, HeightOf(page), height, scale));
        return shelves[^1];
    }

    int HeightOf(int page) => shelves.Where(shelf => shelf.Page == page).Sum(shelf => shelf.Height);

    string FileOf(int page) => $"{picture}.{page}.webp";

    static int Padded(int side) => (side + 2 * Gutter + Alignment - 1) / Alignment * Alignment;

    sealed record Shelf(int Page, int Top, int Height, float Scale)
    {
        public int Filled { get; set; }
    }
}
