namespace Brambleworks.Playtest;

/// <summary>The robot's way through everything that is not a location.</summary>
public static class Menus
{
    const float LongestWay = 90;

    /// <summary>The buttons that shut what may lie over a location, the topmost first.</summary>
    static readonly string[] DialogClosers = ["closeButton", "CloseBtn"];

    /// <summary>Presses on through the splash, the title and any cutscene until the condition holds.</summary>
    public static void PlayUntil(Robot robot, Func<bool> arrived)
    {
        for (var began = robot.World.Clock.RealTime; !arrived();)
        {
            if (robot.World.Clock.RealTime - began > LongestWay)
                throw robot.Failure("the menus and cutscenes lead nowhere");
            if (robot.Scene == SceneNames.MainMenu)
                Play(robot);
            else if (robot.Scene == SceneNames.Cutscene)
                robot.TapAt(Display.Size / 2);
            robot.Happens(arrived, patience: 0.5f);
        }
    }

    /// <summary>From the first frame to the main menu's buttons.</summary>
    public static void PassTitle(Robot robot)
    {
        robot.WaitForScene(SceneNames.MainMenu);
        robot.Wait(0.2f);
        robot.Press(Key.Space);
        robot.Wait(1.1f);
    }

    public static void LeaveLocation(Robot robot)
    {
        CloseDialogs(robot);
        robot.Press(Key.Escape);

        // The location may be about to end, or to hand over to a cutscene.
        var (scene, button) = (robot.Scene, robot.FindShown("mainMenuButton"));
        robot.WaitUntil(() => robot.Scene != scene || button is not null && robot.CanClick(button), what: "the pause panel");
        if (robot.Scene == scene)
            robot.TapAt(Sight.Of(robot.World, button!, Pointer.PressHandler).Point);
    }

    /// <summary>Shuts the pause panel, whatever was opened from it, and the hint puzzle.</summary>
    public static void CloseDialogs(Robot robot)
    {
        var hud = robot.World.FindTagged("HUD");
        for (var left = 10; Closers() is [.., var topmost]; left--)
        {
            if (left == 0)
                throw robot.Failure($"{topmost} closes nothing");
            robot.Wait(0.4f);
            if (topmost.IsShown)
                robot.Click(topmost);
        }

        List<Node> Closers() =>
            [.. robot.World.DrawOrder.Where(node => DialogClosers.Contains(node.Name) && hud is not null && node.IsWithin(hud))];
    }

    static void Play(Robot robot)
    {
        PassTitle(robot);
        robot.Click("playButton");
        robot.WaitUntil(() => robot.Scene != SceneNames.MainMenu, what: "the game to launch");
    }
}
