namespace Brambleworks.Game.MiniGames;

/// <summary>One round picture on the monitor, turned in eighths.</summary>
public sealed class L1MG4Button(int eighthsBehind) : TurningPiece(new Dial(positions: 8, -eighthsBehind))
{
    public event Action? Turned;

    public void Rotate()
    {
        Sound.Play("loc01_mg04_click");
        Dial.Turn(1);
        ShowTurn();
        Turned?.Invoke();
    }

    protected override void OnStart() => Node.OnClick(Rotate);
}
