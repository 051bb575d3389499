namespace Brambleworks.Game.MiniGames;

/// <summary>A puzzle that uncovers an item. It is done only once the item is taken, and until then opens as solved.</summary>
public abstract class RewardMiniGame(string item, float closeDelay) : MiniGameBase(closeDelay)
{
    public required Node reward;

    /// <summary>The item stays where it is until a step asks for it.</summary>
    public void TakeItem()
    {
        if (!Inventory.Instance.isInventoryContainsItem(item))
            return;
        base.Record();
        Inventory.Instance.TakeCollectable(item);
        Effects.Show(Effects.AfterTake, reward);
        OnTaken();
    }

    /// <summary>Also when the screen opens on a puzzle that was solved before.</summary>
    protected abstract void ShowSolved();

    protected abstract void OnTaken();

    protected sealed override void OnOpened()
    {
        if (!MiniGameManager.Instance.IsWaiting(Id.Number))
            return;
        EndPlay();
        OnFinished(skipped: false);
    }

    protected sealed override void OnFinished(bool skipped)
    {
        ShowSolved();

        // The board no longer takes the pointer, and the reward must.
        reward.SetParent(Node, keepWorldPlacement: true);
        (reward.Active, reward.Scale) = (true, Vector2.Zero);
        Tween(Clip.ScaleTo(1, 0.5f, Ease.OutBack).On(reward));
    }

    protected sealed override void Record() => MiniGameManager.Instance.SetMGWaitStatus(Id.Number);
}
