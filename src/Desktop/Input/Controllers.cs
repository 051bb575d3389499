/*
 * Polls four gamepad sockets and mirrors them into the input's list of controllers. Poll compares
 * each socket with the controller remembered for it: a new one goes through PlugIn, a connected
 * one through Report, and a lost one leaves both the array and the list. State is read only at the
 * moment of the call, so Poll has to be repeated for changes to arrive.
 */
using Microsoft.Xna.Framework.Input;

namespace Brambleworks.Desktop;

/// <summary>Keeps a world's list of controllers, and their state, true to what is plugged in.</summary>
sealed class Controllers(Input input)
{
    static readonly (ControllerButton Ours, Buttons Theirs)[] ButtonPairs =
    [
        (ControllerButton.A, Buttons.A), (ControllerButton.B, Buttons.B),
        (ControllerButton.X, Buttons.X), (ControllerButton.Y, Buttons.Y),
        (ControllerButton.Start, Buttons.Start),
        (ControllerButton.LeftShoulder, Buttons.LeftShoulder), (ControllerButton.RightShoulder, Buttons.RightShoulder),
        (ControllerButton.PadUp, Buttons.DPadUp), (ControllerButton.PadDown, Buttons.DPadDown),
        (ControllerButton.PadLeft, Buttons.DPadLeft), (ControllerButton.PadRight, Buttons.DPadRight),
    ];

    /// <summary>
    /// Indexed by socket; null where the last poll found nothing connected.
    /// </summary>
    readonly Controller?[] sockets = new Controller?[4];

    public void Poll()
    {
        for (var socket = 0; socket < sockets.Length; socket++)
        {
            var state = GamePad.GetState(socket, GamePadDeadZone.Circular);
            if (state.IsConnected)
            {
                // PlugIn runs only for an empty socket, and its controller gets its first state in
                // this same poll.
                Report(sockets[socket] ??= PlugIn(socket), state);
            }
            else if (sockets[socket] is { } unplugged)
            {
                input.Controllers.Remove(unplugged);
                // Emptied so that plugging in again lists a new controller.
                sockets[socket] = null;
            }
        }
    }

    Controller PlugIn(int socket)
    {
        input.Controllers.Add(new Controller(socket, GamePad.GetCapabilities(socket).DisplayName ?? ""));
        return input.Controllers[^1];
    }

    static void Report(Controller controller, GamePadState state)
    {
        foreach (var (ours, theirs) in ButtonPairs)
            controller.Buttons.Report(ours, state.IsButtonDown(theirs));
        (controller[ControllerAxis.LeftX], controller[ControllerAxis.LeftY]) = state.ThumbSticks.Left;
        (controller[ControllerAxis.RightX], controller[ControllerAxis.RightY]) = state.ThumbSticks.Right;
        controller[ControllerAxis.LeftTrigger] = state.Triggers.Left;
        controller[ControllerAxis.RightTrigger] = state.Triggers.Right;
    }
}
