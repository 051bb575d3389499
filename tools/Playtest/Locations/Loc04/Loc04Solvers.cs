using static Brambleworks.Playtest.Solving;

namespace Brambleworks.Playtest;

/// <summary>Each plays one of location 4's puzzles, on its open screen, up to the solving move.</summary>
public static class Loc04Solvers
{
    /// <summary>The number on the timetable, which the trunk's lock does not show.</summary>
    public const string CaseCode = "7389";

    /// <summary>Presses the keys of the fewest turns that set the glass, waiting out each turn.</summary>
    public static void Lighthouse(Robot robot)
    {
        var lamp = Open<Loc04MG01>(robot);
        foreach (var ring in LampSearch.Turns(lamp.rules.Reading, LighthouseRings.Target))
        {
            robot.WaitUntil(() => lamp.interactable, what: "the lamp's ring to stop");
            robot.Click(lamp.buttons[ring - 1].Node);
        }
    }

    /// <summary>Presses the fewest boards that lay them all, found by trying every set of presses.</summary>
    public static void Floor(Robot robot)
    {
        var floor = Open<Loc04MG02>(robot);
        var presses = FloorSearch.Presses(floor.Rules.States) ?? throw robot.Failure("the floor's boards cannot all be laid");
        foreach (var number in presses)
            robot.Click(floor.Switches[number - 1].Node);
    }

    /// <summary>Fills the dark socket with the colour that its place wants, from a lamp that stands wrong, until all stand right.</summary>
    public static void SignalPanel(Robot robot)
    {
        var panel = Open<Loc04MG03>(robot);
        for (var presses = 0; !panel.IsFinished; presses++)
        {
            if (presses > panel.buttons.Count * 2)
                throw robot.Failure("the signal panel's lamps will not come right");
            var row = panel.rules;
            var empty = row.EmptyPlace;
            bool IsWrong(int place) => row.Colours[place] != LampRow.Wanted(place);
            var wanted = LampRow.Wanted(empty);
            var source = Enumerable.Range(0, row.Colours.Count)
                .Where(place => IsWrong(place) && (wanted == LampRow.Empty || row.Colours[place] == wanted))
                .Cast<int?>().FirstOrDefault() ?? throw robot.Failure("no lamp of the signal panel stands wrong");
            robot.Click(panel.buttons[source].Node);
        }
    }

    /// <summary>Steers with the paddles into the gap ahead, a press at a time.</summary>
    public static void Navigation(Robot robot)
    {
        var chart = Open<Loc04MG04>(robot);
        new BrookPilot(robot, chart).Steer(way =>
        {
            if (way == 0)
                robot.Frames();
            else
                robot.Click(way < 0 ? chart.leftButton : chart.rightButton);
        });
    }

    /// <summary>Turns each drum the shorter way to the number that the location's clue gives.</summary>
    public static void Case(Robot robot)
    {
        var trunk = Open<Loc04MG06>(robot);
        foreach (var (column, digit) in CaseCode.Index())
        {
            List<string> symbols = [.. trunk.Columns[column].Symbols];
            var (shown, wanted) = (symbols.IndexOf($"{trunk.Reading[column]}"), symbols.IndexOf($"{digit}"));
            var steps = ((wanted - shown) % symbols.Count + symbols.Count) % symbols.Count;
            var forward = steps <= symbols.Count / 2;
            for (var step = 0; step < (forward ? steps : symbols.Count - steps); step++)
                robot.Click(forward ? $"Up {column + 1}" : $"Down {column + 1}");
        }
    }
}
