namespace Brambleworks.Game.MiniGames;

/// <summary>Shows one piece of the switchboard's wire: red, or green once the current is in it.</summary>
/// <param name="look">The first part of its sprites' names.</param>
public abstract class WireTile(WirePiece piece, string look) : TurningPiece(piece.Dial)
{
    public const string Sprites = "MiniGames/Objects/Loc01/MG01";

    protected WirePiece Piece { get; } = piece;

    public void ChangeSprite()
    {
        Node.Ensure<Image>().Sprite = World.Resources.Sprite($"{Sprites}/{look}_{(Piece.IsLit ? "green" : "red")}");
        Node.Interactable = !Piece.IsLit;
    }

    protected override void OnCreate()
    {
        Node.Rotation = Piece.RightRotation;
        base.OnCreate();
        ChangeSprite();
    }
}

/// <summary>A tile that a click turns, until it lights.</summary>
public sealed class L1MG1Button(Circuit circuit, int number)
    : WireTile(circuit[number], circuit[number].Shape == WireShape.Straight ? "wire1" : "wire2")
{
    public void RotateObject()
    {
        Sound.Play("loc01_mg01_click");
        Piece.Turn();
        ShowTurn();
        if (Dial.IsRight && circuit.CheckState(number))
            Sound.Play("loc01_mg01_connect");
    }

    protected override void OnStart()
    {
        Node.Add(new BoxShape());
        Node.OnClick(RotateObject);
    }
}

/// <summary>A fixed junction: a fuse or, at the wire's halfway point, a pilot lamp.</summary>
public sealed class L1MG1SpecialButton(Circuit circuit, int number)
    : WireTile(circuit[number], number == (circuit.Length + 1) / 2 ? "wire4" : "wire3");
