/*
 * Answers the player at the caterpillar and hands over the safe's key. ShowBubble starts the
 * cutscene if the profile does not have it as watched; otherwise it shows the winning pose when
 * OwesKey holds, and the talking pose when it does not. CheckWin makes the same OwesKey test but
 * stays silent when nothing is owed. Poses go through Show, which leaves one of the three pictures
 * active, and a timer then brings back the idle one.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The cellar's tenant: it tells the story, and hands over the safe's key once the cabin has moved.</summary>
public sealed class Caterpillar : SceneSingleton<Caterpillar>
{
    const string Key = "ci_safe_key", KeyHint = "h_1_safe";
    const float CutsceneDelay = 4, SpeakSeconds = 5, WinSeconds = 3;

    public required Node caterpillarIdle, caterpillarSpeak, caterpillarWin;

    bool cutsceneLoad, done;

    public static bool OwesKey =>
        Progress.Loc01.Q114Done && !ProfileManager.Instance.HasKey(Key) && Journal.Instance.GetQuestTakenStatusByID("Q110");

    public void ShowBubble()
    {
        if (!cutsceneLoad && ProfileManager.Instance.GetString("Loc01Cutscene") != "Watched")
        {
            cutsceneLoad = true;
            LoadCutscene();
        }
        // Nothing resets cutsceneLoad, so once this instance has started the cutscene it shows no
        // bubble from here. After the key scene, done has the same effect.
        if (done || cutsceneLoad)
            return;
        if (OwesKey)
            ShowWinBubble();
        else
            ShowSimpleBubble();
    }

    public void CheckWin()
    {
        if (OwesKey)
            ShowWinBubble();
    }

    public void LoadCutscene()
    {
        var game = GameManager.Instance;
        if (game.loc01Cutscene)
        {
            FXManager.Instance.CreateFadeIn();
            FXManager.Instance.CreateBlurIn();
            game.LoadCutScene(CutsceneDelay);
        }
        game.ReturnAfterCutscene(true);
    }

    public void DestroyQuest() => caterpillarIdle.Remove<QuestGiver>();

    public void HideBubble() => Show(caterpillarIdle);

    public void CreateRateWindow() => World.Resources.Spawn("UI/RatePanel (UWP)", World.FindTagged("HUD"));

    protected override void OnStart()
    {
        if (Progress.Loc01.Q114Done)
            DestroyQuest();
    }

    void ShowSimpleBubble()
    {
        Show(caterpillarSpeak);
        Sound.Play("loc01_click_to_worm");
        After(SpeakSeconds, HideBubble);
    }

    void ShowWinBubble()
    {
        done = true;
        caterpillarIdle.Remove<CursorGearChanger>();
        Show(caterpillarWin);
        Sound.Play("loc01_worm_give_a_key");
        // Saving under the key's own name turns OwesKey false, which is what stops CheckWin, as it
        // does not look at done.
        if (Inventory.Instance.TakeCollectable(Key))
            ProfileManager.Instance.SaveString(Key, "taken");
        Sound.Play("grab_primary_item");
        Inventory.Instance.ChangeHintImage(Key, KeyHint);
        InventoryListManager.Instance.SetItemHintImage(Key, KeyHint);
        After(WinSeconds, HideBubble);
    }

    void Show(Node pose)
    {
        // Cancels a pending HideBubble, so an earlier pose's timer cannot cut a newer pose short.
        // Callers must therefore start their timer after Show, or it would be cancelled at once.
        StopRoutines();
        foreach (var picture in (Node[])[caterpillarIdle, caterpillarSpeak, caterpillarWin])
            picture.Active = picture == pose;
    }
}
