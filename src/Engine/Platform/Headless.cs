namespace Brambleworks.Engine;

/// <summary>The sound device of a world that has none.</summary>
public sealed class SilentAudio : IAudioDevice, IVoice
{
    public bool IsOver => true;

    public IVoice Play(SoundClip clip, float volume, bool loop) => this;

    public void SetVolume(float volume) { }

    public void Stop() { }
}

/// <summary>A shell that opens nothing, and remembers what it was asked to open.</summary>
public sealed class RecordingShell : IShell
{
    public PlatformKind Platform { get; init; } = PlatformKind.Linux;
    public string Language { get; init; } = "en-GB";
    public List<string> Opened { get; } = [];

    public void OpenLink(Uri link) => Opened.Add(link.OriginalString);

    public void OpenFolder(string path) => Opened.Add(path);
}

sealed class NoTextures : ITextureCache
{
    public void Prepare(PictureData picture) { }

    public void Keep(PictureData picture, Keeping keeping) { }

    public bool IsReady(PictureData picture) => true;

    public void ReleaseScene() { }
}

/// <summary>Guesses widths without a font: a whole size for an ideograph, half for a letter.</summary>
sealed class EstimatingTypesetter : ITypesetter
{
    public float Measure(string line, Font font) => line.Sum(letter => TextLayout.IsIdeographic(letter) ? 1f : 0.5f) * font.Size;
}
