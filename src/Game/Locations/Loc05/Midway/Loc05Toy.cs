namespace Brambleworks.Game.Locations;

/// <summary>The clown of stacking rings: given his hands, his rings are a puzzle, and done, a ball pops out of his hat.</summary>
public sealed class Loc05Toy : SceneSingleton<Loc05Toy>
{
    public required Node slot, toyHand, magicBall, mgButton;

    static Loc05States Record => Progress.Loc05;

    public static bool IsPuzzleDue => Record is { Q508Done: true, mg02Done: false };

    public void ShowMG()
    {
        if (Record.Q508Done)
            MiniGameManager.Instance.LoadMG(Loc05MGManager.RingTower);
    }

    public void DeleteSlot() => Loc05Slots.Retire(slot);

    public void ShowHand(bool shown) => toyHand.Active = shown;

    /// <summary>The rings open nothing more.</summary>
    public void DeleteMG()
    {
        ShowMagicBall(true);
        mgButton.Remove<Button>();
        mgButton.Remove<CursorSearchCharger>();
    }

    public void ShowMagicBall(bool shown)
    {
        magicBall.Active = shown;
        magicBall.Animate().SetTrigger("MoveBall");
    }

    protected override void OnStart()
    {
        if (Record.Q508Done)
        {
            DeleteSlot();
            ShowHand(true);
        }
        if (Record.mg02Done)
            magicBall.RestoreAtOnce(DeleteMG);
    }
}
