using static Brambleworks.Playtest.Solving;

namespace Brambleworks.Playtest;

/// <summary>Each plays one of location 5's puzzles, on its open screen, up to the solving move.</summary>
public static class Loc05Solvers
{
    /// <summary>Drops each loose part on its place, held by the point at which it was taken.</summary>
    public static void SphinxJigsaw(Robot robot)
    {
        var tablet = Open<Loc05MG01>(robot);
        foreach (var part in tablet.parts.Where(part => !part.IsPlaced))
        {
            robot.PickUp(part.Node);
            var grip = robot.World.Pointer.Position - part.Node.WorldPosition;
            robot.Stroke(robot.World.ToScreen(tablet.slots[part.Name].WorldPosition + grip));
            robot.Release();
        }
    }

    public static void RingTower(Robot robot) => new RingTowerPlay(robot, Open<Loc05MG02>(robot)).Solve();

    /// <summary>Watches each tune, then plays its notes back.</summary>
    public static void Jukebox(Robot robot) => PlayBack(robot, Open<Loc05MG03>(robot));

    /// <summary>Watches which bulbs flash, then presses the buttons below them.</summary>
    public static void EnergyButtons(Robot robot) => PlayBack(robot, Open<Loc05MG04>(robot));

    /// <summary>Sets the count that the notes on the music stand give, each drum the shorter way round.</summary>
    public static void DancerLock(Robot robot)
    {
        var box = Open<Loc05MG05>(robot);
        foreach (var (index, figure) in "3210".Index())
        {
            var symbols = box.Columns[index].Symbols.ToList();
            var steps = (symbols.IndexOf($"{figure}") - symbols.IndexOf($"{box.Reading[index]}") + symbols.Count) % symbols.Count;
            var (button, presses) = steps * 2 <= symbols.Count ? ("up", steps) : ("down", symbols.Count - steps);
            for (var press = 0; press < presses; press++)
                robot.Click(box.Node.Find($"{button}{index + 1}")!);
        }
    }

    static void PlayBack(Robot robot, RoundsPuzzle panel)
    {
        const float longestShowing = 8;
        for (var round = 0; !panel.IsFinished; round++)
        {
            if (round > panel.Rules.Count * 2)
                throw robot.Failure($"{panel.GetType().Name} keeps going back");
            robot.WaitUntil(() => panel.IsListening || panel.IsFinished, longestShowing, "the round to be shown");
            foreach (var key in panel.Rules.Shown.ToList())
                robot.Click(panel.Keys[key].Node);
        }
    }
}
