namespace Brambleworks.Game.Locations;

/// <summary>
/// The gingerbread house. Cut free, it lets its liquorice rope down; its window takes the candy, and honey from the
/// jar softens a hole in its wall.
/// </summary>
public sealed class Loc07BreadHouse : SceneSingleton<Loc07BreadHouse>
{
    public required Node slot, hole, honey, candy;

    /// <summary>The candy shines in the window.</summary>
    public void ChangeCandyColor() => candy.Active = true;

    public void DestroySlot() => Loc07Slots.Retire(slot);

    public void ShowRope() => Node.Animate().SetTrigger("Show");

    public void MakeHole()
    {
        honey.Active = true;
        Node.Animate().SetTrigger("MakeHole");
    }

    public void PlayFlySound() => Sound.Play("loc07_fly_sound");

    public void PlayHitSound() => Sound.Play("loc07_hit_sound");

    protected override void OnStart()
    {
        var record = Progress.Loc07;
        if (record.Q702Done)
        {
            ChangeCandyColor();
            DestroySlot();
        }
        if (record.Q704Done)
            Node.RestoreAtOnce(ShowRope);
        if (record.Q705Done)
        {
            hole.Active = true;
            Node.RestoreAtOnce(MakeHole);
        }
    }
}
