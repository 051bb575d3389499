/*
 * Runs a search for lost things and counts the finds. Wire pairs each thing with its tray entry by
 * name and prepares both motions. A clicked thing calls AddCollectible, which starts the pair's
 * motions, raises the count and wins when it reaches the number of things. The board therefore
 * sets the goal, not a constant.
 */
namespace Brambleworks.Game.MiniGames;

/// <summary>The grass: nine things are lost in it, and a tray shows what they look like.</summary>
public sealed class Loc02MG03() : MiniGameBase(Loc02MGManager.CloseDelay)
{
    const float FlightSeconds = 0.4f;

    static readonly TextStyle Count = new() { Size = 50, Bold = true, Wraps = false, Colour = Colour.Hex(0xffe8a0) };

    public required Label counter;

    /// <summary>The tray's entries and the things in the grass, both by the thing's name.</summary>
    public required IReadOnlyDictionary<string, Node> objectsUp, objectsDown;

    int collectiblesCount;

    public static Loc02MG03 Wire(Picture board)
    {
        var lost = board.StartingWith("lost_").ToDictionary(thing => thing.Name);
        var grass = new Loc02MG03
        {
            counter = board["counter"].Add(new Label(Count)),
            objectsDown = lost,
            objectsUp = lost.Keys.ToDictionary(name => name, name => board[$"found_{name}"]),
        };
        foreach (var (name, thing) in lost)
        {
            // The entry is active but fully transparent, so it can be a target for the flight and
            // fade in later.
            var entry = grass.objectsUp[name];
            (entry.Active, entry.Opacity) = (true, 0);
            // It waits for the same 0.4 seconds that the flight takes, so the entry appears as the
            // thing arrives and is hidden. Both must use FlightSeconds to stay in step.
            entry.Animate().OnTrigger("Appear", Clip.FadeTo(1, 0.1f).Then(Clip.Pop()).After(FlightSeconds));
            var flight = Clip.MoveTo(entry, FlightSeconds, Ease.InOutSine).With(Clip.Pop(FlightSeconds, growth: 0.5f));
            thing.Animate().OnTrigger("Grab", flight.Then(Clip.Show(false)));
            thing.Add(new Loc02MG03Collectible(grass));
        }
        return grass;
    }

    /// <summary>
    /// Expects each name once: it does not check for repeats, and a second call would count the
    /// thing again. The collectible prevents that by switching off its own clicks before it calls.
    /// </summary>
    public void AddCollectible(string collectible)
    {
        Show(collectible);
        collectiblesCount++;
        ShowCount();
        if (collectiblesCount == objectsDown.Count)
            Win();
    }

    protected override void OnCreate() => ShowCount();

    /// <summary>
    /// Nothing is left to set right here, so a skip leaves the tray and the count as they stand.
    /// </summary>
    protected override void OnFinished(bool skipped) { }

    void Show(string collectibleName)
    {
        Effects.Show(Effects.Smoke, objectsUp[collectibleName]);
        PlayOwn("expload");
        objectsUp[collectibleName].Animate().SetTrigger("Appear");
        objectsDown[collectibleName].Animate().SetTrigger("Grab");
    }

    void ShowCount() => counter.Text = $"{collectiblesCount} / {objectsDown.Count}";
}
