namespace Brambleworks.Game.MiniGames;

/// <summary>A tile, which shows a lantern of one of four colours.</summary>
public sealed class Loc02MG05Color : LockColumn
{
    public const string Sprites = "MiniGames/Objects/Loc02/MG05";

    static readonly string[] Colors = ["RED", "GREEN", "BLUE", "YELLOW"];

    /// <summary>The colours by their numbers, from 1.</summary>
    public override IReadOnlyList<string> Symbols => ["1", "2", "3", "4"];

    public override void Show(int position)
    {
        LoadColor(Colors[position]);
        Node.Animate().SetTrigger("Change");
    }

    protected override void OnCreate()
    {
        LoadColor(Colors[0]);
        Node.Animate().OnTrigger("Change", Clip.Pop(0.25f, growth: 0.12f).With(Clip.Wobble(0.5f)));
    }

    void LoadColor(string color) => Node.Ensure<Image>().Sprite = World.Resources.Sprite($"{Sprites}/{color}");
}
