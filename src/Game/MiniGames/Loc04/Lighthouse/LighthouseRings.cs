namespace Brambleworks.Game.MiniGames;

/// <summary>
/// The lighthouse lamp's rules: sixteen cells of coloured glass, numbered from 1, under four overlapping rings of seven
/// cells each, a middle and six about it. A turn carries the glass on a ring's six outer cells one cell on and leaves its
/// middle where it is. The lamp is set when the colours, read from cell 1 to cell 16, are <see cref="Target"/>.
/// </summary>
public sealed class LighthouseRings(string start)
{
    public const string Target = "YYYYYYYRRRGGGBBB";

    public const int Cells = 16;

    /// <summary>Each ring's middle and its outer cells in the order that a turn carries the glass, the last onto the first.</summary>
    public static readonly IReadOnlyList<(int Middle, int[] Ring)> Rings =
    [
        (7, [1, 2, 3, 4, 5, 6]),
        (4, [3, 10, 9, 8, 5, 7]),
        (6, [1, 7, 5, 13, 12, 11]),
        (2, [1, 14, 15, 16, 3, 7]),
    ];

    readonly char[] colours = start.Length == Cells
        ? start.ToCharArray()
        : throw new ArgumentException($"The lamp has {Cells} cells, not {start.Length}.", nameof(start));

    /// <summary>From cell 1 to cell 16, one letter a cell: Y, R, G or B.</summary>
    public string Reading => new(colours);

    public bool IsSet => Reading == Target;

    /// <summary>The cell that the glass on a cell goes to when the ring turns; the cell itself if the ring leaves it.</summary>
    /// <param name="ring">From 1.</param>
    public static int Next(int ring, int cell)
    {
        var around = Rings[ring - 1].Ring;
        var at = Array.IndexOf(around, cell);
        return at < 0 ? cell : around[(at + 1) % around.Length];
    }

    /// <param name="ring">From 1.</param>
    public void Turn(int ring)
    {
        var around = Rings[ring - 1].Ring;
        var last = colours[around[^1] - 1];
        for (var at = around.Length - 1; at > 0; at--)
            colours[around[at] - 1] = colours[around[at - 1] - 1];
        colours[around[0] - 1] = last;
    }
}
