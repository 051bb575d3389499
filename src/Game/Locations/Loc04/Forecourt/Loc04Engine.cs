namespace Brambleworks.Game.Locations;

/// <summary>
/// The engine that powers the station, once it has its lever and its cover. Its first pull opens the station; a pull
/// once the sign is wired lights the sign.
/// </summary>
public sealed class Loc04Engine : SceneSingleton<Loc04Engine>
{
    public required Node cover, lever, smoke;

    public bool coverActive { get; private set; }

    public bool leverActive { get; private set; }

    /// <summary>The lever has already opened the station.</summary>
    public bool firstTimeLower { get; private set; }

    static Loc04States Record => Progress.Loc04;

    /// <summary>A pull is wanted: the first, or one that lights a wired sign.</summary>
    public static bool IsDue(Journal journal) =>
        journal.GetQuestTakenStatusByID("Q405") && !Record.Q405Done && Record.cover
        || journal.GetQuestTakenStatusByID("Q413") && !Record.Q413Done && Record is { Q403Done: true, Q403_2Done: true };

    public void AddLever() => Record.lever = leverActive = lever.Active = true;

    public void AddCover() => Record.cover = coverActive = cover.Active = true;

    public void LowerLever()
    {
        Sound.Play("loc04_add_engine_lever");
        Node.Animate().SetTrigger("Lower");
        var journal = Journal.Instance;
        if (journal.GetQuestTakenStatusByID("Q405") && coverActive && !firstTimeLower)
        {
            firstTimeLower = true;
            smoke.Active = true;
            journal.ActionQuest("Q405", "mg_sign_engine");
        }
        if (journal.GetQuestTakenStatusByID("Q413") && Record is { Q403Done: true, Q403_2Done: true })
            journal.ActionQuest("Q413", "mg_light_sign");
    }

    protected override void OnStart()
    {
        lever.OnClick(LowerLever);
        if (Record.lever)
            AddLever();
        if (Record.cover)
            AddCover();
        if (!Record.Q405Done)
            return;
        firstTimeLower = smoke.Active = true;
        ((Loc04Camera)LocSmoothCamera2D.Instance).ShowEntranceAtoB();
    }
}
