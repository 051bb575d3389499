namespace Brambleworks.Playtest;

/// <summary>Plays at random, and then has to finish the location from wherever that has left it.</summary>
public sealed class Monkey(Robot robot, Walkthrough walkthrough)
{
    /// <summary>
    /// Roughly how many sensible actions are mixed into a run, so that the late states get their share of abuse.
    /// </summary>
    const float SensibleActions = 70;

    static readonly Key[] Keys = [Key.Escape, Key.Escape, Key.Enter, Key.Space, Key.I, Key.Left];

    readonly Walk walk = new(robot, walkthrough, skip: robot.Random.Next(4) == 0);

    Random Dice => robot.Random;

    /// <summary>Returns how many actions it made: fewer than asked if it blundered into the ending.</summary>
    public int Play(int actions)
    {
        (float Weight, string Name, Action Do)[] moves =
        [
            (42, "clicking a thing", ClickAThing),
            (14, "clicking anywhere", () => robot.TapAt(Anywhere())),
            (3, "double-clicking", () => DoubleClick(Somewhere<IPointerTarget>())),
            (8, "dragging a thing onto another", () => robot.DragBetween(Somewhere<IDraggable>(), Somewhere<IDropTarget>())),
            (4, "dragging a thing anywhere", () => robot.DragBetween(Somewhere<IDraggable>(), Anywhere())),
            (2, "pressing a key in mid-drag", PressKeyWhileDragging),
            (7, "swiping", () => robot.DragBetween(Anywhere(), Anywhere())),
            (4, "turning the wheel", () => robot.TurnWheel(Dice.Next(-6, 5))),
            (3, "pressing a key", () => robot.Press(Keys[Dice.Next(Keys.Length)])),
            (6, "waiting", () => robot.Wait(Dice.NextSingle() * 2)),
            (0.4f, "going to the menu", () => Menus.LeaveLocation(robot)),
            (0.6f, "relaunching", robot.Relaunch),
            (Math.Min(20, 94 * SensibleActions / actions), "playing sensibly", PlaySensibly),
        ];

        var made = 0;
        while (made < actions && walk.Enter())
        {
            var roll = Dice.NextSingle() * moves.Sum(move => move.Weight);
            var (_, name, move) = moves.FirstOrDefault(move => (roll -= move.Weight) < 0, moves[0]);
            robot.Doing = $"random action {++made}, {name}";
            move();
            if (robot.World.HasQuit)
                robot.Relaunch();
        }
        robot.Wait(1);
        walk.Finish();
        return made;
    }

    void PlaySensibly()
    {
        robot.Wait(1);
        if (walk.Enter())
            walk.Act();
    }

    void ClickAThing()
    {
        robot.TapAt(Somewhere<IPointerTarget>());
        robot.Frames(Dice.Next(20));
    }

    void DoubleClick(Vector2 point)
    {
        robot.TapAt(point);
        robot.TapAt(point);
    }

    void PressKeyWhileDragging()
    {
        robot.PressAt(Somewhere<IDraggable>());
        robot.Stroke(Somewhere<IDropTarget>());
        robot.Press(Key.Escape);
        robot.Release();
    }

    Vector2 Anywhere() => Display.Size * new Vector2(Dice.NextSingle(), Dice.NextSingle());

    /// <summary>A point on some handler of that kind that is on the screen and not covered, if a few tries find one.</summary>
    Vector2 Somewhere<T>() where T : class, IPointerTarget
    {
        var world = robot.World;
        var handlers = world.DrawOrder.Where(node => node.Has<T>()).ToList();
        for (var tries = 0; tries < 40 && handlers.Count > 0; tries++)
        {
            var node = handlers[Dice.Next(handlers.Count)];
            var point = node.WorldFrame.At(Dice.NextSingle(), Dice.NextSingle());
            if (Brush.NoClip.Contains(world.ToScreen(point)) && world.Pointer.HitAt(point)?.IsWithin(node) == true)
                return world.ToScreen(point);
        }
        return Anywhere();
    }
}
