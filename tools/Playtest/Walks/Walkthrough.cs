namespace Brambleworks.Playtest;

/// <summary>Something to bring about, and one action towards it. The action is repeated until the goal is met.</summary>
public sealed record Goal(string Name, Func<bool> IsMet, Action<Explorer> Act);

/// <summary>The node in one area that is clicked to get to another.</summary>
public sealed record Passage(int From, int To, Node Control);

/// <summary>
/// How a location is played: goals in an order that works. A goal that is already met is passed over, so a walk can
/// take up from any state. Its ways and the openers of its close-ups the robot reads from the scene.
/// </summary>
public abstract class Walkthrough(int number)
{
    /// <summary>One for each location of the game, found by its class, so that a new location needs no list.</summary>
    public static IReadOnlyList<Walkthrough> All { get; } =
    [
        .. typeof(Walkthrough).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Walkthrough)) && !type.IsAbstract)
            .Select(type => (Walkthrough)Activator.CreateInstance(type)!)
            .OrderBy(walkthrough => walkthrough.Number),
    ];

    public int Number => number;
    public string Location => SceneNames.Locations[number - 1];

    public abstract IReadOnlyList<Goal> Goals { get; }

    /// <summary>Every control that leads from one area to another, shown or not.</summary>
    public static IEnumerable<Passage> Passages => World.Current.Root.All<AreaPassage>().Select(passage =>
        new Passage(Areas.IndexOf(passage.Node.Nearest<AreaManager>()!.Name), passage.to, passage.Node));

    /// <summary>The nodes that open a close-up; any that is shown will do.</summary>
    public static IEnumerable<Node> Openers(string closeUp) =>
        World.Current.Root.All<CloseUpOpener>().Where(opener => opener.closeUp == closeUp).Select(opener => opener.Node);

    /// <summary>For each node that is hidden until something is opened, the name of that something.</summary>
    public virtual IReadOnlyDictionary<string, string> Lids { get; } = new Dictionary<string, string>();

    /// <summary>The paths of what is meant to be shut again after a reload, with all that it holds.</summary>
    public virtual IReadOnlyList<string> ShutsAgain => [];

    /// <summary>The location's last chain of events is under way, and whatever was left undone stays so.</summary>
    public virtual bool IsEnding => false;

    protected static Goal Click(string name, int area, string node, Func<bool> isMet) =>
        new(name, isMet, explorer => explorer.Click(explorer.In(area, node)));

    /// <summary>Clicks the step's giver.</summary>
    protected static Goal Take(string step) => new(
        $"take {step}",
        () => Step(step) is { takenStatus: true } or { doneStatus: true },
        explorer => explorer.Click(explorer.Await<QuestGiver>(giver => giver.Name == Step(step).questName)));

    /// <summary>Picks up the item's pieces, wherever they lie.</summary>
    protected static Goal Collect(string item) => new(
        $"collect {item}",
        () => Item(item).collected,
        explorer => explorer.PickUp(explorer.Await<CollectableItem>(piece => IsPieceOf(item, piece))));

    protected static Goal CollectBerries() => new(
        "collect the berries",
        () => !World.Current.Root.All<CollectableItem>().Any(piece => IsPieceOf("ci_berrie", piece)),
        explorer => explorer.PickUp(explorer.Await<CollectableItem>(piece => IsPieceOf("ci_berrie", piece))));

    /// <summary>Drags the item onto a slot of the step until it has left the hand.</summary>
    protected static Goal Use(string item, string step) => new(
        $"use {item} for {step}",
        () => Item(item) is { collected: true, takenStatus: false } || Step(step).doneStatus,
        explorer => explorer.Drop(item, explorer.Await<Component>(place => Serves(place, Step(step)))));

    /// <summary>Both of the above, for an item that has pieces to find.</summary>
    protected static Goal[] Bring(string item, string step) => [Collect(item), Use(item, step)];

    /// <summary>Opens a puzzle by its launcher, and solves or skips it.</summary>
    protected static Goal Solve(int puzzle, int area, Func<Node> launcher, Action<Robot> solver, Func<bool>? isMet = null) => new(
        $"solve puzzle {puzzle}",
        isMet ?? (() => Progress.Current.IsMiniGameDone(puzzle)),
        explorer =>
        {
            explorer.GoTo(area);
            explorer.OpenPuzzle(launcher());
            explorer.FinishPuzzle(solver);
        });

    protected static Quest Step(string id) =>
        Journal.Instance.GetQuestFromJournalByID(id) ?? throw new PlaytestFailure($"The catalogue has no step {id}.");

    protected static InventoryItem Item(string name) =>
        Inventory.Instance.GetInventoryItemByName(name) ?? throw new PlaytestFailure($"The catalogue has no item {name}.");

    /// <summary>A slot that the step lists, or a two-item slot that places an item under one of its slots.</summary>
    static bool Serves(Component place, Quest step) => place switch
    {
        Slot slot => step.slots.Contains(slot.Name),
        TwoItemSlot pair => pair.SlotNames.Any(step.slots.Contains),
        _ => false,
    };

    static bool IsPieceOf(string item, Component piece) =>
        piece.Name.Split(' ')[0] == item && !ProfileManager.Instance.HasKey(piece.Name);
}
