/*
 * Splits a signal into low, band and high parts, one sample a call. Tune sets only the
 * coefficients and Pass carries the two states on, so retuning mid-note keeps the ringing; a
 * default Filter needs Tune before its first Pass.
 */
namespace Brambleworks.Bake.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
struct Filter
{
    double _slope, _damping, _scale, _bandState, _lowState;

    public Filter(double frequency, double sharpness = 0.7) => Tune(frequency, sharpness);

    public void Tune(double frequency, double sharpness = 0.7)
    {
        // The tangent grows without limit towards half the sample rate, hence the cap.
        _slope = Math.Tan(Math.PI * Math.Min(frequency, Signal.Highest) / Signal.Rate);
        _damping = 1 / sharpness;
        _scale = 1 / (1 + _slope * (_slope + _damping));
    }

    public (double Low, double Band, double High) Pass(double input)
    {
        var band = _scale * (_bandState + _slope * (input - _lowState));
        var low = _lowState + _slope * band;
        (_bandState, _lowState) = (2 * band - _bandState, 2 * low - _lowState);
        return (low, _damping * band, input - _damping * band - low);
    }
}
