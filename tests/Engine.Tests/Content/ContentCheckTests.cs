/*
 * Builds a small content folder with a data file, a picture, its texture and a sound, then checks
 * that ContentCheck accepts it whole and names the right file once one is damaged. xUnit makes a
 * new instance for each case, so each damage is done to a fresh folder, which Dispose removes.
 */
using System.Text;

namespace Brambleworks.Engine.Tests;

public sealed class ContentCheckTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("content-");

    public ContentCheckTests()
    {
        Put("Data/Quests.xml", Encoding.UTF8.GetBytes("<quests><quest id='Q1'/></quests>"));
        // Forty zero bytes are no real image, but with a correct RIFF header around them they pass
        // as a whole file.
        Put("Screens/Menu.0.webp", Riff("WEBP", new byte[40]));
        // Two chunks, each a four-letter name, a length in four bytes and that many bytes of
        // content: 16 for "fmt " and 4 for "data".
        Put("Audio/click.wav", Riff("WAVE", [.. "fmt "u8, .. BitConverter.GetBytes(16), .. new byte[16], .. "data"u8, .. BitConverter.GetBytes(4), 1, 2, 3, 4]));
        // The patch refers to the texture by the name it was put under above; the two must stay
        // the same.
        var patch = new Patch("Screens/Menu.0.webp", new PixelRect(0, 0, 2, 2), new Box(Vector2.Zero, Vector2.One), Opaque: true);
        var sprite = new Sprite("Screens/Menu", "play", new Box(Vector2.Zero, Vector2.One), new HitMask(default, 1, 1, [1]), [patch]);
        using var picture = new MemoryStream();
        PictureFile.Write(picture, new PictureData("Screens/Menu", new Layer { Children = [new Layer { Id = "play", Sprite = sprite }] }));
        Put("Screens/Menu.picture", picture.ToArray());
        Put(".receipts/Screens/Menu.picture.receipt", [0]);
    }

    public static TheoryData<string, string> Damages => new()
    {
        { "Data/Quests.xml", "truncated" },
        { "Data/Quests.xml", "empty" },
        { "Data/Quests.xml", "random" },
        { "Screens/Menu.picture", "truncated" },
        { "Screens/Menu.picture", "lengthened" },
        { "Screens/Menu.0.webp", "truncated" },
        { "Screens/Menu.0.webp", "missing" },
        { "Audio/click.wav", "truncated" },
        { "Audio/click.wav", "zeroed" },
    };

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_whole_folder_passes() => ContentCheck.Verify(folder.FullName);

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_named(string file, string damage)
    {
        var path = Path.Combine(folder.FullName, file);
        var bytes = File.ReadAllBytes(path);
        // Truncation keeps two thirds: 32 of the sound's 48 bytes, while its header still promises
        // 40 after the first eight. The "random" bytes are the same in each run. "Zeroed" falls to
        // the last arm and keeps the length.
        if (damage == "missing")
            File.Delete(path);
        else
            File.WriteAllBytes(path, damage switch
            {
                "truncated" => bytes[..(bytes.Length * 2 / 3)],
                "empty" => [],
                "random" => [.. Enumerable.Range(0, 200).Select(i => (byte)(i * 97 % 251))],
                "lengthened" => [.. bytes, 0],
                _ => new byte[bytes.Length],
            });

        // The name must come back relative to the folder and with forward slashes, just as the
        // case gives it.
        Assert.Equal(file, Assert.Throws<DamagedContentException>(() => ContentCheck.Verify(folder.FullName)).File);
    }

    void Put(string name, byte[] bytes)
    {
        var path = Path.Combine(folder.FullName, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// The length in the header counts the four letters of the form and the body, but not the eight
    /// bytes before them: a body of 40 gives 44.
    /// </summary>
    static byte[] Riff(string form, byte[] body) =>
        [.. "RIFF"u8, .. BitConverter.GetBytes(body.Length + 4), .. Encoding.ASCII.GetBytes(form), .. body];
}
