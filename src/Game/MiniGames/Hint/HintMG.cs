namespace Brambleworks.Game.MiniGames;

/// <summary>The panel of the small sliding puzzle that pays out a hint. Its board lasts as long as the scene.</summary>
public sealed class HintMG : SceneSingleton<HintMG>
{
    const float ClosingSeconds = 1;

    /// <summary>The board is won, and waits to be dealt anew.</summary>
    public bool status { get; private set; }

    public void WinGame()
    {
        Sound.Play("hint_win");
        status = true;
        Run(CloseSoon());
    }

    /// <summary>Closes the panel. A win is paid here, so that closing it by hand in the last second loses nothing.</summary>
    public void DestroyMG()
    {
        HintManager.Instance.ActivateHintButton(true);
        GameManager.Instance.mgStatus = false;
        HUD.Instance.ShowHintMg(false);
        if (!status)
            return;
        status = false;
        HintMGFields.Instance.Create();
        HintManager.Instance.CreateHint();
    }

    protected override void OnEnable() => GameManager.Instance.mgStatus = true;

    /// <summary>The hint may open a close-up, which must not happen under the pause panel.</summary>
    IEnumerable<Wait> CloseSoon()
    {
        yield return Wait.Seconds(ClosingSeconds);
        while (GameManager.Instance.gamePauseStatus)
            yield return Wait.NextFrame;
        Sound.Play("close_mg");
        DestroyMG();
    }
}
