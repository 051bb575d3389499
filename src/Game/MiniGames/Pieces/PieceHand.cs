namespace Brambleworks.Game.MiniGames;

/// <summary>
/// What the player holds on one puzzle's screen: one piece at most, on the pointer or on the controller's cursor. Each
/// screen has a hand of its own, so a screen that closes with a piece in it leaves nothing for the next one to move.
/// </summary>
public sealed class PieceHand
{
    Func<Vector2>? cursor;

    public DragPiece? Held { get => field is { IsAlive: true } ? field : null; private set; }

    /// <summary>The held piece is on the controller's cursor, not on the pointer.</summary>
    public bool OnCursor => Held is not null && cursor is not null;

    /// <summary>The point of the world that the held piece follows.</summary>
    internal Vector2 Point => cursor?.Invoke() ?? World.Current.Pointer.Position;

    /// <summary>Puts down the piece that the controller's cursor holds, at a point of the world.</summary>
    public void Release(Vector2 point)
    {
        if (OnCursor)
            Held!.PutDown(point, byCursor: true);
    }

    /// <summary>Empties the hand without putting the piece anywhere.</summary>
    internal void LetGo()
    {
        if (Held is not { } piece)
            return;
        Empty();
        piece.LeftHand();
    }

    /// <param name="cursorPoint">Null for the pointer.</param>
    internal void Hold(DragPiece piece, Func<Vector2>? cursorPoint) => (Held, cursor) = (piece, cursorPoint);

    internal void Empty() => (Held, cursor) = (null, null);
}
