namespace Brambleworks.Game.Adventure;

/// <summary>A thing that gives the step it is named after when it is clicked, and is an ordinary thing from then on.</summary>
public sealed class QuestGiver : Component
{
    /// <summary>Where a hint sends the camera.</summary>
    public string area = "";

    public bool destroyAfterTake;

    Button? button;

    protected override void OnStart()
    {
        Node.MakeEasyToHit();
        button = Node.OnClick(Take);
        RetireIfTaken();
    }

    protected override void OnDestroy() => button?.Clicked -= Take;

    void Take()
    {
        // Another listener of the same click may have removed this giver.
        if (!IsAlive)
            return;
        Journal.Instance.TakeQuest(Name);
        RetireIfTaken();
    }

    void RetireIfTaken()
    {
        if (!Journal.WasEverTaken(Name))
            return;
        Destroy();
        if (destroyAfterTake)
            Node.Destroy();
    }
}
