/*
 * Launches the shipped title for a test and offers shortcuts to click, look and restart. The class
 * is itself the content source of the game: text requests pass through Edits and sound requests
 * are noted in Sounds, with the baked content behind both. The game starts on first use of the
 * Robot property, so Shell and Edits should be set before that.
 */
namespace Brambleworks.Game.Tests.Frontend;

/// <summary>A test that plays the shipped title.</summary>
public abstract class MenuTest : IDisposable, IContent
{
    Robot? robot;

    protected RecordingShell Shell { get; set; } = new();

    /// <summary>Changes to the shipped texts, by resource path.</summary>
    protected Dictionary<string, (string Old, string New)> Edits { get; } = [];

    protected List<string> Sounds { get; } = [];

    /// <summary>Starts at the main menu.</summary>
    protected Robot Robot
    {
        get
        {
            // The field is assigned before PassTitle runs, so Dispose still finds the robot if
            // passing the title throws.
            if (robot is null)
                Menus.PassTitle(robot = new Robot(new() { Machine = setup => setup with { Shell = Shell, Content = this } }));
            return robot;
        }
    }

    protected static ProfileManager Profiles => ProfileManager.Instance;

    public void Dispose()
    {
        robot?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Replace changes each occurrence of the old text and does nothing if there is none, so a
    /// misspelt edit goes unnoticed. An edit for a path without baked text throws.
    /// </summary>
    string? IContent.FindText(string path) => Edits.TryGetValue(path, out var edit)
        ? ContentFolder.Baked.FindText(path)!.Replace(edit.Old, edit.New)
        : ContentFolder.Baked.FindText(path);

    PictureData? IContent.FindPicture(string path) => ContentFolder.Baked.FindPicture(path);

    SoundClip? IContent.FindSound(string path)
    {
        // Noted before the lookup, so a request for a missing sound is listed too.
        Sounds.Add(path);
        return ContentFolder.Baked.FindSound(path);
    }

    protected void Click(params string[] names)
    {
        foreach (var name in names)
            Robot.Click(name);
    }

    protected bool Shows(string name) => Robot.FindShown(name) is not null;

    protected string TextOf(string name) => Robot.See(name).Require<Label>().Text;

    protected void Restart()
    {
        Robot.Relaunch();
        // The Robot property passes the title just once, at the first launch, so a relaunch needs
        // it done here.
        Menus.PassTitle(Robot);
    }

    /// <summary>Adds profiles that are past the tutorial; the last becomes active.</summary>
    protected void AddProfiles(params string[] names)
    {
        // Starts the game if need be, since Profiles and Progress belong to the running game.
        Robot.Frames();
        foreach (var name in names)
        {
            Profiles.CreateProfile(name, "Loc01");
            Progress.Loc01.tutorial = true;
        }
    }
}
