namespace Brambleworks.Game.Tests.Frontend;

/// <summary>A test of the shipped game with the controller layer switched on.</summary>
public abstract class ControllerTest : MenuTest
{
    protected ControllerTest() => Edits["Data/Settings"] = ("<ControllerLayer>false", "<ControllerLayer>true");

    protected Thumbs Pad => field ??= new Thumbs(Robot);

    protected static GamepadCursor Cursor => GamepadCursor.Instance;

    protected static string? Selection => GamepadUIControls.Instance.Selection?.Name;

    /// <summary>Starts in a location, past the tutorial.</summary>
    protected void Enter(string location)
    {
        Pad.Press(ControllerButton.LeftShoulder);
        Progress.Loc01.tutorial = true;
        Profiles.SetScene(location);
        Robot.World.Scenes.Load(location);
        Robot.Wait(3);
    }
}
