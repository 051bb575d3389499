namespace Brambleworks.Engine;

/// <summary>One playing of a clip on one node.</summary>
public sealed class Playback
{
    readonly Clip clip;
    readonly Node node;
    Action<float>? apply;
    double elapsed;

    internal Playback(Clip clip, Node node) => (this.clip, this.node) = (clip, node);

    public bool IsPlaying { get; private set; } = true;

    internal bool IsEndless => float.IsInfinity(clip.Seconds);

    /// <summary>Leaves everything where it is.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Jumps to the end, through any events on the way.</summary>
    public void Finish() => Seek(clip.Seconds);

    internal void Advance(float seconds) => Seek((float)(elapsed += seconds));

    internal void Seek(float time)
    {
        if (!IsPlaying)
            return;
        IsPlaying = time + Clock.Tolerance < clip.Seconds;
        apply ??= clip.Begin(node);
        apply(IsPlaying ? time : clip.Seconds);
    }
}
