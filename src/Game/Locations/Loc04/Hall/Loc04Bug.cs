namespace Brambleworks.Game.Locations;

/// <summary>The moth who keeps the booking window, and who trades a machine part for a cup of coffee.</summary>
public sealed class Loc04Bug : SceneSingleton<Loc04Bug>
{
    public required Node slot;

    public bool hasGivenPart { get; private set; }

    public void GivePart()
    {
        if (hasGivenPart)
            return;
        hasGivenPart = true;
        if (slot.IsAlive)
            slot.Destroy();
        Loc04TicketWindow.Instance.OfferPart();
        if (Loc04TicketWindow.Instance.part.IsAlive)
            Node.Animate().SetBool("GivePart", true);
    }

    /// <summary>The part is in the hand, and the ending begins.</summary>
    public void BackToIdle()
    {
        Node.Animate().SetBool("GivePart", false);
        CursorManager.Instance.HideCursor(true);
        GamepadCursor.InstanceOrNull?.HideGamepadCursor(true, true);
        AchievementManager.Instance.UnlockAchievement("ACH_14");
        HiddenPanelsManager.Instance.HideTargetPanel();
        LocSmoothCamera2D.Instance.ChangeLocation(Areas.D);
        Loc04ControlPanel.Instance.WaitThenLoadNext();
    }

    public void Scale() => Node.Animate().SetTrigger("Scale");

    /// <summary>Each time the window is opened, the moth comes to its counter.</summary>
    public void Appear() => Node.Animate().SetTrigger("Appear");

    /// <summary>The moth is first met when its window is first looked into.</summary>
    protected override void OnStart()
    {
        Node.OnClick(Scale);
        Journal.Instance.AddNewQuestByID("Q412");
        if (Progress.Loc04.Q412Done)
            Node.RestoreAtOnce(GivePart);
    }
}
