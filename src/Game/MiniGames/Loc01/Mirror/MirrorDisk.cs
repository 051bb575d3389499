namespace Brambleworks.Game.MiniGames;

/// <summary>A ring of the mirror. It turns clockwise in eighths, and the numbers on it stay upright.</summary>
public sealed class MirrorDisk(int eighthsTurned) : TurningPiece(new Dial(positions: 8, -eighthsTurned))
{
    public void RotateDisk()
    {
        Dial.Turn(-1);
        ShowTurn();
    }

    protected override void OnLateFrame()
    {
        for (var i = 0; i < Node.Children.Count; i++)
            Node.Children[i].Rotation = -Node.Rotation;
    }
}
