namespace Brambleworks.Game.Adventure;

/// <summary>Where an area lies, in whole areas from area A.</summary>
/// <param name="IsOverlay">It is hidden at first, and shown over the area that lies there.</param>
public readonly record struct AreaPlace(int Right, int Up, bool IsOverlay = false);

/// <summary>A swipe from one area to the one that lies beside it that way.</summary>
public sealed record Neighbour(int From, string Swipe, int To);

/// <summary>
/// The one statement of where a location's areas lie. Areas side by side are neighbours, in the direction in which the
/// second lies; an overlay has no neighbours, since it is reached through its own controls.
/// </summary>
public sealed class AreaMap(AreaPlace b, AreaPlace c, AreaPlace d)
{
    public static readonly int[] All = [Areas.A, Areas.B, Areas.C, Areas.D];

    public AreaPlace this[int area] => area switch
    {
        Areas.A => default,
        Areas.B => b,
        Areas.C => c,
        Areas.D => d,
        _ => throw new ArgumentOutOfRangeException(nameof(area), area, "A location has areas 1 to 4."),
    };

    public IReadOnlyList<Neighbour> Neighbours =>
        field ??= [.. All.SelectMany(from => All.Select(to => (from, to)))
            .Where(pair => WayTo(pair.from, pair.to) is not null)
            .Select(pair => new Neighbour(pair.from, WayTo(pair.from, pair.to)!, pair.to))];

    /// <summary>The two areas lie in one place, as an overlay and the area beneath it do, or side by side.</summary>
    public bool IsNear(int from, int to)
    {
        var (here, there) = (this[from], this[to]);
        return Math.Abs(there.Right - here.Right) + Math.Abs(there.Up - here.Up) <= 1;
    }

    /// <summary>The side of one area on which the other lies, or null where they do not touch.</summary>
    public string? WayTo(int from, int to)
    {
        var (here, there) = (this[from], this[to]);
        if (here.IsOverlay || there.IsOverlay)
            return null;
        return (there.Right - here.Right, there.Up - here.Up) switch
        {
            (1, 0) => Way.Right,
            (-1, 0) => Way.Left,
            (0, 1) => Way.Up,
            (0, -1) => Way.Down,
            _ => null,
        };
    }
}
