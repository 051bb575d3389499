/*
 * Decides what a press of B closes; OnFrame calls DetectingBackButton only while a controller is
 * in play and the cursor allows clicks. A question or profile selector and a live hint game are
 * dealt with first, then a chain picks one further action, with CheckActivePanels as its last
 * resort.
 */
namespace Brambleworks.Game.Frontend;

// The back button, which closes whatever is open.
public sealed partial class GamepadManager
{
    static void DetectingBackButton()
    {
        Log.Info("Pressed Back Button");

        // The puzzle beneath an ad must still be there for the skip that the ad pays for.
        if (AdsManager.Instance.IsCoveringScreen)
            return;
        var cursor = GamepadCursor.Instance;
        // Read before anything closes, so the main menu's branch uses the menu that was on top at
        // the press.
        var topMenu = GamepadUIControls.Instance.activeGamepadUIControlManager;

        // This does not end the press: the chain below still runs after a question is closed.
        if (ConfirmDialogPanel.InstanceOrNull is { } question)
            question.DestroyPanel();
        else
            ProfileSelector.InstanceOrNull?.Close();
        if (HintMG.InstanceOrNull is { IsLive: true } hintGame)
            hintGame.DestroyMG();

        // Only the first match acts, so the order is the priority: with the about panel and the
        // options both present, the about panel goes and the options wait for another press.
        if (CutsceneManager.InstanceOrNull is { } cutscene)
            cutscene.LoadScene();
        else if (cursor.itemTaken && !GameManager.Instance.gamePauseStatus)
            cursor.ShowInventoryItem(false, false);
        else if (AboutPanelManager.InstanceOrNull is { } about)
            about.HidePanel();
        else if (OptionsPanel.InstanceOrNull is { } options)
            options.ToGame();
        else if (PausePanel.InstanceOrNull is { } pause)
            pause.UnPauseGame();
        else if (RateQuestion.InstanceOrNull is { } rating)
            rating.ShowRateResult(false);
        else if (ProfileBuilder.InstanceOrNull is { IsLive: true } builder)
            builder.Close();
        else if (MainMenuManager.InstanceOrNull is not null)
            topMenu?.Node.Find("closeButton")?.Submit();
        else
            CheckActivePanels();
    }

    static void CheckActivePanels()
    {
        if (GameManager.Instance is { windowStatus: false, mgStatus: false })
            LocSmoothCamera2D.InstanceOrNull?.LeaveOverlay();
        MiniGameManager.InstanceOrNull?.DestroyActiveMG();
        // Read anew, so a change that DestroyActiveMG makes to windowStatus counts here.
        if (GameManager.Instance.windowStatus)
            HiddenPanelsManager.InstanceOrNull?.HideTargetPanel();
    }
}
