namespace Trovik.MiniGames;

/// <summary>Two ordered bounds. One that is moved past the other pushes it along.</summary>
public struct Range(float min, float max)
{
    float _min = Math.Min(min, max), _max = Math.Max(min, max);

    public static Range Zero => default;

    public float Min { readonly get => _min; set => (_min, _max) = (value, Math.Max(_max, value)); }
    public float Max { readonly get => _max; set => (_min, _max) = (Math.Min(_min, value), value); }

    public readonly float GetRandomClampedValue() => float.Lerp(_min, _max, World.Current.Random.NextSingle());

    public override readonly string ToString() => $"Min {_min}, Max {_max}";
}

/// <summary>Two ordered whole bounds. One that is moved past the other stops at it.</summary>
public struct RangeInt(int min, int max)
{
    int _min = Math.Min(min, max), _max = Math.Max(min, max);

    public int Min { readonly get => _min; set => _min = Math.Min(value, _max); }
    public int Max { readonly get => _max; set => _max = Math.Max(value, _min); }

    public static RangeInt Zero() => default;

    /// <summary>Never <see cref="Max"/>, unless the bounds are equal.</summary>
    public readonly int GetRandomClampedValue() => World.Current.Random.Next(_min, _max);

    public override readonly string ToString() => $"Min {_min}, Max {_max}";
}
