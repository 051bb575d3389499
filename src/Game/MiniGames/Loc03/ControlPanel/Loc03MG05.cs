namespace Brambleworks.Game.MiniGames;

/// <summary>The control panel: its twelve parts are swapped two at a time until they stand from the tallest, 12, down to 1.</summary>
public sealed class Loc03MG05() : MiniGameBase(Loc03MGManager.CloseDelay)
{
    public static readonly IReadOnlyList<string> Mended =
        [.. Enumerable.Range(1, 12).Reverse().Select(number => number.ToString(System.Globalization.CultureInfo.InvariantCulture))];

    public required PartOrder rules;

    /// <summary>Where the parts stand, along the row.</summary>
    public required IReadOnlyList<Node> places;

    public required IReadOnlyDictionary<string, Loc03MG05Part> parts;

    public static Loc03MG05 Wire(Picture board) => new()
    {
        rules = PartOrder.Shuffled(Mended, World.Current.Random),
        places = board["places"].Children,
        parts = board["partsPanel"].Children.ToDictionary(part => part.Name, part => part.Add(new Loc03MG05Part())),
    };

    /// <summary>The part that stands at a place of the row.</summary>
    public Loc03MG05Part PartAt(int place) => parts[rules.Row[place]];

    public void PressButton(Loc03MG05Part part)
    {
        if (IsFinished)
            return;
        PlayOwn("click");
        var picked = rules.Picked is { } place ? PartAt(place) : null;
        if (!rules.Press(rules.PlaceOf(part.Name)))
        {
            part.ShowPressed(true);
            return;
        }
        foreach (var swapped in new[] { picked!, part })
            swapped.MoveTo(places[rules.PlaceOf(swapped.Name)]);
        CheckWin();
    }

    protected override void OnCreate()
    {
        foreach (var (name, part) in parts)
            part.StandAt(places[rules.PlaceOf(name)]);
    }

    protected override void OnFinished(bool skipped)
    {
        if (rules.Picked is { } picked)
            PartAt(picked).MoveTo(places[picked]);
        AchievementManager.Instance.UnlockAchievement("ACH_10");
    }

    void CheckWin()
    {
        if (rules.IsMended)
            Win();
        else
            Log.Info(string.Concat(rules.Row));
    }
}

/// <summary>A part of the control panel, named after its number. A picked part stands raised out of the row.</summary>
public sealed class Loc03MG05Part : Component
{
    const float MoveSeconds = 0.25f, Lift = 60;

    Node place = null!;
    Playback? moving;

    public bool IsPressed { get; private set; }

    public void StandAt(Node place)
    {
        this.place = place;
        Node.Position = Target;
    }

    /// <summary>Into the row, at that place.</summary>
    public void MoveTo(Node place)
    {
        (this.place, IsPressed) = (place, false);
        Glide();
    }

    public void ShowPressed(bool pressed)
    {
        IsPressed = pressed;
        Node.Interactable = !pressed;
        Glide();
    }

    protected override void OnStart() => Node.OnClick(() => Node.Nearest<Loc03MG05>()!.PressButton(this), Feedback.Swell);

    Vector2 Target => Node.Parent!.ToLocal(place.WorldPosition) + (IsPressed ? new Vector2(0, Lift) : Vector2.Zero);

    void Glide()
    {
        Node.Interactable = !IsPressed;
        moving?.Stop();
        moving = Tween(Clip.MoveTo(Target, MoveSeconds, Ease.OutBack));
    }
}
