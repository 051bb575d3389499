namespace Brambleworks.Game.MiniGames;

public enum WireShape { Straight, Corner, Junction }

/// <summary>One piece of a <see cref="Circuit"/>. Unturned, a corner joins right and up, and the others left and right.</summary>
public sealed class WirePiece
{
    const int Quarters = 4;

    WirePiece(WireShape shape, int rightQuarters, int scramble) =>
        (Shape, RightRotation, Dial) = (shape, 90 * rightQuarters, new Dial(Quarters, scramble));

    public WireShape Shape { get; }

    /// <summary>The angle at which it joins both its neighbours, in degrees.</summary>
    public int RightRotation { get; }

    public Dial Dial { get; }
    public bool IsLit { get; set; }

    /// <summary>A scrambled piece that joins the two directions when it lies right.</summary>
    public static WirePiece Between(Vector2 back, Vector2 onward, bool isJunction, Random random)
    {
        var (from, to) = (Quarter(back), Quarter(onward));
        if (from % 2 != to % 2)
            return new WirePiece(WireShape.Corner, (from + 1) % Quarters == to ? from : to, -random.Next(1, 3));
        return isJunction ? new WirePiece(WireShape.Junction, to % 2, 0) : new WirePiece(WireShape.Straight, to % 2, -1);
    }

    /// <summary>A straight piece rocks to and fro: a half turn from right would look right and not count.</summary>
    public void Turn() => Dial.Turn(Shape == WireShape.Straight && Dial.IsRight ? -1 : 1);

    /// <summary>Right is 0, up 1, left 2 and down 3.</summary>
    static int Quarter(Vector2 way) => Math.Abs(way.X) > Math.Abs(way.Y) ? (way.X > 0 ? 0 : 2) : (way.Y > 0 ? 1 : 3);
}
