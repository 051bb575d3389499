namespace Brambleworks.Game.Locations;

/// <summary>The hut window's blind, in tatters until a new one is hung.</summary>
public sealed class Loc04Jalousie : SceneSingleton<Loc04Jalousie>
{
    public required Node jalousieBroken, jalousieFixed;

    public void Fix() => (jalousieBroken.Active, jalousieFixed.Active) = (false, true);

    protected override void OnStart()
    {
        if (Progress.Loc04.Q414Done)
            Fix();
    }
}

/// <summary>The first-aid box on the hut's wall, which takes a mixture and then a bandage.</summary>
public sealed class Loc04FirstAid : SceneSingleton<Loc04FirstAid>
{
    public const string BandageSlot = "Q415_2_FirstAid";

    public required Node firstAid;

    public void ChangeSlotName()
    {
        Slot.Rename(firstAid, BandageSlot);
        firstAid.Ensure<CursorGearChanger>();
    }

    public void AddMixture() => Node.Animate().SetTrigger("AddMixture");

    public void AddBandage() => Node.Animate().SetTrigger("AddBandage");

    /// <summary>Both shelves show again what play put on them.</summary>
    protected override void OnStart() => Node.RestoreAtOnce(() =>
    {
        if (Progress.Loc04.Q415Done)
        {
            AddMixture();
            ChangeSlotName();
        }
        if (!Progress.Loc04.Q415_2Done)
            return;
        AddBandage();
        firstAid.Remove<CursorGearChanger>();
    });
}

/// <summary>The fire point's board, which wants its hook and its extinguisher back, in either order.</summary>
public sealed class Loc04FireStation : SceneSingleton<Loc04FireStation>
{
    public required Node hook, extinguisher;

    public bool hookPlaced { get; private set; }

    public bool exPlaced { get; private set; }

    public void ShowEx() => Progress.Loc04.ex = exPlaced = extinguisher.Active = true;

    public void ShowHook() => Progress.Loc04.hook = hookPlaced = hook.Active = true;

    protected override void OnStart()
    {
        if (Progress.Loc04.ex)
            ShowEx();
        if (Progress.Loc04.hook)
            ShowHook();
    }
}

/// <summary>The boat's console on the jetty, whose course is the fourth repair.</summary>
public sealed class Loc04NavigationPanel : SceneSingleton<Loc04NavigationPanel>
{
    public required Node navigationPanelDone, mgPointer;

    public void ShowMG() => MiniGameManager.Instance.LoadMG(Loc04MGManager.Navigation);

    public void ShowMGPointer(bool shown) => mgPointer.Active = shown;

    /// <summary>The puzzle has recorded itself; the console only reports the repair.</summary>
    public void DoneMG()
    {
        ShowDone();
        Loc04Manager.Instance.StepDone(Loc04Manager.Navigation);
    }

    protected override void OnStart()
    {
        ShowMGPointer(!Progress.Loc04.mg04Done);
        if (Progress.Loc04.mg04Done)
            ShowDone();
    }

    void ShowDone()
    {
        navigationPanelDone.Active = true;
        mgPointer.Active = false;
        Node.Remove<CursorSearchCharger>();
    }
}
