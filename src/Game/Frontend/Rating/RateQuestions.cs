namespace Brambleworks.Game.Frontend;

/// <summary>A yes-or-no rating. A yes opens a link of the catalogue, and either answer moves the game on.</summary>
public abstract class RateQuestion(string linkName) : SceneSingleton<RateQuestion>
{
    public void ShowRateResult(bool goodResult)
    {
        if (goodResult)
        {
            var link = SteamLinksManager.Instance.GetLinkByLinkName(linkName);
            Log.Info(link);
            WebLink.Open(link);
        }
        MoveOn();
    }

    protected abstract void MoveOn();
}

/// <summary>The question on the way to the main menu.</summary>
public sealed class RatePanel() : RateQuestion("game_link")
{
    protected override void MoveOn() => GameManager.Instance.LoadMainMenu();
}

/// <summary>The question that the caterpillar can ask before its cutscene.</summary>
public sealed class RateUWPPanel() : RateQuestion("game_win_store_link")
{
    protected override void MoveOn()
    {
        Caterpillar.Instance.LoadCutscene();
        Node.Destroy();
    }
}
