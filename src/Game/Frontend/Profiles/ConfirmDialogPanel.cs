/*
 * Opens over the HUD and asks a yes-or-no question, with AskToDeleteProfile as the ready-made use
 * that supplies the text and both actions.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>A question with a yes and a no.</summary>
public sealed class ConfirmDialogPanel : SceneSingleton<ConfirmDialogPanel>
{
    public const string Template = "UI/ConfirmDialogPanel";

    public required Node yesButton, noButton;
    public required Label textLabel;

    public static void AskToDeleteProfile(Action delete)
    {
        var dialog = Effects.OnHud(Template).Require<ConfirmDialogPanel>();
        var question = LocalizationManager.Instance.GetString("delete_profile_question");
        // The joined delegate runs delete first and then closes; if delete throws, the dialog
        // stays open.
        dialog.Init(question, delete + dialog.DestroyPanel, dialog.DestroyPanel);
    }

    /// <summary>The actions must close the dialog themselves.</summary>
    public void Init(string dialogText, Action yesAction, Action noAction)
    {
        textLabel.Text = dialogText;
        yesButton.OnMenuClick(yesAction);
        noButton.OnMenuClick(noAction);
    }

    public void DestroyPanel() => Node.Destroy();
}
