namespace Brambleworks.Game.Locations;

/// <summary>Something that a click opens, and that is shut again at every start of the scene.</summary>
public abstract class Cupboard(string sound) : Component
{
    public required Node open, closed;

    protected void Reveal(Node inside)
    {
        Sound.Play(sound);
        (closed.Active, inside.Active) = (false, true);
    }
}

/// <summary>A cupboard with one open picture.</summary>
public abstract class PlainCupboard(string sound) : Cupboard(sound)
{
    public void OpenCloset() => Reveal(open);

    protected override void OnStart() => closed.OnClick(OpenCloset);
}

/// <summary>A cupboard whose open picture shows one piece, and so has a second picture for when that piece is gone.</summary>
public abstract class StockedCupboard(string sound, string piece, string step) : Cupboard(sound)
{
    public required Node openEmpty;

    public void Open() => Reveal(ProfileManager.Instance.HasKey(piece) ? openEmpty : open);

    protected override void OnStart() => closed.OnClick(Open);

    /// <summary>A hint can have the piece taken from behind a shut door, which then stays shut.</summary>
    protected void ShowEmptied()
    {
        if (open.Active && Journal.Instance.GetQuestTakenStatusByID(step))
            (open.Active, openEmpty.Active) = (false, true);
    }
}

/// <summary>The dresser in the jar, with the key card.</summary>
public sealed class Loc01Cupboard() : StockedCupboard("loc01_locker_open", "ci_key_card", "Q116")
{
    public void ChangeCupboard() => ShowEmptied();
}

/// <summary>The dresser's drawer, with a wire.</summary>
public sealed class Loc01DDrawer() : StockedCupboard("loc01_drawer_open", "ci_wire 9", "Q102")
{
    public void ChangeDrawer() => ShowEmptied();
}

/// <summary>The hatch in the cellar's wall.</summary>
public sealed class L1CupboardC() : PlainCupboard("03_open_ambry");

/// <summary>The cellar's cupboard.</summary>
public sealed class Loc01AreaCCupboard() : PlainCupboard("loc01_open_ambry");

/// <summary>The door in the trunk, which hides a close-up and is back at every start of the scene.</summary>
public sealed class AreaB_ClosetScript : Component
{
    public void DestroyDoor()
    {
        Effects.Show(Effects.AfterTake, Node);
        Node.Destroy();
    }

    protected override void OnStart() => Node.OnClick(DestroyDoor);
}
