namespace Brambleworks.Game.Adventure;

/// <summary>Conventions that pieces, slots and quest givers share.</summary>
public static class SceneObjects
{
    const float LeastSide = 70;

    /// <summary>The name up to its first blank, which the copies of one thing have in common.</summary>
    public static ReadOnlySpan<char> BaseName(this Node node) =>
        node.Name.IndexOf(' ') is >= 0 and var blank ? node.Name.AsSpan(0, blank) : node.Name;

    /// <summary>A thing is hit by its paint; one that has none, or too little to aim at, is hit by its frame.</summary>
    public static void MakeEasyToHit(this Node node)
    {
        if (Math.Min(node.Frame.Width, node.Frame.Height) < LeastSide || !node.All<Image>().Any())
            node.Ensure<BoxShape>().LeastSide = LeastSide;
    }
}
