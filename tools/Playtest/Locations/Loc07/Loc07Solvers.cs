using static Brambleworks.Playtest.Solving;

namespace Brambleworks.Playtest;

/// <summary>Each plays one of location 7's puzzles, on its open screen, up to the solving move.</summary>
public static class Loc07Solvers
{
    /// <summary>The number on area B's recipe, which the cups' lock does not show.</summary>
    public const string CupsCode = "3314";

    /// <summary>
    /// Fills each ringed cup in turn: a wrong candy in it jumps out into the empty cup, and then one of the colour that it
    /// wants jumps in, from any cup that is not already right.
    /// </summary>
    public static void CandyJump(Robot robot)
    {
        var lid = Open<Loc07MG01>(robot);
        foreach (var (cup, colour) in CandyCups.Wanted)
        {
            var place = Place(lid, cup);
            if (lid.rules.Colours[place] == colour)
                continue;
            if (lid.rules.Colours[place] != CandyCups.Empty)
                robot.Click(lid.candies[place].Node);
            var source = lid.candies.FirstOrDefault(other => other.type == colour && !IsRight(lid, other.Place))
                ?? throw robot.Failure($"the candy vase's lid has no {colour} candy to spare");
            robot.Click(source.Node);
        }
        if (!lid.IsFinished)
            throw robot.Failure("the candy vase's lid is set and has not opened");
    }

    /// <summary>Turns each drum the shorter way to the number on the recipe.</summary>
    public static void CupsLock(Robot robot)
    {
        var caddy = Open<Loc07MG02>(robot);
        foreach (var (column, figure) in CupsCode.Index())
        {
            var symbols = caddy.Columns[column].Symbols.ToList();
            var steps = (symbols.IndexOf($"{figure}") - symbols.IndexOf($"{caddy.Reading[column]}") + symbols.Count) % symbols.Count;
            var (button, presses) = steps * 2 <= symbols.Count ? ("Next", steps) : ("Prev", symbols.Count - steps);
            for (var press = 0; press < presses; press++)
                robot.Click($"{column + 1} {button}");
        }
    }

    /// <summary>
    /// Darkens one pane: at most one press on the pane three before it, for the lamp that that press reaches, and then
    /// presses of its own lamps; the fewest presses of all panes.
    /// </summary>
    public static void KnifeRack(Robot robot)
    {
        var rack = Open<Loc07MG03>(robot);
        var panes = Loc07MG03.PaneNames.Count;
        var plans =
            from pane in Enumerable.Range(0, panes)
            from fromBefore in new[] { false, true }
            from own in Enumerable.Range(0, 1 << Loc07MG03.LampsInPane)
            let presses = (fromBefore ? [Loc07MG03.Place((pane - Loc07MG03.LinkStep + panes) % panes, 0)] : Array.Empty<int>())
                .Concat(Enumerable.Range(0, Loc07MG03.LampsInPane).Where(lamp => (own >> lamp & 1) == 1)
                    .Select(lamp => Loc07MG03.Place(pane, lamp))).ToList()
            orderby presses.Count
            select presses;
        var plan = plans.FirstOrDefault(presses => Solves(rack.Rules.States, presses, Loc07MG03.AnyPaneDark, RackFlips, eachFlip: false))
            ?? throw robot.Failure("no pane of the knives' rack can be put out");
        PressUntilFinished(robot, rack, plan);
    }

    /// <summary>Tries every set of levers, each pressed at most once, and presses the smallest that runs the machine.</summary>
    public static void Levers(Robot robot)
    {
        var panel = Open<Loc07MG04>(robot);
        var goal = ToggleBoard.Matching([.. Loc07MG04.moveStatus]);
        var plan = Enumerable.Range(0, 1 << Loc07MG04.LeverCount)
            .OrderBy(chosen => System.Numerics.BitOperations.PopCount((uint)chosen))
            .Select(chosen => Enumerable.Range(0, Loc07MG04.LeverCount).Where(lever => (chosen >> lever & 1) == 1).ToList())
            .FirstOrDefault(presses => Solves(panel.Rules.States, presses, goal, Loc07MG04.Flips, eachFlip: true))
            ?? throw robot.Failure("no set of the machine's levers runs it");
        PressUntilFinished(robot, panel, plan);
    }

    static int Place(Loc07MG01 lid, string cup) => lid.rules.Names.ToList().IndexOf(cup);

    static bool IsRight(Loc07MG01 lid, int place) =>
        CandyCups.Wanted.TryGetValue(lid.rules.Names[place], out var wanted) && lid.rules.Colours[place] == wanted;

    static IReadOnlyList<int> RackFlips(int place) =>
        Loc07MG03.Flips(place / Loc07MG03.LampsInPane, place % Loc07MG03.LampsInPane);

    /// <summary>Whether the presses, in their order, solve a board that stands as the switches do now.</summary>
    /// <param name="eachFlip">The puzzle tries its goal after each flip of a press, not only after its last.</param>
    static bool Solves(
        IReadOnlyList<bool> states, IReadOnlyList<int> presses, Func<IReadOnlyList<bool>, bool> goal,
        Func<int, IReadOnlyList<int>> flips, bool eachFlip)
    {
        var board = new ToggleBoard(states, [.. Enumerable.Range(0, states.Count).Select(flips)], goal, eachFlip);
        return presses.Any(board.Press);
    }

    static void PressUntilFinished(Robot robot, ToggleBoardPuzzle puzzle, IEnumerable<int> presses)
    {
        foreach (var press in presses.TakeWhile(_ => !puzzle.IsFinished))
            robot.Click(puzzle.Switches[press].Node);
        if (!puzzle.IsFinished)
            throw robot.Failure($"{puzzle.GetType().Name} is not solved by the presses that should solve it");
    }
}
