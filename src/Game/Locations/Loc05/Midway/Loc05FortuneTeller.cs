namespace Brambleworks.Game.Locations;

/// <summary>The fortune teller in her cabinet: the ball clears her fog, and the coin rolls her aside, off the block.</summary>
public sealed class Loc05FortuneTeller : SceneSingleton<Loc05FortuneTeller>
{
    public required Node q507slot, q509slot, smoke, blockBehind;

    public void DestroyQ507Slot()
    {
        Node.Animate().SetTrigger("AddBall");
        Loc05Slots.Retire(q507slot);
    }

    public void HideSmoke(bool hidden) => smoke.Active = !hidden;

    public void DestroyQ509Slot() => Loc05Slots.Retire(q509slot);

    public void HideBlock()
    {
        Node.Animate().SetTrigger("HideBlock");
        blockBehind.Active = true;
    }

    protected override void OnStart()
    {
        var record = Progress.Loc05;
        if (record.Q507Done)
        {
            Node.RestoreAtOnce(DestroyQ507Slot);
            HideSmoke(true);
        }
        if (record.Q509Done)
        {
            DestroyQ509Slot();
            Node.RestoreAtOnce(HideBlock);
        }
    }
}
