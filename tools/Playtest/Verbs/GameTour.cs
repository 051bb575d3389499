namespace Brambleworks.Playtest;

/// <summary>Plays a first launch through every menu, cutscene, area, close-up and puzzle that there is.</summary>
/// <param name="look">Called at each screen, with a name for it. An area's later visits all have one name.</param>
public sealed class GameTour(Robot robot, Action<string> look)
{
    readonly HashSet<string> seen = [];

    public void Run()
    {
        robot.Wait(2);
        look("splash");
        MenuTour.Run(robot, look);
        MenuTour.LaunchAndPause(robot, look);
        foreach (var walkthrough in Walkthrough.All)
            Play(walkthrough);

        // The gallery offers the cutscenes that the profile has watched, so it comes last.
        Menus.PlayUntil(robot, () => robot.Scene == SceneNames.MainMenu);
        Menus.PassTitle(robot);
        robot.Click("galleryButton");
        robot.Wait(0.3f);
        look("gallery-watched");
        var offered = Enumerable.Range(1, MenuCutsceneManager.Ending)
            .Where(chapter => robot.FindShown($"chapter{chapter}") is not null).ToList();
        robot.Click("closeButton");
        foreach (var chapter in offered)
            Replay(chapter);
    }

    void Replay(int chapter)
    {
        robot.Doing = $"replaying chapter {chapter}";
        robot.Click("galleryButton");
        robot.Click($"chapter{chapter}");
        robot.WaitForScene(SceneNames.Cutscene);
        for (var cutscene = CutsceneManager.Instance; !cutscene.IsEnding;)
        {
            var step = cutscene.step;
            robot.Wait(1.2f);
            look($"cutscene-{cutscene.loc}-{step}");
            robot.TapAt(Display.Size / 2);
            robot.WaitUntil(() => cutscene.step > step);
        }
        Menus.PassTitle(robot);
    }

    void Play(Walkthrough walkthrough)
    {
        var walk = new Walk(robot, walkthrough);
        walk.Explorer.Looking += view =>
        {
            var name = $"{walkthrough.Location}-{view}";
            if (seen.Add(name))
            {
                robot.Wait(view.EndsWith("finished", StringComparison.Ordinal) ? 0.6f : 1.2f);
                look(name);
            }
            else if (Areas.IndexOf(view) > 0)
            {
                look($"{name}-last");
                if (robot.FindShown("hintGameButton") is { } button && seen.Add(button.Name))
                    OpenHintPuzzle(button);
            }
        };
        walk.Finish();
    }

    void OpenHintPuzzle(Node button)
    {
        robot.Click(button);
        robot.Wait(0.5f);
        look("hint-puzzle");
        Menus.CloseDialogs(robot);
    }
}
