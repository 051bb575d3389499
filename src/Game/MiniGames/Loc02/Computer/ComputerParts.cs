namespace Brambleworks.Game.MiniGames;

/// <summary>The computer's keys: the check key, and after it the arrows.</summary>
public sealed class Loc02MG05Buttons : Component
{
    /// <summary>The check key is the same as on the first location's computer.</summary>
    public const string Sprites = L1MG5Manager.Sprites;

    public required Loc02MG05 manager;
    public required Loc02MG05ColorPanel colorPanel;

    public void ChangeColor(int buttonNum)
    {
        Log.Info($"{buttonNum}");
        var arrow = Node.Children[buttonNum].Require<Loc02MG05Button>();
        Sound.Play("loc02_mg05_click");
        colorPanel.ChangeColor(arrow.number, arrow.position);
    }

    public void CheckSequence()
    {
        if (colorPanel.CheckSequence())
        {
            Sound.Play("loc02_mg05_click");
            manager.Win();
        }
        else
        {
            Sound.Play("loc02_mg05_error");
            manager.checkButton.Refuse();
        }
    }
}

/// <summary>An arrow, named after its tile and its way, such as "3 Up".</summary>
public sealed class Loc02MG05Button : Component
{
    public const int Up = 1, Down = 2;

    public int number => int.Parse(Name.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);

    public int position => Name.Split(' ')[1] == "Up" ? Up : Down;
}

/// <summary>The four tiles on the computer's screen.</summary>
public sealed class Loc02MG05ColorPanel : Component
{
    public required IReadOnlyList<Loc02MG05Color> colors;

    readonly ColumnLock tiles = new(symbols: "1234", code: "1234");

    /// <param name="buttonNum">The tile, from 1.</param>
    public void ChangeColor(int buttonNum, int position)
    {
        Log.Info($"Button #{buttonNum} Pos {position}");
        var tile = buttonNum - 1;
        tiles.Step(tile, position == Loc02MG05Button.Up ? 1 : -1);
        colors[tile].ChangeColor(tiles[tile]);
    }

    public bool CheckSequence()
    {
        Log.Info(tiles.Reading);
        return tiles.IsOpen;
    }
}

/// <summary>A tile, which shows a lantern of one of four colours.</summary>
public sealed class Loc02MG05Color : Component
{
    public const string Sprites = "MiniGames/Objects/Loc02/MG05";

    static readonly string[] Colors = ["RED", "GREEN", "BLUE", "YELLOW"];

    public void ChangeColor(int number)
    {
        Log.Info($"{number}");
        Log.Info("Load Color");
        LoadColor(Colors[number]);
        Node.Animate().SetTrigger("Change");
    }

    protected override void OnCreate()
    {
        LoadColor(Colors[0]);
        Node.Animate().OnTrigger("Change", Clip.Pop(0.25f, growth: 0.12f).With(Clip.Wobble(0.5f)));
    }

    void LoadColor(string color) => Node.Ensure<Image>().Sprite = World.Resources.Sprite($"{Sprites}/{color}");
}
