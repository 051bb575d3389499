using static Brambleworks.Playtest.Solving;

namespace Brambleworks.Playtest;

/// <summary>Each plays one of location 2's puzzles, on its open screen, up to the solving move.</summary>
public static class Loc02Solvers
{
    /// <summary>
    /// Righting the outer circles turns the middle back by as many quarters as they are pushed, and a push on the middle
    /// costs each of them one more, which is a whole turn in all. So the middle is pushed first, by what it will be short.
    /// </summary>
    public static void DoorLock(Robot robot)
    {
        var door = Open<Loc02MG01>(robot);
        var pushes = door.buttons.Sum(circle => 4 - circle.Dial.Position) + 4 - door.middle.Dial.Position;
        for (var push = 0; push < pushes % 4; push++)
            robot.Click(door.middle.Node);
        TurnRight(robot, door.buttons);
    }

    /// <summary>The pans must be empty.</summary>
    public static void Buckets(Robot robot)
    {
        Open<Loc02MG02>(robot);
        foreach (var (bucket, pan) in "9784635".Zip("LRLLRRR"))
            robot.Drag(robot.See($"{bucket}"), robot.See($"{pan} balance"));
    }

    public static void Grass(Robot robot)
    {
        foreach (var thing in Open<Loc02MG03>(robot).objectsDown.Values.Where(thing => thing.Interactable))
            robot.Click(thing);
    }

    /// <summary>Presses what the scope's pictures show. The screen stays open on the bulb.</summary>
    public static void Antenna(Robot robot)
    {
        if (Open<Loc02MG04>(robot).IsFinished)
            return;
        foreach (var (index, way) in "1234 4321 1324 1423 2314 2431".Split(' ').Index())
        {
            robot.See($"combination{index + 1}");
            foreach (var key in way)
                robot.Click($"{key}");
        }
    }

    public static void TakeBulb(Robot robot) => robot.Click("reward");

    /// <summary>Sets the colours of the lanterns by the gate, not what the computer says that it wants.</summary>
    public static void Computer(Robot robot)
    {
        var screen = Open<Loc02MG05>(robot).Node;
        foreach (var (index, colour) in "RED GREEN BLUE YELLOW".Split(' ').Index())
        {
            var tile = screen.Find($"tile{index + 1}")!.Require<Image>();
            ClickUntil(robot, robot.See($"{index + 1} Up"), () => tile.Sprite!.Id == colour);
        }
        robot.Click("check");
    }
}
