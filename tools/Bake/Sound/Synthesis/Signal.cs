namespace Brambleworks.Bake.Sound;

/// <summary>The units and measures of sampled sound.</summary>
static class Signal
{
    /// <summary>Samples a second.</summary>
    public const int Rate = 32000;

    /// <summary>The highest frequency that is made; above half the rate it would fold back as a false tone.</summary>
    public const double Highest = Rate * 0.45;

    /// <summary>How many samples share one value of what moves slowly, such as a pitch or a filter's tuning.</summary>
    public const int Block = 16;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Seconds(int samples) => samples / (double)Rate;

    public static double FromDecibels(double decibels) => Math.Pow(10, decibels / 20);

    public static double FromSemitones(double semitones) => Math.Pow(2, semitones / 12);

    /// <summary>A value between minus and plus <paramref name="reach"/>.</summary>
    public static double Within(this Random random, double reach) => (random.NextDouble() * 2 - 1) * reach;

    public static float Peak(float[] samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>The root mean square of the loudest stretch of <paramref name="window"/> samples.</summary>
    public static double Loudest(float[] samples, int window)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            if (energy > most)
                most = energy;
        }
        return Math.Sqrt(most / window);
    }
}
