namespace Brambleworks.Game.Locations;

/// <summary>The diver's cabin, locked by a picture in pieces; once it is whole the cabin can be looked into.</summary>
public sealed class Loc03Cabin : SceneSingleton<Loc03Cabin>
{
    public required Node closed, unlocked, mgPointer;

    public void Hide() => (mgPointer.Active, closed.Active, unlocked.Active) = (false, false, true);

    public void Open()
    {
        if (Progress.Loc03.mg02Done)
            Loc03HiddenPanelsManager.Instance.ShowACabin();
        else
            MiniGameManager.Instance.LoadMG(Loc03MGManager.CabinJigsaw);
    }

    protected override void OnStart()
    {
        if (Progress.Loc03.mg02Done)
            Hide();
    }
}

/// <summary>The little cupboard by the workbench, whose lock the spiral key turns.</summary>
public sealed class Loc03BSmallCupboard : SceneSingleton<Loc03BSmallCupboard>
{
    public required Node closed, open;

    public void HideLock()
    {
        Node.Animate().SetTrigger("HideLock");
        closed.Ensure<CursorSearchCharger>();
    }

    public void Open()
    {
        if (!Loc03Manager.Instance.cupboardDoor)
            return;
        Loc03HiddenPanelsManager.Instance.ShowBSmallCupboard();
        CursorManager.Instance.Reset();
        (closed.Active, open.Active) = (false, true);
    }

    protected override void OnStart()
    {
        if (Progress.Loc03.Q312Done)
            Node.RestoreAtOnce(HideLock);
    }
}

/// <summary>The chart pinned to the wall, with the glue tucked behind it.</summary>
public sealed class Loc03Map : SceneSingleton<Loc03Map>
{
    public required Node glue;

    public void Hide()
    {
        Node.Animate().SetTrigger("Hide");
        glue.Active = true;
    }

    protected override void OnStart()
    {
        if (Progress.Loc03.Q307Done)
            Node.RestoreAtOnce(Hide);
    }
}
