namespace Brambleworks.Bake.Sound;

/// <summary>Reverberation: eight echoes that feed one another and grow duller as they die.</summary>
/// <param name="Seconds">How long the echoes take to die.</param>
/// <param name="Share">Their strength beside the direct sound.</param>
sealed record Room(double Seconds, double Share)
{
    // In samples. They are primes, so that no two echoes keep falling together.
    static readonly int[] Delays = [601, 773, 947, 1153, 1373, 1627, 1913, 2251];

    public void Reverberate(float[][] channels)
    {
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var losses = Array.ConvertAll(Delays, delay => (float)Math.Pow(0.001, Signal.Seconds(delay) / Seconds));
        var echoes = new float[Delays.Length];
        var (left, right) = (channels[0], channels[^1]);
        var share = (float)(Share / Math.Sqrt(Delays.Length));
        for (var i = 0; i < left.Length; i++)
        {
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
                sum += echoes[line] += 0.6f * (lines[line][i % Delays[line]] * losses[line] - echoes[line]);

            var direct = (left[i] + right[i]) / 2;
            for (var line = 0; line < lines.Length; line++)
            {
                // Taking twice the mean from each mixes them without gaining or losing energy.
                var mixed = echoes[(line + 1) % lines.Length] - sum * 2 / lines.Length;
                lines[line][i % Delays[line]] = mixed + (line % 3 == 0 ? -direct : direct);
                (line % 2 == 0 ? left : right)[i] += share * echoes[line];
            }
        }
    }
}
