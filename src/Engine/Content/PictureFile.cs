/*
 * Turns a picture's tree of layers into a flat binary stream and back. Write and Read start at the
 * root layer, and each layer handles its own sprite and patches before it recurses into its
 * children. Nothing in the stream tags a field, so each reading method must take the same types in
 * the same order as its writing twin. A change to one side needs the same change to the other, and
 * files written before it no longer fit.
 */
namespace Brambleworks.Engine;

/// <summary>The manifest that the bake writes for each picture and the game reads. Both directions stand side by side.</summary>
public static class PictureFile
{
    public const string Extension = ".picture";

    public static void Write(Stream stream, PictureData picture)
    {
        using var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        writer.WriteLayer(picture.Root);
    }

    /// <summary>
    /// The path is not in the stream; it comes from the caller and is handed down to every sprite.
    /// The stream stays open and stands just past the picture, which lets ContentCheck look for
    /// leftover bytes.
    /// </summary>
    public static PictureData Read(Stream stream, string path)
    {
        using var reader = new BinaryReader(stream, System.Text.Encoding.UTF8, leaveOpen: true);
        return new PictureData(path, reader.ReadLayer(path));
    }

    static void WriteLayer(this BinaryWriter writer, Layer layer)
    {
        writer.Write(layer.Id);
        writer.Write(layer.Name);
        writer.WritePoint(layer.Position);
        writer.WriteBox(layer.Frame);
        writer.Write((byte)layer.Traits);
        writer.Write((byte)layer.Idle.Kind);
        writer.Write(layer.Idle.Amount);
        writer.Write(layer.Idle.Period);
        writer.Write(layer.Sprite is not null);
        if (layer.Sprite is { } sprite)
            writer.WriteSprite(sprite);
        writer.WriteList(layer.Children, writer.WriteLayer);
    }

    /// <summary>
    /// Initialisers run in the order in which they are written, and that is the order of the bytes,
    /// so moving a line here breaks the reading.
    /// </summary>
    static Layer ReadLayer(this BinaryReader reader, string path) => new()
    {
        Id = reader.ReadString(),
        Name = reader.ReadString(),
        Position = reader.ReadPoint(),
        Frame = reader.ReadBox(),
        Traits = (LayerTraits)reader.ReadByte(),
        Idle = new Idle((IdleKind)reader.ReadByte(), reader.ReadSingle(), reader.ReadSingle()),
        Sprite = reader.ReadBoolean() ? reader.ReadSprite(path) : null,
        Children = reader.ReadList(() => reader.ReadLayer(path)),
    };

    static void WriteSprite(this BinaryWriter writer, Sprite sprite)
    {
        writer.Write(sprite.Id);
        writer.WriteBox(sprite.Frame);
        writer.WriteBox(sprite.Mask.Bounds);
        writer.Write(sprite.Mask.Columns);
        writer.Write(sprite.Mask.Rows);
        // The length goes first because ReadSprite needs it to know how many bytes to take. A mask
        // of 10 by 5 cells from HitMask.From has (50 + 7) / 8 = 7 bytes.
        writer.Write(sprite.Mask.Bits.Length);
        writer.Write(sprite.Mask.Bits);
        writer.WriteList(sprite.Patches, writer.WritePatch);
    }

    static Sprite ReadSprite(this BinaryReader reader, string path) => new(
        path,
        reader.ReadString(),
        reader.ReadBox(),
        new HitMask(reader.ReadBox(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadBytes(reader.ReadInt32())),
        reader.ReadList(reader.ReadPatch));

    static void WritePatch(this BinaryWriter writer, Patch patch)
    {
        writer.Write(patch.Texture);
        writer.Write(patch.Source.X);
        writer.Write(patch.Source.Y);
        writer.Write(patch.Source.Width);
        writer.Write(patch.Source.Height);
        writer.WriteBox(patch.Target);
        writer.Write(patch.Opaque);
    }

    static Patch ReadPatch(this BinaryReader reader) => new(
        reader.ReadString(),
        new PixelRect(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32()),
        reader.ReadBox(),
        reader.ReadBoolean());

    static void WriteBox(this BinaryWriter writer, Box box)
    {
        writer.WritePoint(box.Min);
        writer.WritePoint(box.Max);
    }

    static Box ReadBox(this BinaryReader reader) => new(reader.ReadPoint(), reader.ReadPoint());

    static void WritePoint(this BinaryWriter writer, Vector2 point)
    {
        writer.Write(point.X);
        writer.Write(point.Y);
    }

    static Vector2 ReadPoint(this BinaryReader reader) => new(reader.ReadSingle(), reader.ReadSingle());

    static void WriteList<T>(this BinaryWriter writer, IReadOnlyList<T> items, Action<T> write)
    {
        writer.Write(items.Count);
        foreach (var item in items)
            write(item);
    }

    /// <summary>
    /// A count comes first, then the items; 0 gives an empty array. A negative count in a damaged
    /// file throws OverflowException, which ContentFolder and ContentCheck turn into
    /// DamagedContentException.
    /// </summary>
    static T[] ReadList<T>(this BinaryReader reader, Func<T> read)
    {
        var items = new T[reader.ReadInt32()];
        for (var i = 0; i < items.Length; i++)
            items[i] = read();
        return items;
    }
}
