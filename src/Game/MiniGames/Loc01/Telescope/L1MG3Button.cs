namespace Brambleworks.Game.MiniGames;

/// <summary>One six-sided lens of the telescope. It turns on the press, without waiting for the release.</summary>
public sealed class L1MG3Button(L1MG3Manager mg03Manager, int sixthsBehind)
    : TurningPiece(new Dial(positions: 6, -sixthsBehind)), IPressable, IControllerPiece
{
    public void RotateObject()
    {
        if (mg03Manager.IsFinished)
            return;
        Sound.Play("loc01_mg03__turn_elements");
        Dial.Turn(1);

        // Its corners sweep over its neighbours, not under them.
        Node.SiblingIndex = int.MaxValue;
        ShowTurn();
        mg03Manager.CheckWin();
    }

    void IPressable.OnPointerDown(PointerEvent pointer) => RotateObject();

    void IControllerPiece.OnCursorPress(GamepadCursor cursor) => RotateObject();

    /// <summary>The button is only for its light under the pointer.</summary>
    protected override void OnStart() => Node.Ensure<Button>();
}
