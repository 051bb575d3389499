namespace Brambleworks.Game.MiniGames;

/// <summary>The antenna: its scope shows six ways across four keys, one after another, and then a yellow bulb.</summary>
public sealed class Loc02MG04() : RewardMiniGame("ci_bulb_yellow", Loc02MGManager.CloseDelay)
{
    public required Loc02MG04Lamps lamps;
    public required Node circles;

    public static Loc02MG04 Wire(Picture board)
    {
        var antenna = new Loc02MG04
        {
            lamps = board["lamps"].Add(new Loc02MG04Lamps()),
            circles = board["circles"],
            reward = board["reward"],
        };
        var ways = board.StartingWith("combination");
        for (var next = 1; next < ways.Count; next++)
        {
            var change = Clip.Show(false).On(ways[next - 1]).Then(Clip.Show().Then(Clip.Pop(growth: 0.12f)).On(ways[next]));
            board["circles"].Animate().OnTrigger($"Combination {next + 1}", change);
        }
        var panel = board["panel"].Add(new Loc02MG04Panel(antenna));
        foreach (var key in board.StartingWith("key"))
            key.Add(new Loc02MG04Button(panel) { light = board[$"light{key.Name}"] });
        board["reward"].OnClick(antenna.TakeItem, Feedback.Swell);
        return antenna;
    }

    /// <param name="combNumber">How many are finished with this one.</param>
    public void FinishCombination(int combNumber)
    {
        lamps.ShowFinished(combNumber);
        if (combNumber == lamps.Count)
            Win();
        else
            circles.Animate().SetTrigger($"Combination {combNumber + 1}");
    }

    protected override void ShowSolved()
    {
        lamps.ShowFinished(lamps.Count);
        circles.Active = false;
    }

    /// <summary>The screen goes at once. It is only hidden, so that the manager's close still finds it.</summary>
    protected override void OnTaken() => Node.Active = false;
}
