namespace Brambleworks.Game.Locations;

/// <summary>The clockwork sphinx: given its gems, its tablet is a jigsaw, and done, its drawer holds the gate's key.</summary>
public sealed class Loc05Sphinx : SceneSingleton<Loc05Sphinx>
{
    public required Node gems, key;

    static Loc05States Record => Progress.Loc05;

    /// <summary>Its marker shows from the gems to the jigsaw's end.</summary>
    public static bool IsPuzzleDue => Record is { Q503Done: true, mg01Done: false };

    public void ShowMG()
    {
        if (IsPuzzleDue)
            MiniGameManager.Instance.LoadMG(Loc05MGManager.SphinxJigsaw);
    }

    public void ShowGems() => gems.Active = true;

    public void ShowKey() => key.Active = true;

    protected override void OnStart()
    {
        if (Record.Q503Done)
            gems.Active = true;
        if (Record.mg01Done)
            key.Active = true;
    }
}
