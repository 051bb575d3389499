namespace Brambleworks.Game.Adventure;

/// <summary>Fades a blur panel in for good, or out and away.</summary>
/// <param name="blurIn">True for the panel that darkens the screen.</param>
public sealed class BlurController(bool blurIn, Blur blur) : Component
{
    const float FadeTime = 1, FullSize = 3, SizeStep = 0.1f;

    static readonly WorldLocal<BlurController> current = new();

    float _elapsedTime;
    float size = blurIn ? 0 : FullSize;

    public static BlurController? Instance => current.Value is { IsAlive: true } panel ? panel : null;

    /// <summary>One step of the blur's strength.</summary>
    public void SetBlur()
    {
        size = Math.Clamp(size + (blurIn ? SizeStep : -SizeStep), 0, FullSize);
        blur.Strength = size / FullSize;
    }

    /// <summary>There is one panel at a time: a second gives way to the first.</summary>
    protected override void OnCreate()
    {
        if (Instance is null)
            current.Value = this;
        else
            Node.Destroy();
        (Node.Opacity, blur.Strength) = (blurIn ? 0 : 1, size / FullSize);
    }

    protected override void OnFrame()
    {
        var share = Math.Min((_elapsedTime += World.Clock.Delta) / FadeTime, 1);
        Node.Opacity = blurIn ? share : 1 - share;
        if (!blurIn && share == 1)
            Node.Destroy();
    }
}
