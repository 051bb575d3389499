namespace Brambleworks.Playtest;

/// <summary>Finds the robot's way about a location: shuts what is in the way, walks, opens doors and close-ups.</summary>
public sealed class Explorer(Robot robot, Walkthrough map)
{
    /// <summary>World units a second below which the camera has arrived.</summary>
    const float AtRest = 30;

    /// <summary>A piece of which less than this can be seen is not findable by looking.</summary>
    const float LeastVisibleShare = 0.5f;

    /// <summary>Raised with a name for the view whenever the robot stands in an area, a close-up or a puzzle.</summary>
    public event Action<string>? Looking;

    public Robot Robot => robot;

    public bool SkipsPuzzles { get; init; }

    static int CurrentArea => Areas.IndexOf(LocSmoothCamera2D.Instance.currentArea);

    /// <summary>The node of a component that fits, shown or not; it may be a moment in coming.</summary>
    public Node Await<T>(Func<T, bool> fits) where T : Component
    {
        robot.WaitUntil(() => robot.World.Root.All<T>().Any(fits), what: $"a fitting {typeof(T).Name}");
        return robot.World.Root.All<T>().Where(fits).MinBy(found => AreaOf(found.Node) == CurrentArea ? 0 : 1)!.Node;
    }

    /// <summary>The node of that name in an area, shown or not.</summary>
    public Node In(int area, string name) =>
        LocSmoothCamera2D.Instance.GetArea(Areas.NameOf(area))?.Find(name)
            ?? throw robot.Failure($"{Areas.NameOf(area)} has no \"{name}\"");

    public void Click(Node target) => robot.Click(Approach(target));

    public void PickUp(Node piece)
    {
        var point = robot.Aim(Approach(piece));
        // A pointer left on the strip holds a bubble open, which goes once the pointer does.
        robot.MoveTo(point);
        if (!robot.Happens(() => Sight.VisibleShare(robot.World, piece) >= LeastVisibleShare, patience: 0.3f))
            throw robot.Failure($"{piece} is mostly painted over");
        robot.ClickAt(point);
    }

    public void Drop(string item, Node slot)
    {
        Approach(slot);
        var strip = InventoryListManager.Instance;
        robot.WaitUntil(
            () => strip.GetInventoryWindowByItemName(item) is { } window && strip.collectedItems.Contains(window),
            what: $"{item} in hand");
        var icon = strip.GetInventoryWindowByItemName(item)!.questItem;
        ScrollTo(icon);
        robot.Drag(icon, slot);
        robot.Wait(0.3f);
    }

    public void OpenPuzzle(Node launcher)
    {
        Click(launcher);
        robot.WaitUntil(() => MiniGameManager.Instance.activeMG is not null, what: "the puzzle to open");
        robot.Wait(0.4f);
        Looking?.Invoke(MiniGameManager.Instance.activeMG!.Name);
    }

    public void FinishPuzzle(Action<Robot> solver)
    {
        var puzzle = MiniGameManager.Instance.activeMG!.Require<MiniGameBase>();
        if (SkipsPuzzles)
        {
            var skip = SkipMG.Instance.skipButton;
            robot.WaitUntil(() => skip.Require<Button>().Answers, patience: 61);
            robot.Click(skip);
        }
        else
        {
            solver(robot);
        }
        robot.WaitUntil(() => puzzle.IsFinished, patience: 5);
        Looking?.Invoke($"{puzzle.Name}-finished");
    }

    public void GoTo(int area)
    {
        CloseAllBut(null);
        for (Steady(); CurrentArea != area; Steady())
        {
            // Of two controls for one way, the one that is shown.
            var passages = Walkthrough.Passages.OrderBy(passage => passage.Control.IsShown ? 0 : 1).ToList();
            var passage = FirstLeg(passages, CurrentArea, area, [])
                ?? throw robot.Failure($"no way leads to {Areas.NameOf(area)}");
            robot.Click(passage.Control);
            robot.WaitUntil(() => CurrentArea != passage.From, patience: 3, $"\"{passage.Control.Name}\" to lead on");
        }
        Looking?.Invoke(Areas.NameOf(area));
    }

    /// <summary>Does whatever it takes to have the target on the screen.</summary>
    public Node Approach(Node target)
    {
        CloseAllBut(target);
        if (target.Nearest<Sublocation>()?.Node is { } closeUp)
            Open(closeUp);
        else if (target.Nearest<AreaManager>() is not null)
            GoTo(AreaOf(target));
        Uncover(target);
        return target;
    }

    static int AreaOf(Node node) => node.Nearest<Sublocation>() is { } panel
        ? HiddenPanelsManager.Instance.CloseUps.First(closeUp => closeUp.Name == panel.Name).Area
        : Areas.IndexOf(node.Nearest<AreaManager>()?.Name ?? "");

    void Open(Node closeUp)
    {
        if (closeUp.IsShown)
            return;
        var area = AreaOf(closeUp);
        GoTo(area);
        var openers = Walkthrough.Openers(closeUp.Name).ToList();
        openers.ForEach(Uncover);
        robot.Click(openers.FindLast(opener => opener.IsShown) ?? openers[0]);
        robot.WaitUntil(() => closeUp.IsShown, patience: 2, $"{closeUp.Name} to open");
        Looking?.Invoke(closeUp.Name);
    }

    /// <summary>Opens the lid of the target, and of whatever holds it, where there is one and it is shut.</summary>
    void Uncover(Node target)
    {
        for (var node = target; node is not null && !node.Has<AreaManager>(); node = node.Parent)
        {
            if (map.Lids.TryGetValue(node.Name, out var name)
                && node.Nearest<AreaManager>()?.Node.Find(name) is { IsShown: true } lid)
                robot.Click(lid);
        }
    }

    void CloseAllBut(Node? target)
    {
        robot.WaitUntil(() => !MiniGameManager.Instance.loading);
        Menus.CloseDialogs(robot);
        if (MiniGameManager.Instance.activeMG is { } puzzle && target?.IsWithin(puzzle) != true)
        {
            // A finished puzzle is about to close by itself.
            if (!puzzle.Require<MiniGameBase>().IsFinished || !robot.Happens(() => !puzzle.IsAlive, patience: 3))
                robot.Click(puzzle.Find("closeButton")!);
        }
        if (HiddenPanelsManager.Instance.target is { } closeUp && target?.IsWithin(closeUp) != true)
            robot.Click(closeUp.Find("closeButton")!);
    }

    /// <summary>Lets the camera arrive, and brings the view back to the whole area.</summary>
    void Steady()
    {
        var (rig, view) = (LocSmoothCamera2D.Instance, TouchCamera.Instance);
        robot.Frames(2);
        robot.WaitUntil(() => !view.stop && !rig.IsUnderWay && rig.GetVelocity().Length() < AtRest);
        robot.Frames();
        if (view.zoomed)
        {
            robot.MoveTo(Display.Size / 2);
            robot.TurnWheel(-10);
        }
        if (view.Node.Position.Length() > AtRest)
        {
            var grip = BareSpot();
            robot.DragBetween(grip, grip + view.Node.Position / view.camera.Overlay.Scale);
        }
    }

    Vector2 BareSpot()
    {
        var spots = Enumerable.Range(0, 49).Select(i => Display.Size * new Vector2(2 + i % 7, 2 + i / 7) / 10);
        return spots.First(spot => robot.World.Pointer.HitAt(robot.World.FromScreen(spot)) is var hit
            && Pointer.PressHandler(hit) is null);
    }

    void ScrollTo(Node icon)
    {
        var strip = icon.Nearest<ScrollView>()!.Node;
        robot.Wait(0.5f);
        for (var turns = 0; turns < 30 && !strip.WorldFrame.Contains(icon.WorldPosition); turns++)
        {
            robot.MoveTo(robot.World.ToScreen(strip.WorldFrame.Centre));
            robot.TurnWheel(Math.Sign(icon.WorldPosition.Y - strip.WorldFrame.Centre.Y));
            robot.Wait(0.4f);
        }
    }

    static Passage? FirstLeg(List<Passage> passages, int from, int to, int[] visited) => passages.Find(passage =>
        passage.From == from && !visited.Contains(passage.To)
            && (passage.To == to || FirstLeg(passages, passage.To, to, [.. visited, from]) is not null));
}
