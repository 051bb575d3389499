/*
 * Runs the game on the shipped content while replacing some of its texts: the class is itself the
 * content handed to the robot, and merges Settings and CheatCatalogue into what the game reads. A
 * test fills those first, then calls Launch, which creates the robot and the walk that the other
 * helpers need. PlayUntil drives the walk to a chosen point, and the remaining helpers look at the
 * result.
 */
using System.Text.Json;
using System.Xml.Linq;

namespace Brambleworks.Game.Tests.Services;

/// <summary>A robot in the shipped location 1, with some of the shipped settings changed.</summary>
public abstract class ServicesTest : IDisposable, IContent
{
    protected Robot robot = null!;
    protected Walk walk = null!;

    protected Dictionary<string, object> Settings { get; } = [];

    /// <summary>In place of the shipped catalogue.</summary>
    protected string? CheatCatalogue { get; set; }

    protected static GameManager Game => GameManager.Instance;

    protected static HintManager Hints => HintManager.Instance;

    /// <summary>
    /// Null when no hint is on show; more than one hint target would throw.
    /// </summary>
    protected Node? Hinted => robot.World.Root.All<HintObjectTarget>().SingleOrDefault()?.Target;

    protected string AnalyticsFile => Path.Combine(robot.DataFolder, LocalAnalyticsService.FileName);

    public void Dispose()
    {
        // The robot is null if a test fails before Launch.
        robot?.Dispose();
        GC.SuppressFinalize(this);
    }

    string? IContent.FindText(string path)
    {
        var shipped = ContentFolder.Baked.FindText(path);
        if (path != "Data/Settings")
            return path == "Data/Cheats" ? CheatCatalogue ?? shipped : shipped;
        var settings = XElement.Parse(shipped!);
        foreach (var (name, value) in Settings)
            settings.Element("default")!.SetElementValue(name, value);
        return settings.ToString();
    }

    PictureData? IContent.FindPicture(string path) => ContentFolder.Baked.FindPicture(path);

    SoundClip? IContent.FindSound(string path) => ContentFolder.Baked.FindSound(path);

    /// <summary>Starts the game, short of its first frame.</summary>
    protected void Launch(bool cheats = false)
    {
        robot = new Robot(new() { Cheats = cheats, Machine = setup => setup with { Content = this } });
        walk = new Walk(robot, Walkthrough.All[0]);
    }

    protected void PlayUntil(Func<bool> reached)
    {
        // Ends when the goal is reached or when Enter reports that there is nothing left to enter.
        for (var actions = 0; walk.Enter() && !reached(); actions++)
        {
            // Makes a walk that never reaches its goal fail after 200 actions instead of running
            // on forever.
            Assert.InRange(actions, 0, 200);
            walk.Act();
        }
    }

    /// <summary>Ends in area A, with a stick to be found in area B.</summary>
    protected void PlayPastTutorial()
    {
        PlayUntil(() => Inventory.Instance.Item("ci_hook").collected);
        robot.Wait(2);
        walk.Explorer.GoTo(Areas.A);
    }

    /// <summary>Plays on to the first puzzle, the telescope.</summary>
    protected MiniGameBase OpenPuzzle()
    {
        PlayUntil(() => Progress.Loc01.Q111Done);
        robot.Wait(3);
        walk.Explorer.OpenPuzzle(Loc01Telescope.Instance.slot);
        return MiniGameManager.Instance.activeMG!.Require<MiniGameBase>();
    }

    protected bool IsShown(string name) => robot.FindShown(name) is not null;

    /// <summary>
    /// Reads the file afresh at each call, and throws if nothing has been written yet.
    /// </summary>
    protected List<JsonElement> Recorded(string type) =>
    [
        .. File.ReadLines(AnalyticsFile).Select(line => JsonElement.Parse(line))
            .Where(record => record.GetProperty("type").GetString() == type),
    ];
}
