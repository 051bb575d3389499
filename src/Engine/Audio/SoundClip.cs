namespace Brambleworks.Engine;

/// <summary>A baked sound: 16-bit samples that stay in their file until a device plays them.</summary>
/// <param name="Path">Its resource path.</param>
/// <param name="DataOffset">Where in <paramref name="File"/> the samples begin.</param>
public sealed record SoundClip(string Path, string File, int SampleRate, int Channels, long DataOffset, int DataBytes)
{
    public string Name => Picture.NameOf(Path);

    public float Seconds => DataBytes / (2f * Channels * SampleRate);

    internal static SoundClip Read(FileStream wave, string path)
    {
        const int riffHeaderBytes = 12;
        var reader = new BinaryReader(wave);
        var (rate, channels) = (0, 0);
        for (long chunk = riffHeaderBytes; ;)
        {
            wave.Position = chunk;
            var kind = reader.ReadBytes(4).AsSpan();
            var bytes = reader.ReadInt32();
            if (bytes < 0 || wave.Position + bytes > wave.Length)
                throw new InvalidDataException($"a part of {bytes} bytes is cut short.");
            if (kind.SequenceEqual("data"u8))
                return new SoundClip(path, wave.Name, rate, channels, wave.Position, bytes);
            chunk = wave.Position + bytes;
            if (kind.SequenceEqual("fmt "u8))
            {
                wave.Position += sizeof(short);
                (channels, rate) = (reader.ReadInt16(), reader.ReadInt32());
            }
        }
    }
}
