namespace Brambleworks.Game.MiniGames;

/// <summary>The mirror: a key card opens it, three disks are lined up, and from then on it shows the computer's code.</summary>
public sealed class L1MG2Manager() : MiniGameBase(Loc01MGManager.CloseDelay)
{
    const float GlassSeconds = 0.6f;

    public required Node mirrorOpen, mirrorClosed, codeGO, slot, key_card, red_lamp_active, green_lamp_active;

    /// <summary>Null while the mirror's screen is not open.</summary>
    public static L1MG2Manager? Instance => Opened<L1MG2Manager>();

    public static L1MG2Manager Wire(Picture board)
    {
        var mirror = new L1MG2Manager
        {
            mirrorOpen = board["mirrorOpen"],
            mirrorClosed = board["mirrorClosed"],
            codeGO = board["codeGO"],
            slot = board["slot"],
            key_card = board["key_card"],
            red_lamp_active = board["red_lamp_active"],
            green_lamp_active = board["green_lamp_active"],
        };
        var disks = new Dictionary<string, MirrorDisk>
        {
            ["Red"] = board["diskRed"].Add(new MirrorDisk(eighthsTurned: 3)),
            ["Yellow"] = board["diskYellow"].Add(new MirrorDisk(eighthsTurned: 2)),
            ["Green"] = board["diskGreen"].Add(new MirrorDisk(eighthsTurned: 1)),
        };
        var controller = board.Root.Add(new L1MG2ButtonController { mg02Manager = mirror, disks = disks });
        foreach (var colour in disks.Keys)
            board[$"{colour.ToLowerInvariant()}Button"].OnClick(() => controller.RotateObject(colour), Feedback.Swell);
        mirror.slot.Add(new Slot());
        return mirror;
    }

    /// <summary>The card has just gone in.</summary>
    public void OpenMirror()
    {
        ShowDisks();
        mirrorClosed.Active = true;
        Tween(Clip.FadeTo(0, GlassSeconds).Then(Clip.Show(false)).On(mirrorClosed).With(Clip.Pop().On(key_card)));
    }

    protected override void OnOpened()
    {
        SkipMG.Instance.HideSkip(true);
        if (Progress.Loc01.mg02Status == MirrorStage.Wait)
            ResetToWin();
        else if (Progress.Loc01.mg02Status == MirrorStage.Open)
            ShowDisks();
    }

    /// <summary>The player sees the arrow whole for a moment; then the glass closes over it, and the code appears.</summary>
    protected override void OnFinished(bool skipped)
    {
        StopRoutines();
        if (skipped)
        {
            foreach (var disk in mirrorOpen.All<MirrorDisk>())
                disk.SetRight();
        }
        (mirrorClosed.Opacity, codeGO.Opacity) = (0, 0);
        var appear = Clip.Show().Then(Clip.FadeTo(1, GlassSeconds));
        Tween(appear.On(mirrorClosed).After(GlassSeconds).Then(appear.On(codeGO)).Then(Clip.Call(ResetToWin)));
    }

    /// <summary>No done flag and no close: the code is there to be read, now and later.</summary>
    protected override void Record() => Progress.Loc01.mg02Status = MirrorStage.Wait;

    void ShowDisks()
    {
        SkipMG.Instance.HideSkip(false);
        ShowCardIn();
        (mirrorOpen.Active, mirrorClosed.Active) = (true, false);
    }

    void ResetToWin()
    {
        ShowCardIn();
        (mirrorOpen.Active, mirrorClosed.Active, codeGO.Active) = (false, true, true);
    }

    void ShowCardIn()
    {
        slot.Destroy();
        (key_card.Active, red_lamp_active.Active, green_lamp_active.Active) = (true, false, true);
    }
}
