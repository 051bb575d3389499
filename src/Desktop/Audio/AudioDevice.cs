/*
 * Play picks a voice by the clip's size, starts it and lists it, and Update drops it from the list
 * once its CarryOn returns false. The device is opened by the first Play, and only once; if that
 * fails, every Play returns the same silent voice.
 */
using Microsoft.Xna.Framework.Audio;

namespace Brambleworks.Desktop;

/// <summary>The speakers, or silence where there are none. Short clips are kept in memory and long ones streamed.</summary>
sealed class AudioDevice : IAudioDevice
{
    /// <summary>
    /// A clip of exactly this size is still kept; one byte more and it is streamed.
    /// </summary>
    const int MostBytesToKeep = 256 * 1024;

    readonly Lazy<bool> isPresent = new(Open);
    readonly SilentAudio silence = new();
    readonly Dictionary<SoundClip, SoundEffect> kept = [];
    readonly List<Voice> voices = [];

    public IVoice Play(SoundClip clip, float volume, bool loop)
    {
        if (!isPresent.Value)
            return silence;
        Voice voice = clip.DataBytes > MostBytesToKeep ? new StreamedVoice(clip, loop) : new KeptVoice(Keep(clip), loop);
        voice.SetVolume(volume);
        try
        {
            voice.Start();
            // Reached only when Start has not thrown, so a voice that was refused is never
            // updated.
            voices.Add(voice);
        }
        catch (InstancePlayLimitException)
        {
            Log.Warning($"Too many sounds at once: {clip.Path} is left out.");
            // Disposes the instance, so the caller gets a voice that is already over.
            voice.Stop();
        }
        return voice;
    }

    /// <summary>Once a frame: feeds the streams, and frees what has ended.</summary>
    public void Update() => voices.RemoveAll(static voice => !voice.CarryOn());

    static bool Open()
    {
        try
        {
            SoundEffect.Initialize();
            return true;
        }
        catch (NoAudioHardwareException)
        {
            Log.Info("There is no sound device, so the game is silent.");
            return false;
        }
    }

    SoundEffect Keep(SoundClip clip)
    {
        if (kept.TryGetValue(clip, out var effect))
            return effect;
        // Read once straight through, because repeating is left to each instance's IsLooped.
        using var samples = new SampleReader(clip, loop: false);
        var bytes = new byte[clip.DataBytes];
        return kept[clip] = new SoundEffect(bytes, 0, samples.Read(bytes), clip.SampleRate, (AudioChannels)clip.Channels, 0, 0);
    }
}
