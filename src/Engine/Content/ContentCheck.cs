using System.Buffers.Binary;
using System.Xml;

namespace Brambleworks.Engine;

/// <summary>
/// Looks over a content folder before the game trusts it: every file must read whole, and what the pictures name must
/// be there. Pictures are read to their end; textures and sounds only as far as their headers, which
/// tell their length.
/// </summary>
public static class ContentCheck
{
    /// <exception cref="DamagedContentException">The first file that is missing or cannot be read.</exception>
    public static void Verify(string folder)
    {
        if (!Directory.Exists(folder))
            throw new DamagedContentException(folder, "there is no such folder");

        var files = new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories);
        foreach (var file in files.Where(file => !file.FullName[folder.Length..].Contains("/.", StringComparison.Ordinal)))
        {
            var name = Path.GetRelativePath(folder, file.FullName).Replace('\\', '/');
            try
            {
                Check(file, folder);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidDataException
                or XmlException or ArgumentException or OverflowException or OutOfMemoryException)
            {
                throw new DamagedContentException(name, failure.Message);
            }
        }
    }

    static void Check(FileInfo file, string folder)
    {
        using var stream = file.OpenRead();
        switch (file.Extension)
        {
            case ".xml":
                using (var reader = XmlReader.Create(stream, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit }))
                {
                    while (reader.Read())
                    {
                    }
                }
                break;
            case PictureFile.Extension:
                var picture = PictureFile.Read(stream, file.Name);
                if (stream.Position != stream.Length)
                    throw new InvalidDataException($"{stream.Length - stream.Position} bytes are left over.");
                foreach (var texture in TexturesOf(picture.Root).Where(texture => !File.Exists(Path.Combine(folder, texture))))
                    throw new DamagedContentException(texture, "it is not there");
                break;
            case ".webp":
                CheckRiff(stream, "WEBP"u8);
                break;
            case ".wav":
                CheckRiff(stream, "WAVE"u8);
                _ = SoundClip.Read(stream, file.Name);
                break;
        }
    }

    /// <summary>The header of a RIFF file gives the length of the rest.</summary>
    static void CheckRiff(FileStream stream, ReadOnlySpan<byte> form)
    {
        Span<byte> header = stackalloc byte[12];
        stream.ReadExactly(header);
        if (!header[..4].SequenceEqual("RIFF"u8) || !header[8..].SequenceEqual(form)
            || BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) + 8L != stream.Length)
            throw new InvalidDataException("its header does not fit its length.");
    }

    static IEnumerable<string> TexturesOf(Layer layer) =>
        (layer.Sprite?.Patches.Select(patch => patch.Texture) ?? []).Concat(layer.Children.SelectMany(TexturesOf)).Distinct();
}
