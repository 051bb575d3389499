namespace Brambleworks.Engine;

public interface IAudioDevice
{
    IVoice Play(SoundClip clip, float volume, bool loop);
}

/// <summary>One playing of a clip. Both calls are harmless once it is over.</summary>
public interface IVoice
{
    bool IsOver { get; }

    void SetVolume(float volume);

    void Stop();
}

/// <summary>How much of a prepared picture is held while it is not drawn.</summary>
public enum Keeping
{
    /// <summary>Enough to draw it at once, and sharp in a small window: what is in view or a step away.</summary>
    Near,

    /// <summary>Enough to draw it at once, blurred for the moment that a sharper one takes to load: what lies further off.</summary>
    Far,

    /// <summary>Nothing: it is prepared again before it is next drawn.</summary>
    Gone,
}

public interface ITextureCache
{
    /// <summary>The picture is likely to be drawn in this scene. One that was let go is held near again.</summary>
    void Prepare(PictureData picture);

    /// <summary>How much of a prepared picture to hold from now on.</summary>
    void Keep(PictureData picture, Keeping keeping);

    /// <summary>Whether a prepared picture can be drawn without a stall.</summary>
    bool IsReady(PictureData picture);

    /// <summary>The scene is gone. What outlives it is loaded again when it is next prepared or drawn.</summary>
    void ReleaseScene();
}

public interface ITypesetter
{
    /// <summary>The width of one line, in the units of the font's size.</summary>
    float Measure(string line, Font font);
}

/// <summary>The operating system, as far as the game talks to it.</summary>
public interface IShell
{
    PlatformKind Platform { get; }

    /// <summary>The user's language as a tag such as "de-AT" or "zh-Hant-TW".</summary>
    string Language { get; }

    void OpenLink(Uri link);

    void OpenFolder(string path);
}

public enum PlatformKind { Windows, MacOS, Linux, Android, IOS, TvOS }
