/*
 * Drives a game controller by setting buttons and axes, then letting the robot's frames pass so
 * that the game can read them. Flick and StepTo build on Hold, SteerTo corrects the stick by
 * watching the cursor, and PressOn joins SteerTo to Press.
 */
namespace Brambleworks.Playtest;

/// <summary>The robot's hands on a controller, which is plugged in for them.</summary>
public sealed class Thumbs
{
    const int MostSteps = 30;

    /// <summary>Screen units.</summary>
    const float NearEnough = 2, SlowsWithin = 30;

    readonly Robot robot;

    public Thumbs(Robot robot, string name = "XInput Gamepad")
    {
        this.robot = robot;
        // The index is the count before the add, so the first controller in an empty list gets 0.
        robot.World.Input.Controllers.Add(Controller = new Controller(robot.World.Input.Controllers.Count, name));
        robot.Frames();
    }

    public Controller Controller { get; }

    public void Press(ControllerButton button)
    {
        // Frames must pass between down and up, or the game would have no chance to see the button
        // held.
        Controller.Buttons.Report(button, down: true);
        robot.Frames();
        Controller.Buttons.Report(button, down: false);
        robot.Wait(0.3f);
    }

    public void Hold(ControllerAxis axis, float tilt, float seconds)
    {
        Controller[axis] = tilt;
        robot.Wait(seconds);
        Controller[axis] = 0;
    }

    /// <summary>One step in a menu.</summary>
    public void Flick(ControllerAxis axis, float tilt)
    {
        robot.Wait(0.25f);
        Hold(axis, tilt, 0.05f);
    }

    /// <summary>Steps down the open menu to the named control.</summary>
    public void StepTo(string name)
    {
        // The name is checked before each flick: a control already selected takes none, and 30
        // flicks without reaching it fail the run.
        for (var steps = 0; GamepadUIControls.Instance.Selection?.Name != name; steps++)
        {
            if (steps == MostSteps)
                throw robot.Failure($"the stick does not reach \"{name}\"");
            Flick(ControllerAxis.LeftY, -1);
        }
    }

    public void Choose(string name)
    {
        StepTo(name);
        Press(ControllerButton.A);
    }

    public void SteerTo(Vector2 screenPoint)
    {
        robot.WaitUntil(Steer, what: $"the controller's cursor to reach {screenPoint}");
        Tilt(Vector2.Zero);

        bool Steer()
        {
            var gap = screenPoint - robot.World.ToScreen(GamepadCursor.Instance.Point);
            // Full tilt from 30 units outwards, then less in proportion: a gap of 60 tilts by 1, a
            // gap of 15 by 0.5. The floor also prevents division by zero.
            Tilt(gap / Math.Max(gap.Length(), SlowsWithin));
            return gap.Length() < NearEnough;
        }
    }

    /// <summary>Presses what a button or a puzzle's piece reacts to, as the cursor's press does.</summary>
    public void PressOn(Node target)
    {
        // The fallback lets a hit without a press handler still count when it belongs to a
        // controller piece.
        SteerTo(robot.Aim(target, hit => Pointer.PressHandler(hit) ?? Pointer.Handler<IControllerPiece>(hit)));
        Press(ControllerButton.A);
    }

    void Tilt(Vector2 stick) => (Controller[ControllerAxis.LeftX], Controller[ControllerAxis.LeftY]) = (stick.X, stick.Y);
}
