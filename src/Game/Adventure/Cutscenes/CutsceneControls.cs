namespace Brambleworks.Game.Adventure;

/// <summary>The bubble that shows what is being talked about.</summary>
public sealed class CutsceneStuff : SceneSingleton<CutsceneStuff>
{
    public void ShowStuff() => Node.Animate().SetTrigger("show_stuff");

    public void MoveStuff() => Node.Animate().SetTrigger("move_stuff");

    public void HideStuff() => Node.Animate().SetTrigger("hide_stuff");

    public void ShowEyeFx() => Effects.OnHud(Effects.Eye);
}

/// <summary>Ends the cutscene without its fade.</summary>
public sealed class SkipCutsceneButton : Component
{
    public required Label textMesh;

    protected override void OnStart()
    {
        textMesh.Text = LocalizationManager.Instance.GetString("cutscene_skip");
        Node.OnClick(CutsceneManager.Instance.LoadScene, Feedback.Swell);
    }
}
