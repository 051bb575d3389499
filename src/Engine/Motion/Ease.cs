namespace Brambleworks.Engine;

public enum Ease { OutQuad, Linear, InQuad, InOutSine, OutCirc, OutBack, OutBounce }

public static class Eases
{
    /// <summary>The share of the way that is done when <paramref name="t"/> of the time is.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.OutQuad => t * (2 - t),
        Ease.InQuad => t * t,
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.OutBack => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(2.5f * MathF.PI * t * t)) * (1 - t) * (1 - t / 2),
        _ => t,
    };
}
