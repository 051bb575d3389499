/*
 * Stands in for the texture cache by loading nothing and recording, per path, the last Keeping
 * that was asked for.
 */
namespace Brambleworks.Game.Tests.Locations;

/// <summary>Remembers how much of each picture the game asked to hold.</summary>
sealed class HeldPictures : ITextureCache
{
    readonly Dictionary<string, Keeping> held = [];

    public IEnumerable<string> Paths => held.Keys;

    public Keeping? this[string path] => held.TryGetValue(path, out var keeping) ? keeping : null;

    public void Prepare(PictureData picture)
    {
        // A picture already held Far stays so; only an unknown or released one becomes Near.
        if (this[picture.Path] is null or Keeping.Gone)
            held[picture.Path] = Keeping.Near;
    }

    public void Keep(PictureData picture, Keeping keeping) => held[picture.Path] = keeping;

    public bool IsReady(PictureData picture) => true;

    public void ReleaseScene() => held.Clear();
}
