namespace Brambleworks.Playtest;

/// <summary>Plays a first launch through every menu, cutscene, area, close-up and puzzle that there is.</summary>
/// <param name="look">Called at each screen, with a name for it. An area's later visits all have one name.</param>
public sealed class GameTour(Robot robot, Action<string> look)
{
    /// <summary>A line of a cutscene on the way is looked at once it has been up this long, less than a click needs to pass it.</summary>
    const int FramesToSettle = (int)(CutsceneManager.LeastSecondsOnShow * 0.75f * Clock.FramesPerSecond);

    readonly HashSet<string> seen = [];
    (string Cutscene, int Step) line;
    int framesOnLine;

    public void Run()
    {
        robot.Wait(2);
        look("splash");
        MenuTour.Run(robot, look);
        MenuTour.LaunchAndPause(robot, look);
        robot.Stepped += LookAtCutscenesOnTheWay;
        foreach (var walkthrough in Walkthrough.All)
            Play(walkthrough);
        robot.Stepped -= LookAtCutscenesOnTheWay;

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

    /// <summary>The intros play as the walk goes by, between and inside the locations; a replay is looked at by itself.</summary>
    void LookAtCutscenesOnTheWay()
    {
        if (robot.Scene != SceneNames.Cutscene || GameManager.Instance.fakeCutscene
            || CutsceneManager.InstanceOrNull is not { IsEnding: false, step: > 0 } cutscene)
            return;
        var now = (cutscene.loc, cutscene.step);
        framesOnLine = now == line ? framesOnLine + 1 : 0;
        line = now;
        if (framesOnLine == FramesToSettle && seen.Add($"cutscene-{now.loc}-{now.step}"))
            look($"cutscene-{now.loc}-{now.step}");
    }

    void Play(Walkthrough walkthrough)
    {
        var walk = new Walk(robot, walkthrough);
        if (walkthrough == Walkthrough.All[^1])
            LookAtTheMenuWithEveryChapterWatched(walk);

        // A close-up that a goal opens by a click, not by the way to a target in it.
        walk.Acted += _ =>
        {
            if (HiddenPanelsManager.InstanceOrNull?.target is { IsShown: true } closeUp
                && seen.Add($"{walkthrough.Location}-{closeUp.Name}"))
            {
                robot.Wait(1.2f);
                look($"{walkthrough.Location}-{closeUp.Name}");
            }
        };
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

    /// <summary>In the last location every chapter but the ending has been watched, and a save stands far on.</summary>
    void LookAtTheMenuWithEveryChapterWatched(Walk walk)
    {
        walk.Enter();
        robot.Doing = "looking at the menu from the last location";
        Menus.LeaveLocation(robot);
        Menus.PassTitle(robot);
        robot.Click("galleryButton");
        robot.Wait(0.3f);
        look("gallery-chapters");
        robot.Click("closeButton");
        robot.Click("savesButton");
        robot.Wait(0.3f);
        look("saves-later");
        robot.Click("closeButton");
    }

    void OpenHintPuzzle(Node button)
    {
        robot.Click(button);
        robot.Wait(0.5f);
        look("hint-puzzle");
        Menus.CloseDialogs(robot);
    }
}
