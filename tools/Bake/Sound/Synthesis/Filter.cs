namespace Brambleworks.Bake.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
public struct Filter
{
    double slope, damping, scale, bandState, lowState;

    public Filter(double frequency, double sharpness = 0.7) => Tune(frequency, sharpness);

    public void Tune(double frequency, double sharpness = 0.7)
    {
        slope = Math.Tan(Math.PI * Math.Min(frequency, Signal.Highest) / Signal.Rate);
        damping = 1 / sharpness;
        scale = 1 / (1 + slope * (slope + damping));
    }

    public (double Low, double Band, double High) Pass(double input)
    {
        var band = scale * (bandState + slope * (input - lowState));
        var low = lowState + slope * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (low, damping * band, input - damping * band - low);
    }
}
