namespace Brambleworks.Playtest;

/// <summary>Photographs every screen of the game through the real renderer, by playing to it.</summary>
public sealed class Shots(Robot robot, string folder)
{
    readonly HashSet<string> taken = [];

    public Robot Robot => robot;

    public int Count => taken.Count;

    /// <summary>Saves the screen under that name, unless one was saved under it before.</summary>
    public void Take(string name)
    {
        if (taken.Add(name))
            Retake(name);
    }

    public void TakeAll()
    {
        Directory.CreateDirectory(folder);
        robot.Wait(2);
        Take("splash");
        MenuTour.Run(robot, Take);
        MenuTour.LaunchAndPause(robot, Take);
        foreach (var walkthrough in Walkthrough.All)
            Tour(walkthrough);
    }

    void Tour(Walkthrough walkthrough)
    {
        var walk = new Walk(robot, walkthrough);
        walk.Explorer.Looking += view =>
        {
            var name = $"{walkthrough.Location}-{view}";
            if (!taken.Contains(name))
            {
                robot.Wait(view.EndsWith("finished", StringComparison.Ordinal) ? 0.6f : 1.2f);
                Take(name);
            }
            else if (Areas.IndexOf(view) > 0)
            {
                Retake($"{name}-last");
            }
        };
        walk.Finish();
    }

    void Retake(string name) => robot.Screenshot(Path.Combine(folder, name + ".png"));
}
