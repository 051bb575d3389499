using static Brambleworks.Playtest.Solving;

namespace Brambleworks.Playtest;

/// <summary>Each plays one of location 1's puzzles, on its open screen, up to the solving move.</summary>
public static class Loc01Solvers
{
    public static void Switchboard(Robot robot) => TurnRight(robot, Open<L1MG1Manager>(robot).buttons);

    /// <summary>The key card must be in. The other two disks are brought round to the red one.</summary>
    public static void Mirror(Robot robot)
    {
        var disks = Open<L1MG2Manager>(robot).Node.All<L1MG2ButtonController>().Single().disks;
        foreach (var (colour, disk) in disks)
        {
            var button = robot.See($"{colour.ToLowerInvariant()}Button");
            ClickUntil(robot, button, () => disk.Dial.Position == disks["Red"].Dial.Position);
        }
    }

    public static void Telescope(Robot robot) => TurnRight(robot, [.. Open<L1MG3Manager>(robot).Lenses]);

    public static void Monitor(Robot robot) => TurnRight(robot, Open<L1MG4Manager>(robot).dials);

    /// <summary>Types what the mirror's picture shows, not what the computer says that it wants.</summary>
    public static void Computer(Robot robot)
    {
        Open<L1MG5Manager>(robot);
        foreach (var digit in "9850")
            robot.Click(digit.ToString());
    }
}
