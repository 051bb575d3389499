namespace Brambleworks.Game.Locations;

/// <summary>
/// The tower of jar lids leaning on the shelf. Toasts laid on it make steps, bones its rungs and the straw its rails,
/// and then it is a ladder up to the stove shelf.
/// </summary>
public sealed class Loc07Covers : SceneSingleton<Loc07Covers>
{
    public const string LadderSlot = "Q708_Covers";

    public required Node ladder, tosts, stairs, tubes;

    public bool bonesAdded { get; private set; }

    public bool tubeAdded { get; private set; }

    static Loc07States Record => Progress.Loc07;

    /// <summary>The toasts are laid on the lids whatever is asked; the place then waits for the bones and the straw.</summary>
    public void ShowTosts(bool value) => tosts.Animate().SetTrigger("Show");

    public void AddBones()
    {
        Record.coversBones = true;
        stairs.Active = true;
        bonesAdded = true;
    }

    public void AddTube()
    {
        Record.coversTube = true;
        tubeAdded = true;
        tubes.Active = true;
    }

    public void ShowLadder()
    {
        ladder.Animate().SetTrigger("Show");
        Loc07Slots.MakePassage(ladder, () => LocSmoothCamera2D.Instance.ChangeLocation(Areas.C));
    }

    protected override void OnStart()
    {
        if (Record.Q707Done)
        {
            tosts.RestoreAtOnce(() => ShowTosts(false));
            Loc07Slots.Restore(Node, LadderSlot);
        }
        if (Record.coversBones)
            AddBones();
        if (Record.coversTube)
            AddTube();
        if (tubeAdded && bonesAdded)
            ladder.RestoreAtOnce(ShowLadder);
    }
}
