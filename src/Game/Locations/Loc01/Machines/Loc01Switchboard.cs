/*
 * Takes the switchboard through three states: a dead panel that only makes a sound, a panel with
 * lamps that opens the puzzle, and a lit one that makes the jar enterable. OnStart replays the
 * states reached so far.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The switchboard: it takes the lamps, opens the wiring puzzle, and then lights the jar.</summary>
public sealed class Loc01Switchboard : SceneSingleton<Loc01Switchboard>
{
    public required Button button;
    public required Node lamp01Off, lamp01On, lamp02On;
    public required AreaAJar jar;

    public void ShowLamps()
    {
        Sound.Play("loc01_lamps_to_e_panel");
        Node.Remove<Slot>();
        // Drops the PlaySound listener added in OnStart, which is why that one is added before
        // ShowLamps can run.
        button.RemoveAllListeners();
        LocationScene.AddOpener(button.Node, ShowMG);
        lamp01Off.Active = lamp02On.Active = true;
    }

    public void ShowMG()
    {
        if (Journal.Instance.GetQuestDoneStatusByID("Q103"))
            MiniGameManager.Instance.LoadMG(Loc01MGManager.Switchboard);
    }

    public void ShowLamp01On()
    {
        jar.Node.Require<Button>().Interactable = true;
        jar.AddAreaChanger();
        button.Node.Remove<CursorSearchCharger>();
        (lamp01On.Active, lamp01Off.Active) = (true, false);
    }

    public void PlaySound() => Sound.Play("loc01_click_to_panel");

    protected override void OnStart()
    {
        button.Clicked += PlaySound;
        if (Progress.Loc01.Q105Done)
            ShowLamps();
        // Has to follow ShowLamps, which turns lamp01Off on; in the reverse order the lit and
        // unlit lamp would both show.
        if (Progress.Loc01.mg01Done)
            ShowLamp01On();
    }
}
