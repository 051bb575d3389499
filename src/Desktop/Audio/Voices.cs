/*
 * A voice lasts as long as its sound instance: Stop disposes that, and IsOver reports it. CarryOn
 * asks HasMore and stops the voice on a no. For a streamed voice that question also refills the
 * queue, so it falls silent unless CarryOn keeps being called.
 */
using Microsoft.Xna.Framework.Audio;

namespace Brambleworks.Desktop;

/// <summary>One playing of a clip on the sound device.</summary>
abstract class Voice(SoundEffectInstance instance) : IVoice
{
    public bool IsOver => Instance.IsDisposed;

    protected SoundEffectInstance Instance { get; } = instance;

    public virtual void Start() => Instance.Play();

    public void SetVolume(float volume)
    {
        if (!IsOver)
            Instance.Volume = volume;
    }

    public virtual void Stop()
    {
        // A caller may stop a voice that has already ended by itself.
        if (IsOver)
            return;
        Instance.Stop();
        Instance.Dispose();
    }

    /// <returns>False once it is over.</returns>
    public bool CarryOn()
    {
        if (!IsOver && !HasMore())
            Stop();
        return !IsOver;
    }

    protected abstract bool HasMore();
}

sealed class KeptVoice : Voice
{
    public KeptVoice(SoundEffect effect, bool loop) : base(effect.CreateInstance()) => Instance.IsLooped = loop;

    protected override bool HasMore() => Instance.State != SoundState.Stopped;
}

sealed class StreamedVoice(SoundClip clip, bool loop)
    : Voice(new DynamicSoundEffectInstance(clip.SampleRate, (AudioChannels)clip.Channels))
{
    /// <summary>Some two seconds in all, which outlasts the loading of a scene.</summary>
    const int ChunksAhead = 4;

    readonly SampleReader samples = new(clip, loop);
    readonly byte[] chunk = new byte[64 * 1024];

    public override void Start()
    {
        // Called for its side effect: the queue is filled before playing begins.
        HasMore();
        base.Start();
    }

    public override void Stop()
    {
        base.Stop();
        samples.Dispose();
    }

    protected override bool HasMore()
    {
        var stream = (DynamicSoundEffectInstance)Instance;
        // A clip of 300 KB gives four chunks of 64 KB and later one of 44 KB. A looping reader
        // starts over instead of returning 0, so only the full queue ends this.
        while (stream.PendingBufferCount < ChunksAhead && samples.Read(chunk) is > 0 and var bytes)
            stream.SubmitBuffer(chunk, 0, bytes);
        // When the file is used up, the queued chunks still have to play out.
        return stream.PendingBufferCount > 0;
    }
}
