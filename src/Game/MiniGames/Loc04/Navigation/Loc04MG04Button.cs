namespace Brambleworks.Game.MiniGames;

/// <summary>A paddle of the chart, named "LeftButton" or "RightButton"; one named "CloseButton" would close it.</summary>
public sealed class Loc04MG04Button : Component
{
    public void Click()
    {
        var chart = Node.Nearest<Loc04MG04>()!;
        if (Name == "LeftButton")
            chart.bug.MoveLeft();
        else if (Name == "CloseButton")
            chart.DestroyMG();
        else
            chart.bug.MoveRight();
    }

    protected override void OnStart() => Node.OnClick(Click, Feedback.Swell);
}
