namespace Brambleworks.Desktop;

/// <summary>Reads a clip's samples from its file, round and round if it loops.</summary>
sealed class SampleReader(SoundClip clip, bool loop) : IDisposable
{
    readonly Microsoft.Win32.SafeHandles.SafeFileHandle file = File.OpenHandle(clip.File);
    int position;

    /// <returns>The number of bytes read: 0 at the end.</returns>
    public int Read(Span<byte> buffer)
    {
        if (loop && position == clip.DataBytes)
            position = 0;
        var wanted = Math.Min(buffer.Length, clip.DataBytes - position);
        var read = RandomAccess.Read(file, buffer[..wanted], clip.DataOffset + position);
        position += read;
        return read;
    }

    public void Dispose() => file.Dispose();
}
