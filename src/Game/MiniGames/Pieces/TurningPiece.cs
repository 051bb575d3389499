namespace Brambleworks.Game.MiniGames;

/// <summary>Shows a dial. The angle that its node has at first is the right one.</summary>
public abstract class TurningPiece(Dial dial, float turnSeconds = 0.22f) : Component
{
    float rightRotation;
    Playback? turning;

    public Dial Dial { get; } = dial;

    public void SetRight()
    {
        Dial.SetRight();
        ShowTurn();
    }

    protected override void OnCreate()
    {
        rightRotation = Node.Rotation;
        Node.Rotation += Dial.Degrees;
    }

    /// <summary>Catches up with the dial, from wherever an unfinished turn has got to.</summary>
    protected void ShowTurn()
    {
        turning?.Stop();
        turning = Tween(Clip.TurnTo(rightRotation + Dial.Degrees, turnSeconds, Ease.OutBack));
    }
}
