namespace Brambleworks.Game.MiniGames;

/// <summary>The computer: it wants the colours of the four lanterns by the gate.</summary>
public sealed class Loc02MG05() : MiniGameBase(Loc02MGManager.CloseDelay)
{
    public required SignalLamp checkButton;

    public static Loc02MG05 Wire(Picture board)
    {
        var computer = new Loc02MG05 { checkButton = board["check"].Add(new SignalLamp(Loc02MG05Buttons.Sprites)) };
        var colorPanel = board["colorPanel"].Add(new Loc02MG05ColorPanel
        {
            colors = [.. board.StartingWith("tile").Select(tile => tile.Add(new Loc02MG05Color()))],
        });
        var buttons = board["buttons"].Add(new Loc02MG05Buttons { manager = computer, colorPanel = colorPanel });
        board["check"].OnClick(buttons.CheckSequence, Feedback.Swell);
        foreach (var arrow in board.StartingWith("arrow"))
        {
            arrow.Add(new Loc02MG05Button());
            arrow.OnClick(() => buttons.ChangeColor(arrow.SiblingIndex), Feedback.Swell);
        }
        return computer;
    }

    protected override void OnFinished(bool skipped)
    {
        checkButton.ShowSolved();
        AchievementManager.Instance.UnlockAchievement("ACH_09");
    }
}
