/*
 * Turns floating-point channels into interleaved 16-bit samples, and those into the bytes of a
 * WAVE file: a 44-byte header, then the samples.
 */
using System.Runtime.InteropServices;

namespace Brambleworks.Bake.Sound;

/// <summary>A finished sound: 16-bit samples at <see cref="Signal.Rate"/>, the channels taking turns.</summary>
sealed record Wave(int Channels, short[] Samples)
{
    public double Seconds => Signal.Seconds(Samples.Length / Channels);

    public static Wave From(float[][] channels, double gain)
    {
        var samples = new short[channels.Length * channels[0].Length];
        // With two channels, i = 5 takes sample 2 of channel 1. The first channel sets the length,
        // so no other may be shorter. A product of 1 becomes 32767, and one too large for a short
        // throws instead of wrapping into a loud click.
        for (var i = 0; i < samples.Length; i++)
            samples[i] = checked((short)Math.Round(channels[i % channels.Length][i / channels.Length] * gain * short.MaxValue));
        return new Wave(channels.Length, samples);
    }

    public byte[] ToFile()
    {
        const short pcm = 1, bitsPerSample = 16;
        // The 36 bytes run from "WAVE" to the data's length; the 8 added below hold "RIFF" and the
        // size, which does not count them.
        const int formatSize = 16, headerSize = 36;
        var data = MemoryMarshal.AsBytes(Samples.AsSpan());
        var bytes = new byte[8 + headerSize + data.Length];
        using var file = new BinaryWriter(new MemoryStream(bytes));
        file.Write("RIFF"u8);
        file.Write(headerSize + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(formatSize);
        file.Write(pcm);
        file.Write((short)Channels);
        file.Write(Signal.Rate);
        file.Write(Signal.Rate * Channels * sizeof(short));
        file.Write((short)(Channels * sizeof(short)));
        file.Write(bitsPerSample);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
        return bytes;
    }
}
