namespace Brambleworks.Game.Locations;

/// <summary>
/// The great mincer clamped to the shelf's edge. The elastic holds its clamp, the weights and the shovels make its arm
/// and paddles, and the garlic press in its hopper sends the player down its chute to the boiler. Its one slot serves
/// the three steps in turn.
/// </summary>
public sealed class Loc07Grinder : SceneSingleton<Loc07Grinder>
{
    public const string PartsSlot = "Q714_Grinder", PressSlot = "Q715_Grinder";

    /// <summary>How long the press takes to go through before the camera goes down the chute.</summary>
    const float ChuteSeconds = 2;

    public required Node handler, handlerDown, ropeElastic, shovels, weights, toD;

    public bool shovelAdded { get; private set; }

    public bool weightAdded { get; private set; }

    static Loc07States Record => Progress.Loc07;

    public void ShowRopeElastic(bool shown) => ropeElastic.Active = shown;

    public void AddWeights()
    {
        weightAdded = true;
        Record.grinderWeights = true;
        weights.Active = true;
    }

    /// <summary>The shovels count as fitted whatever is asked; the argument only shows or hides them.</summary>
    public void ShowShovels(bool shown)
    {
        Record.grinderShovel = true;
        shovelAdded = true;
        shovels.Active = shown;
    }

    public void ShowHandlerDown(bool down) => (handlerDown.Active, handler.Active) = (down, !down);

    public void UseGarlicPressor() => Node.Animate().SetTrigger("UseGarlicPressor");

    /// <summary>The chute down to the boiler is a way from the press on.</summary>
    public void ShowPointer() => toD.Active = true;

    public void GoToD() => Run(ChangeArea());

    protected override void OnStart()
    {
        var slot = Node;
        if (Record.Q713Done)
        {
            ShowRopeElastic(true);
            Loc07Slots.Restore(slot, PartsSlot);
        }
        if (Record.grinderWeights)
            AddWeights();
        if (Record.grinderShovel)
            ShowShovels(true);
        if (weightAdded && shovelAdded)
        {
            ShowHandlerDown(true);
            Loc07Slots.Restore(slot, PressSlot);
        }
        if (!Record.Q715Done)
            return;
        Node.RestoreAtOnce(UseGarlicPressor);
        ShowPointer();
    }

    IEnumerable<Wait> ChangeArea()
    {
        yield return Wait.Seconds(ChuteSeconds);
        LocSmoothCamera2D.Instance.ChangeLocation(Areas.D);
    }
}
