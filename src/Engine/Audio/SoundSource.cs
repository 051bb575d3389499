namespace Brambleworks.Engine;

/// <summary>Plays one clip at a time, and any number of one-off sounds over it, at one volume.</summary>
public sealed class SoundSource : Component
{
    readonly List<IVoice> oneOffs = [];
    IVoice? voice;
    double endsAt;

    public SoundClip? Clip { get; set; }
    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.SetVolume(field);
            foreach (var oneOff in oneOffs)
                oneOff.SetVolume(field);
        }
    } = 1;

    /// <summary>Goes by the world's clock and not by the device, so that a run is the same with and without one.</summary>
    public bool IsPlaying => voice is not null && (Loop || World.Clock.RealTime < endsAt);

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        voice?.Stop();
        voice = Clip is null ? null : World.Audio.Play(Clip, Volume, Loop);
        endsAt = World.Clock.RealTime + (Clip?.Seconds ?? 0);
    }

    public void PlayOnce(SoundClip? clip)
    {
        oneOffs.RemoveAll(static oneOff => oneOff.IsOver);
        if (clip is not null)
            oneOffs.Add(World.Audio.Play(clip, Volume, loop: false));
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        oneOffs.ForEach(static oneOff => oneOff.Stop());
        oneOffs.Clear();
    }

    protected override void OnDisable() => Stop();
}
