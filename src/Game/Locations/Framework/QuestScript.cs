using System.Runtime.CompilerServices;

namespace Brambleworks.Game.Locations;

/// <summary>An item put on a slot for a step, or a marker that reports the step's action with no slot.</summary>
public readonly record struct Placement(string Step, string Item, string Slot);

/// <summary>One of several items that a step needs on one slot, with the sound and the effect of fitting it.</summary>
public sealed record Fitting(string Item, string Sound, Action Fit);

/// <summary>Items that join into another once all their pieces are found.</summary>
/// <param name="IsReady">Reads only what is saved, so that it gives the same answer after a relaunch.</param>
public sealed record Combination(string[] Parts, Func<bool> IsReady, string Result, string TakesStep, string? EndsStep = null);

/// <summary>
/// A location's whole flow as one table, filled in by its script's constructor: what each step does and makes ready,
/// what each puzzle does once won or skipped, what picking up certain items does, and which items join.
/// </summary>
public abstract class QuestScript : SceneSingleton<QuestScript>
{
    readonly Dictionary<string, Action<Placement>> handlers = [];
    readonly Dictionary<string, string> whereDeclared = [];
    readonly Dictionary<string, string[]> followUps = [];
    readonly Dictionary<int, Action> puzzleOutcomes = [];
    readonly Dictionary<string, Action> pickUps = [];
    readonly HashSet<string> doneByObjects = [];
    readonly List<Combination> combinations = [];

    public event Action<string>? OnQuestDone;

    /// <summary>The steps that this script answers for: those with a handler, and those that objects or joins complete.</summary>
    public IEnumerable<string> Steps =>
        handlers.Keys.Concat(doneByObjects).Concat(combinations.Select(combination => combination.EndsStep).OfType<string>());

    public IReadOnlyList<Combination> Combinations => combinations;

    /// <summary>What a puzzle does to the location, won or skipped. Nothing, for one whose screen does it all.</summary>
    public void PuzzleDone(int puzzle) => puzzleOutcomes.GetValueOrDefault(puzzle)?.Invoke();

    /// <summary>What picking up a piece of an item does besides counting it.</summary>
    public void PickedUp(string item) => pickUps.GetValueOrDefault(item)?.Invoke();

    /// <summary>A step without a handler, or an item that is not the handler's, changes nothing.</summary>
    public void ActionQuest(string questID, string item, string slot = "")
    {
        LogAction(questID, item);
        handlers.GetValueOrDefault(questID)?.Invoke(new Placement(questID, item, slot));
    }

    protected static void Take(string step) => Journal.Instance.AddNewQuestByID(step);

    /// <summary>The usual step: its effects, then the item is used up and the step is done.</summary>
    /// <param name="afterwards">Effects that need the step to be done already.</param>
    protected void On(
        string step, string item, Action? effects = null, Action? afterwards = null,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) => On(step, placed =>
    {
        if (placed.Item != item)
            return;
        effects?.Invoke();
        Complete(placed);
        afterwards?.Invoke();
    }, file, line);

    /// <summary>The usual step, whose effects begin with a sound.</summary>
    protected void On(
        string step, string item, string sound, Action effects,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) => On(step, item, () =>
    {
        Sound.Play(sound);
        effects();
    }, file: file, line: line);

    /// <summary>A step whose items come in any order. The slot stays in use until the thing is whole.</summary>
    protected void OnAllOf(
        string step, Fitting[] fittings, Func<bool> isWhole, Action whenWhole,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) => On(step, placed =>
    {
        if (Array.Find(fittings, fitting => fitting.Item == placed.Item) is not { } fitting)
            return;
        Sound.Play(fitting.Sound);
        fitting.Fit();
        Inventory.Instance.RemoveItem(fitting.Item);
        Slot.LeaveGear = !isWhole();
        if (Slot.LeaveGear)
            return;
        whenWhole();
        DoneQuest(step);
    }, file, line);

    /// <summary>A step of its own shape, whose handler does everything.</summary>
    protected void On(
        string step, Action<Placement> handler, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        handlers.Add(step, handler);
        whereDeclared[step] = $"{Path.GetFileName(file)}:{line}";
    }

    /// <summary>Steps that no item completes: an object or a puzzle of the location marks them done.</summary>
    protected void DoneByObjects(params string[] steps) => doneByObjects.UnionWith(steps);

    /// <summary>Where the table names a step, for a message that leads to it.</summary>
    public string WhereDeclared(string step) => whereDeclared.GetValueOrDefault(step, GetType().Name);

    /// <summary>
    /// The table and the catalogue agree: each of the location's steps is answered for and has a done flag, and each
    /// handler's step exists. A name misspelt on either side is an error as soon as the location loads.
    /// </summary>
    public IEnumerable<string> Disagreements(string location)
    {
        var catalogue = Journal.Instance.GetQuestList().Where(step => step.location == location).Select(step => step.id).ToList();
        foreach (var step in catalogue.Except(Steps))
            yield return $"Data/Quests.xml: step \"{step}\" of {location} has no handler in {GetType().Name}";
        foreach (var step in Steps.Except(catalogue))
            yield return $"{WhereDeclared(step)}: {GetType().Name} answers for \"{step}\", which {location}'s catalogue lacks";
        var record = ProfileManager.Instance.GetLocationState(location)!;
        foreach (var step in catalogue.Where(step => !record.HasDoneFlag(step)))
            yield return $"Data/Quests.xml: step \"{step}\" has no done flag in {record.GetType().Name}";
    }

    protected void OnPuzzle(int puzzle, Action outcome) => puzzleOutcomes.Add(puzzle, outcome);

    protected void OnPickUp(string item, Action effect) => pickUps.Add(item, effect);

    protected void Combine(Combination combination) => combinations.Add(combination);

    /// <summary>Each part is one object, named exactly like its item, whose name the profile holds once it is taken.</summary>
    protected void CombinePair(string[] parts, string result, string takesStep, string endsStep) =>
        Combine(new(parts, () => parts.All(ProfileManager.Instance.HasKey), result, takesStep, endsStep));

    /// <summary>Once <paramref name="done"/> is done, the others are ready for their items.</summary>
    protected void Readies(string done, params string[] steps) => followUps.Add(done, steps);

    /// <summary>Uses the item up, and its step is done.</summary>
    protected void Complete(Placement placed)
    {
        Inventory.Instance.RemoveItem(placed.Item);
        DoneQuest(placed.Step);
    }

    /// <summary>Counts once, however often it is called for a step.</summary>
    protected void DoneQuest(string ID)
    {
        if (Progress.Current.IsStepDone(ID))
            return;
        ReportDone(ID);
        ProfileManager.Instance.AddPercents();
        Journal.Instance.SetQuestDoneByID(ID);
        UpdateQuestsStatus(ID);
        Progress.Current.SetStepDone(ID);
        OnQuestDone?.Invoke(ID);
    }

    /// <summary>The journal already has the step as done; the progress record does not yet.</summary>
    protected virtual void UpdateQuestsStatus(string ID)
    {
        foreach (var step in followUps.GetValueOrDefault(ID, []))
            Journal.Instance.SetQuestInvStatus(step);
    }

    protected virtual void LogAction(string questID, string item)
    {
        Log.Info($"Quest Name : {questID}");
        Log.Info($"Quest Item : {item}");
    }

    protected virtual void ReportDone(string ID) => Log.Info($"<color=magenta>Quest Done! ID:{ID}</color>");
}
