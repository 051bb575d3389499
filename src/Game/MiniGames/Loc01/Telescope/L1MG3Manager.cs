/*
 * Wires up and judges a puzzle of turning lenses. Wire gives each lens a random lag and a link
 * back to the telescope; after each turn a lens calls CheckWin, which wins once all the dials are
 * right. Finishing, by a win or a skip, then updates the journal, sounds, achievements and the
 * location.
 */
namespace Brambleworks.Game.MiniGames;

/// <summary>The telescope: a honeycomb of lenses, each to be turned until the picture is whole.</summary>
public sealed class L1MG3Manager() : MiniGameBase(Loc01MGManager.CloseDelay)
{
    public required Node parts;

    public IEnumerable<L1MG3Button> Lenses => parts.All<L1MG3Button>();

    public static L1MG3Manager Wire(Picture board)
    {
        var telescope = new L1MG3Manager { parts = board["parts"] };
        // The upper bound is exclusive, so a lens starts one, two or three sixths behind and none
        // starts already right.
        foreach (var lens in board.StartingWith("element"))
            lens.Add(new L1MG3Button(telescope, sixthsBehind: World.Current.Random.Next(1, 4)));
        return telescope;
    }

    public void CheckWin()
    {
        if (Lenses.All(lens => lens.Dial.IsRight))
            Win();
    }

    protected override void OnFinished(bool skipped)
    {
        // After a skip some lenses may still be turned, so each is set right here.
        foreach (var lens in Lenses)
            lens.SetRight();
        RepairTheTelescope();
    }

    static void RepairTheTelescope()
    {
        Journal.Instance.AddNewQuestByID("Q103");
        Sound.Play("loc01_repair_telescope");
        AchievementManager.Instance.UnlockAchievement("ACH_03");
        Loc01Telescope.Instance.ShowHoney();
        Journal.Instance.AddNewQuestByID("Q104");
        Loc01Tin.Instance.ActivateAllNutSlots();
    }
}
