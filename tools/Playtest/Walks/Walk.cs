namespace Brambleworks.Playtest;

/// <summary>One play of a location, from wherever it stands to the next scene.</summary>
public sealed class Walk(Robot robot, Walkthrough walkthrough, bool skip = false, bool reload = false)
{
    const int MostActionsForAGoal = 30;
    const float LongestWaitBeforeQuitting = 3, LongestEnding = 20;

    /// <summary>Raised after each action, with the goal that it served.</summary>
    public event Action<Goal>? Acted;

    public Explorer Explorer { get; } = new(robot, walkthrough) { SkipsPuzzles = skip };

    public int Actions { get; private set; }

    public bool IsOver => ProfileManager.Instance.GetScene() != walkthrough.Location;

    /// <summary>Plays on from whatever screen the game shows until the profile has left the location.</summary>
    public void Finish()
    {
        var (lastGoal, tries) = (default(Goal), 0);
        while (Enter())
        {
            var goal = Act();
            tries = goal == lastGoal ? tries + 1 : 1;
            if (tries > MostActionsForAGoal)
                throw robot.Failure($"{tries} actions have not met the goal");
            lastGoal = goal;

            // Until the tutorial is done a relaunch resets the profile, as it is meant to.
            if (reload && !GameManager.Instance.GetTutorialStatus())
            {
                robot.Wait(robot.Random.NextSingle() * LongestWaitBeforeQuitting);
                robot.Relaunch();
            }
        }
    }

    /// <summary>Gets into the location from any screen; false once the profile has left it behind.</summary>
    public bool Enter()
    {
        robot.Doing = $"entering {walkthrough.Location}";
        Menus.PlayUntil(robot, () => IsOver || robot.Scene == walkthrough.Location && !GameManager.Instance.IsLeavingScene);
        return !IsOver;
    }

    /// <summary>One action towards the first goal that is not met; with none left, waits for the ending.</summary>
    public Goal? Act()
    {
        var goal = walkthrough.IsEnding ? null : walkthrough.Goals.FirstOrDefault(goal => !goal.IsMet());
        robot.Doing = $"action {++Actions}, {goal?.Name ?? "the ending"}";
        if (goal is null)
        {
            robot.WaitUntil(() => IsOver, LongestEnding);
            return null;
        }
        robot.WaitUntil(() => HasLead() || goal.IsMet(), patience: 6, "a lead: a hint target, an item to use or a pointer");
        if (!goal.IsMet())
            goal.Act(Explorer);
        Acted?.Invoke(goal);
        return goal;
    }

    /// <summary>Whether a player who is stuck has anything to go by.</summary>
    bool HasLead() =>
        HintManager.Instance.IsHintAvailable()
        || Inventory.Instance.GetItemList().Any(item => item is { takenStatus: true, collected: true })
        || robot.World.Root.Descendants().Where(node => node.Name is "PuzzlePointer" or "TutorialPointer").Any(IsShownInItsArea);

    static bool IsShownInItsArea(Node? node) =>
        node is null || node.Has<AreaManager>() || node.Active && IsShownInItsArea(node.Parent);
}
