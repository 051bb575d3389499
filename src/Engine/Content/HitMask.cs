namespace Brambleworks.Engine;

/// <summary>Where a sprite is solid, on a coarse grid.</summary>
/// <param name="Bounds">Everything that the sprite paints, faint parts included.</param>
/// <param name="Bits">One bit a cell, row by row from the top left, lowest bit first.</param>
public sealed record HitMask(Box Bounds, int Columns, int Rows, byte[] Bits)
{
    public static HitMask From(Box bounds, int columns, int rows, Func<int, int, bool> isSolid)
    {
        var bits = new byte[(columns * rows + 7) / 8];
        for (var cell = 0; cell < columns * rows; cell++)
        {
            if (isSolid(cell % columns, cell / columns))
                bits[cell / 8] |= (byte)(1 << cell % 8);
        }
        return new HitMask(bounds, columns, rows, bits);
    }

    public bool Contains(Vector2 point)
    {
        if (!Bounds.Contains(point))
            return false;
        var column = Math.Min((int)((point.X - Bounds.Min.X) / Bounds.Width * Columns), Columns - 1);
        var row = Math.Min((int)((Bounds.Max.Y - point.Y) / Bounds.Height * Rows), Rows - 1);
        var cell = row * Columns + column;
        return (Bits[cell / 8] >> cell % 8 & 1) != 0;
    }
}
