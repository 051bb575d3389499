namespace Brambleworks.Game.Frontend;

/// <summary>Keeps a few berries ripe on the title, to be picked for fun: they count for nothing.</summary>
public sealed class MainMenuBerries : SceneSingleton<MainMenuBerries>
{
    const int BerriesIndexMax = 3;

    public required IReadOnlyList<Node> berries;

    int berriesIndex;

    public void CheckBerries()
    {
        if (++berriesIndex == BerriesIndexMax)
            ShowBerries();
    }

    protected override void OnStart() => ShowBerries();

    void ShowBerries()
    {
        var hidden = berries.Where(berry => !berry.Active).ToArray();
        World.Random.Shuffle(hidden);
        foreach (var berry in hidden.Take(BerriesIndexMax))
            berry.Active = true;
        berriesIndex = 0;
    }
}

/// <summary>One berry of the title.</summary>
public sealed class MainMenuBerrie : Component
{
    public void TakeBerrie()
    {
        Effects.Show(Effects.MenuAfterTake, Node);
        Node.Active = false;
        MainMenuBerries.Instance.CheckBerries();
    }

    protected override void OnStart() => Node.OnMenuClick(TakeBerrie);
}
