namespace Brambleworks.Game.MiniGames;

/// <summary>A key of the code pad, named after its digit.</summary>
public sealed class L1MG5Button(L1MG5Manager mg05Manager) : Component
{
    protected override void OnStart() => Node.OnClick(PressButton, Feedback.Swell);

    void PressButton()
    {
        Sound.Play("loc01_mg05_click");
        mg05Manager.EnterCode(int.Parse(Name, System.Globalization.CultureInfo.InvariantCulture));
    }
}
