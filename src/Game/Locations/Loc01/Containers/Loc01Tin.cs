/*
 * Takes the tin from shut, through nuts that can be reached, to open. On start the saved progress
 * picks the stage: open once Q103 is done, nuts active if it is only taken, otherwise a click that
 * takes it.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The tin that five nuts hold shut.</summary>
public sealed class Loc01Tin : SceneSingleton<Loc01Tin>
{
    public required Node tinOpen, tinClosed;
    public required IReadOnlyList<Node> nutSlots;

    public void AddQuestToJournal()
    {
        // Until the flag is set a click changes nothing, and the tin keeps its button.
        if (!Progress.Loc01.tutorial)
            return;
        Journal.Instance.TakeQuest(tinClosed.Name);
        ActivateAllNutSlots();
        Sound.Play("loc01_click_to_tincan");
    }

    /// <summary>From now on the nuts take the pointer in place of the tin.</summary>
    public void ActivateAllNutSlots()
    {
        foreach (var slot in nutSlots)
            slot.TakesPointer = true;
        tinClosed.Remove<CursorGearChanger>();
        tinClosed.Remove<Button>();
    }

    /// <summary>
    /// Waits the two seconds that a nut takes to unscrew.
    /// </summary>
    public void OpenTin() => After(Loc01TinNut.WorkSeconds, () =>
    {
        Sound.Play("loc01_tincan_open");
        ShowOpen();
    });

    protected override void OnStart()
    {
        if (Progress.Loc01.Q103Done)
            ShowOpen();
        else if (Journal.Instance.GetQuestTakenStatusByID("Q103"))
            ActivateAllNutSlots();
        else
            tinClosed.OnClick(AddQuestToJournal);
    }

    void ShowOpen() => (tinOpen.Active, tinClosed.Active) = (true, false);
}
