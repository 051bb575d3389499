/*
 * Runs the tutorial as a set of public lessons that outside events call in turn, each hiding the
 * last pointer and showing the next. Only the click on the stick is bound here, in OnStart. Every
 * lesson passes through IfEnabled, so a disabled component ignores late calls. TakePlug ends the
 * sequence through SelfDestroy, which records completion and clears the markers.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The tutorial in one component, for a scene that binds each lesson to its own buttons and events.</summary>
public sealed class Loc01Tutorial : SceneSingleton<Loc01Tutorial>
{
    public required Node stick, nail, pointer, tutorialStuff;
    public required Node pointerToCloset, pointerToStick, wheelToStick, wheelToPointer;
    public Node? wheelToNail;

    /// <summary>
    /// Stays true until SelfDestroy; after that OnFrame leaves wheelToStick alone, which may be
    /// gone with tutorialStuff.
    /// </summary>
    public bool active { get; private set; } = true;

    public void TargetPointerArrow() => IfEnabled(() =>
    {
        pointerToStick.Destroy();
        wheelToPointer.Active = true;
        pointer.Get<CollectableItem>()?.Enabled = true;
    });

    public void TakePointerArrow() => IfEnabled(() =>
    {
        Log.Info("Take Pointer");
        wheelToPointer.Destroy();
    });

    public void PointToClosetDoor() => IfEnabled(() => pointerToCloset.Active = true);

    public void OpenCloset() => IfEnabled(() =>
    {
        pointerToCloset.Active = false;
        CreateHintWheel();
    });

    public void CreateHintWheel() => IfEnabled(HintPrompt.Show);

    public void TargetNail() => IfEnabled(() =>
    {
        HintPrompt.Hide();
        wheelToNail?.Active = true;
        // The nail becomes collectable only now; if it has no CollectableItem, the line does
        // nothing.
        nail.Get<CollectableItem>()?.Enabled = true;
    });

    public void TakeNail() => IfEnabled(() =>
    {
        Log.Info("Take Nail");
        wheelToNail?.Destroy();
        HintPrompt.Hide();
    });

    public void TargetPlug() => IfEnabled(() => HintManager.Instance.CreateHint());

    public void TakePlug() => IfEnabled(() =>
    {
        HintPrompt.Hide();
        HintManager.Instance.DestroyCreatedHints();
        SelfDestroy();
    });

    /// <summary>Unlike <see cref="GameManager.TutorialDone"/>, it raises no event.</summary>
    public void SelfDestroy() => IfEnabled(() =>
    {
        Log.Info("TUTORIAL DONE");
        AchievementManager.Instance.UnlockAchievement("ACH_01");
        (Progress.Loc01.tutorial, active) = (true, false);
        HintManager.Instance.ActivateHintButton(true);
        tutorialStuff.Destroy();
        // Saving comes after the progress flag is set, so the stored profile already counts the
        // tutorial as done.
        SaveManager.Instance.Save();
    });

    protected override void OnStart()
    {
        if (Progress.Loc01.tutorial)
        {
            // With the tutorial already on record, the closing work runs again to clear the
            // markers, and the return keeps the stick from being bound.
            SelfDestroy();
            Node.Destroy();
            return;
        }
        stick.OnClick(TargetPointerArrow);
        pointerToStick.Active = true;
    }

    /// <summary>An item that is being dragged is still held, so the hand alone decides.</summary>
    protected override void OnFrame()
    {
        if (active)
            wheelToStick.Active = Inventory.Instance.GetItemList().Exists(IsForTheSignpost);
    }

    /// <summary>
    /// A taken "ci_nail" with amount 1 turns the wheel on; with amount 0, or for "ci_plug", it
    /// stays off. Any other held item counts too.
    /// </summary>
    static bool IsForTheSignpost(InventoryItem item) => item is { takenStatus: true, amount: > 0, itemName: not "ci_plug" };

    void IfEnabled(Action lesson)
    {
        // Enabled is read when the lesson is called, not when it is bound, so switching the
        // component off silences handlers already attached.
        if (Enabled)
            lesson();
    }
}
