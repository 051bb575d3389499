namespace Brambleworks.Bake.Sound;

/// <summary>Notes in a room, brought to a set level.</summary>
/// <param name="Level">Decibels from full scale: of the loudest moment in mono, of the whole in stereo.</param>
/// <param name="LoopSeconds">The length after which it starts again, or null when it plays once.</param>
sealed record Mix(IReadOnlyList<Note> Notes, Room Room, bool Stereo, double Level, double? LoopSeconds, int Seed)
{
    const double CeilingDecibels = -3, SilenceDecibels = -54, RumbleHertz = 45;

    /// <summary>About the time over which the ear adds up a sound.</summary>
    static readonly int Moment = Signal.Samples(0.08);

    public Wave Render()
    {
        var channels = PlayNotes();
        Room.Reverberate(channels);
        foreach (var channel in channels)
            RemoveRumble(channel);
        channels = LoopSeconds is { } seconds ? [.. channels.Select(channel => Wrap(channel, seconds))] : TrimSilence(channels);

        var loudness = channels.Average(channel => Signal.Loudest(channel, Stereo ? channel.Length : Moment));
        var gain = Math.Min(
            Signal.FromDecibels(Level) / loudness, Signal.FromDecibels(CeilingDecibels) / channels.Max(Signal.Peak));
        return Wave.From(channels, gain);
    }

    float[][] PlayNotes()
    {
        var random = new Random(Seed);
        var channels = new float[Stereo ? 2 : 1][];
        var tail = Signal.Samples(Room.Seconds);
        for (var side = 0; side < channels.Length; side++)
            channels[side] = new float[Signal.Samples(Notes.Max(note => note.Start + note.Length)) + 2 * tail];

        foreach (var note in Notes)
        {
            var samples = note.Instrument.Play(note, random);
            var gain = Signal.FromDecibels(note.Gain + note.Instrument.Trim) / Math.Max(Signal.Loudest(samples, Moment), 1e-9);
            var start = Signal.Samples(note.Start);
            for (var side = 0; side < channels.Length; side++)
            {
                if (channels[side].Length < start + samples.Length + tail)
                    Array.Resize(ref channels[side], start + samples.Length + tail);
                var share = Stereo ? Math.Sqrt((1 + (side == 0 ? -note.Pan : note.Pan)) / 2) : 1;
                Add(samples, (float)(gain * share), channels[side].AsSpan(start));
            }
        }
        return channels;
    }

    static void Add(ReadOnlySpan<float> samples, float gain, Span<float> sum)
    {
        for (var i = 0; i < samples.Length; i++)
            sum[i] += samples[i] * gain;
    }

    static void RemoveRumble(float[] samples)
    {
        var filter = new Filter(RumbleHertz);
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)filter.Pass(samples[i]).High;
    }

    /// <summary>Lays what rings past the end over the start, just as it would sound on the next time round.</summary>
    static float[] Wrap(float[] samples, double seconds)
    {
        var loop = new float[Signal.Samples(seconds)];
        for (var start = 0; start < samples.Length; start += loop.Length)
            Add(samples.AsSpan(start, Math.Min(loop.Length, samples.Length - start)), 1, loop);
        return loop;
    }

    static float[][] TrimSilence(float[][] channels)
    {
        var faint = channels.Max(Signal.Peak) * Signal.FromDecibels(SilenceDecibels);
        var length = 1 + channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > faint));
        return [.. channels.Select(channel => channel[..length])];
    }
}
