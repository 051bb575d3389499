using System.Collections.Concurrent;

namespace Brambleworks.Playtest;

/// <summary>What the robot can be asked to do. Each throws a <see cref="PlaytestFailure"/> if the game lets it down.</summary>
public static class Verbs
{
    public const string AllLocations = "all";

    const int SeedsApart = 100_000;

    static readonly ConcurrentDictionary<Walkthrough, Lazy<string>> StartingSaves = new();

    static readonly Lazy<string> StartingSavesFolder = new(() =>
    {
        var folder = Directory.CreateTempSubdirectory("brambleworks-starts-").FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Directory.Delete(folder, recursive: true);
        return folder;
    });

    /// <summary>Plays one location from its start, or all of them from a first launch, on to the scene after.</summary>
    /// <param name="dataFolder">Kept after the walk; a temporary one when none is given.</param>
    public static string Walk(
        string location, int seed, bool skip = false, bool reload = false, IVenue? venue = null, string? dataFolder = null)
    {
        var walkthroughs = location == AllLocations ? Walkthrough.All : [Named(location)];
        using var robot = RobotAt(walkthroughs[0], seed, venue, dataFolder: dataFolder);
        var actions = 0;
        foreach (var walk in walkthroughs.Select(walkthrough => new Walk(robot, walkthrough, skip, reload)))
        {
            walk.Finish();
            actions += walk.Actions;
        }
        var next = ProfileManager.Instance.GetScene();
        robot.Doing = $"going on to {next}";
        if (next == SceneNames.Final)
            WatchTheEnd(robot);
        else
            Menus.PlayUntil(robot, () => robot.Scene == next);
        robot.Wait(2);
        return $"Walked {location} in {actions} actions, on to {robot.Scene} (seed {seed}).";
    }

    /// <summary>After the last location: the final cutscene, and then the menu, with the profile begun afresh.</summary>
    static void WatchTheEnd(Robot robot)
    {
        robot.WaitForScene(SceneNames.Cutscene);
        Menus.PlayUntil(robot, () => robot.Scene == SceneNames.MainMenu);
        var profile = ProfileManager.Instance;
        var played = SceneNames.Locations.Where(location => profile.GetLocationState(location)!.StartTime != 0).ToList();
        if (profile.GetScene() != SceneNames.Locations[0] || played.Count > 0)
            throw robot.Failure($"after the end the profile is at {profile.GetScene()}, with {string.Join(", ", played)} begun");
    }

    public static string Monkey(string location, int actions, int seed)
    {
        var walkthrough = Named(location);
        var (made, games) = (0, 0);
        do
        {
            // A game that blunders into its ending leaves the rest of the actions to a new one.
            using var robot = RobotAt(walkthrough, seed + games++ * SeedsApart);
            made += new Monkey(robot, walkthrough).Play(actions - made);
        }
        while (made < actions);
        return $"Finished {location} {games} times over {made} random actions (seed {seed}).";
    }

    public static string Shots(string folder, string language, IVenue venue)
    {
        // The game starts in the language of the device, which knows Ukrainian by another code than the catalogues do.
        var shell = new RecordingShell { Language = language == "ua" ? "uk" : language };
        using var robot = RobotAt(Walkthrough.All[0], venue: venue, machine: setup => setup with { Shell = shell });
        Directory.CreateDirectory(folder);
        HashSet<string> screens = [];
        new GameTour(robot, screen =>
        {
            screens.Add(screen);
            robot.Screenshot(Path.Combine(folder, screen + ".png"));
        }).Run();
        return $"Photographed {screens.Count} screens into {folder}.";
    }

    /// <summary>
    /// A robot whose profile stands at the start of the location, having played all before it. The game is just
    /// launched: its first frame is yet to come.
    /// </summary>
    public static Robot RobotAt(
        Walkthrough walkthrough,
        int seed = 1,
        IVenue? venue = null,
        Func<WorldSetup, WorldSetup>? machine = null,
        string? dataFolder = null) =>
        new(new RobotOptions
        {
            Seed = seed,
            Venue = venue,
            Machine = machine,
            DataFolder = dataFolder,
            SavedGame = SavedAtStartOf(walkthrough),
        });

    /// <summary>
    /// The data folder as the game left it on reaching the location, none for the first. Each is walked once in a run,
    /// from the one before, and copied for every robot that starts there: the walk up to a late location is most of
    /// the time that a test in it would take.
    /// </summary>
    internal static string? SavedAtStartOf(Walkthrough walkthrough)
    {
        var index = Walkthrough.All.ToList().IndexOf(walkthrough);
        if (index <= 0)
            return null;
        return StartingSaves.GetOrAdd(walkthrough, _ => new(() => SaveAfterWalking(Walkthrough.All[index - 1]))).Value;
    }

    static string SaveAfterWalking(Walkthrough earlier)
    {
        var folder = Directory.CreateDirectory(Path.Combine(StartingSavesFolder.Value, earlier.Location)).FullName;
        using var robot = new Robot(new RobotOptions
        {
            DataFolder = folder,
            SavedGame = SavedAtStartOf(earlier),
        });
        new Playtest.Walk(robot, earlier).Finish();
        return folder;
    }

    static Walkthrough Named(string location) =>
        Walkthrough.All.FirstOrDefault(walkthrough => walkthrough.Location == location)
        ?? throw new PlaytestFailure($"There is no walkthrough of \"{location}\".");
}
