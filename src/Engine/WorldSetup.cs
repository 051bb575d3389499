namespace Brambleworks.Engine;

/// <summary>All that a world knows of the machine. What is left as it is makes a world with no window and no sound.</summary>
public sealed record WorldSetup
{
    /// <summary>Where saves and preferences live. It need not exist yet.</summary>
    public required string DataFolder { get; init; }

    public required ILogSink Log { get; init; }
    public int Seed { get; init; }
    public IContent Content { get; init; } = ContentFolder.Baked;
    public IShell Shell { get; init; } = new RecordingShell();
    public IAudioDevice Audio { get; init; } = new SilentAudio();
    public ITextureCache Textures { get; init; } = new NoTextures();
    public ITypesetter Typesetter { get; init; } = new EstimatingTypesetter();
}
