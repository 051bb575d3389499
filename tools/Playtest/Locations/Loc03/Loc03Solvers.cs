using static Brambleworks.Playtest.Solving;

namespace Brambleworks.Playtest;

/// <summary>Each plays one of location 3's puzzles, on its open screen, up to the solving move.</summary>
public static class Loc03Solvers
{
    /// <summary>Types the code that the location's clue gives, not what the pad says that it wants.</summary>
    public static void DoorCode(Robot robot)
    {
        Open<Loc03MG01>(robot);
        foreach (var digit in "0942")
            robot.Click($"{digit}");
    }

    /// <summary>Carries each loose piece onto the outline of its name, holding it by the point at which it was taken.</summary>
    public static void CabinJigsaw(Robot robot)
    {
        var jigsaw = Open<Loc03MG02>(robot);
        foreach (var piece in jigsaw.pieces.Where(piece => !piece.IsPlaced))
        {
            robot.PickUp(piece.Node);
            var grip = robot.World.Pointer.Position - piece.Node.WorldPosition;
            robot.Stroke(robot.World.ToScreen(jigsaw.slots[piece.Name].WorldPosition + grip));
            robot.Release();
        }
    }

    public static void CapsuleBoard(Robot robot) => new CapsuleBoardPlay(robot, Open<Loc03MG03>(robot)).Solve();

    /// <summary>Reads the numbers on the buttons. The screen stays open on the key until a second has passed.</summary>
    public static void WeatherStation(Robot robot)
    {
        var station = Open<Loc03MG04>(robot);
        if (station.IsFinished)
            return;
        foreach (var button in station.buttons.OrderBy(button => button.Number))
            robot.Click(button.Node);
    }

    /// <summary>Brings the part that each outline wants, tallest first, into it with one swap.</summary>
    public static void ControlPanel(Robot robot)
    {
        var panel = Open<Loc03MG05>(robot);
        foreach (var (place, wanted) in Loc03MG05.Mended.Index())
        {
            if (panel.rules.Row[place] == wanted)
                continue;
            robot.Click(panel.PartAt(place).Node);
            robot.Click(panel.parts[wanted].Node);
        }
    }
}
