namespace Brambleworks.Playtest;

/// <summary>Clicks through every screen of the title, and leaves the profiles as it found them.</summary>
public static class MenuTour
{
    /// <param name="look">Called at each screen, with a name for it.</param>
    public static void Run(Robot robot, Action<string> look)
    {
        robot.Doing = "touring the menus";
        robot.WaitForScene(SceneNames.MainMenu);
        robot.Wait(1);
        look("title");
        Menus.PassTitle(robot);
        look("menu");

        Visit("options", "optionsButton");
        Visit("gallery", "closeButton", "galleryButton");
        Visit("about", "closeButton", "aboutButton");
        Visit("rate", "rateButton", "slider");
        Visit("rate-excuse", "rateButton");
        Visit("rate-again", "closeButton", "rateButton");
        Slide(robot, "slider", 0.9f);
        Visit("rate-thanks", "rateButton");

        Visit("profile-builder", "doneButton", "closeButton", "changeProfileButton", "createNewButton", "keyboardButton");
        robot.Type("Zoë #Ягідка ピップ 小工匠 핍");
        Visit("profile-refused", "createProfileButton");
        robot.Type(new string('\b', 40) + "Zoë Ягідка");
        Visit("saves", "createProfileButton", "savesButton");
        Visit("profiles", "closeButton", "changeProfileButton");
        Visit("profile-delete", "deleteButton");
        Visit("menu-dark", "yesButton", "closeButton", "darkModeOffButton");
        robot.Click("darkModeOnButton");

        void Visit(string screen, params string[] buttons)
        {
            foreach (var button in buttons)
                robot.Click(button);
            robot.Wait(0.3f);
            look(screen);
        }
    }

    /// <summary>From the main menu into the active profile's location, where it pauses and goes on.</summary>
    public static void LaunchAndPause(Robot robot, Action<string> look)
    {
        robot.Click("playButton");
        look("loading");
        robot.See("pauseButton");
        robot.Wait(2);
        robot.Click("pauseButton");
        look("pause");
        robot.Click("continueButton");
    }

    /// <summary>Drags a slider from its middle to a share of its length.</summary>
    public static void Slide(Robot robot, string name, float share)
    {
        var track = robot.See(name);
        robot.DragBetween(robot.Aim(track), robot.World.ToScreen(track.WorldFrame.At(share, 0.5f)));
    }
}
