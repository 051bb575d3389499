namespace Brambleworks.Game.Locations;

/// <summary>The cellar's ladder: pulled down with the hook, and mended with rungs and ropes in either order.</summary>
public sealed class Loc01Stairs : SceneSingleton<Loc01Stairs>
{
    public required Node stairsSmall, stairsEmpty, stairsRopes, stairsFull;

    public bool stairsFullStatus => stairsFull.Active;

    public bool stairsRopesStatus => stairsRopes.Active;

    public void ShowLoc01StairsEmpty() => (stairsSmall.Active, stairsEmpty.Active) = (false, true);

    public void ShowLoc01StairsFull() => Progress.Loc01.Q108StairsAdded = stairsFull.Active = true;

    public void ShowLoc01StairsRopes() => Progress.Loc01.Q108RopesAdded = stairsRopes.Active = true;

    /// <summary>The ladder is a passage from now on.</summary>
    public void DestroySlot()
    {
        stairsEmpty.Remove<Slot>();
        stairsEmpty.Remove<CursorGearChanger>();
        stairsEmpty.Ensure<AreaChanger>();
    }

    public void SwitchCB()
    {
        if (Progress.Loc01.Q108Done)
            DestroySlot();
    }

    protected override void OnStart()
    {
        var record = Progress.Loc01;
        if (record.Q107bDone)
            ShowLoc01StairsEmpty();
        (stairsFull.Active, stairsRopes.Active) = (record.Q108StairsAdded, record.Q108RopesAdded);
        SwitchCB();
    }
}
