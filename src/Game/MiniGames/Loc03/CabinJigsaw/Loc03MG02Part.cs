namespace Brambleworks.Game.MiniGames;

/// <summary>A piece of the cabin's picture, named after its outline. One that misses stays where it is let go, on the table.</summary>
/// <param name="table">What a piece that misses is kept within, so that it can always be seen and picked up again.</param>
public sealed class Loc03MG02Part(Node slot, Node table) : SnapPiece(slot, Loc03MG02.Reach)
{
    const float NudgeSeconds = 0.15f;

    Playback? nudging;

    /// <summary>A piece is on the controller's cursor. It ends with the screen, so no later one can inherit it.</summary>
    public static bool grab => Loc03MG02.Instance?.Hand.OnCursor == true;

    /// <summary>Puts down the piece that the controller's cursor carries, at a point of the world.</summary>
    public static void Release(Vector2 position) => Loc03MG02.Instance?.Hand.Release(position);

    protected override void OnLifted()
    {
        nudging?.Stop();
        base.OnLifted();
    }

    protected override void OnMissed(bool byCursor)
    {
        var (piece, room) = (Node.WorldFrame, table.WorldFrame);
        var nudge = Vector2.Max(room.Min - piece.Min, Vector2.Zero) + Vector2.Min(room.Max - piece.Max, Vector2.Zero);
        if (nudge != Vector2.Zero)
            nudging = Tween(Clip.MoveTo(Node.Parent!.ToLocal(Node.WorldPosition + nudge), NudgeSeconds, Ease.OutBack));
    }
}
