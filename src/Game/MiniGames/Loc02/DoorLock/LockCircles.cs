namespace Brambleworks.Game.MiniGames;

/// <summary>A circle of the door lock, which follows its dial whichever circle was pushed.</summary>
public abstract class LockCircle(Dial dial) : TurningPiece(dial, TurnSeconds)
{
    public const float TurnSeconds = 0.3f;

    public void CatchUp() => ShowTurn();
}

/// <summary>An outer circle, with one flower.</summary>
public sealed class Loc02MG01Button(Dial dial) : LockCircle(dial);

/// <summary>The middle circle, which works the flowers' lights and the bolt.</summary>
public sealed class Loc02MG01Circle(Dial dial) : LockCircle(dial)
{
    /// <summary>In the order of the outer circles.</summary>
    public static readonly IReadOnlyList<string> Colours = ["Yellow", "Purple", "Blue", "Red"];

    public void ShowPart(int outer, bool lit) => Node.Animate().SetBool($"Show{Colours[outer]}", lit);

    public void OpenLock() => Node.Animate().SetBool("Open Lock", true);
}
