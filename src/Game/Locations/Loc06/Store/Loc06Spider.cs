namespace Brambleworks.Game.Locations;

/// <summary>The two spiders on the store's web, who will go up out of the way for a gift of flowers.</summary>
public sealed class Loc06Spider : SceneSingleton<Loc06Spider>
{
    public required Node flowers;

    public void ShowFlowers(bool shown) => flowers.Active = shown;

    public void HideSpiders() => Node.Animate().SetTrigger("HideSpiders");

    protected override void OnStart()
    {
        if (!Progress.Loc06.Q608Done)
            return;
        Journal.Instance.AddNewQuestByID("Q612");
        ShowFlowers(true);
        Node.RestoreAtOnce(HideSpiders);
    }
}
