using static Brambleworks.Game.Frontend.GamepadManager;

namespace Brambleworks.Game.Frontend;

/// <summary>A controller's directions and presses, in terms of the scene.</summary>
static class ControllerMoves
{
    public static Vector2 Step(this Directions direction) => direction switch
    {
        Directions.Up => Vector2.UnitY,
        Directions.Down => -Vector2.UnitY,
        Directions.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    /// <summary>Presses the button or toggle that a click on the node would reach.</summary>
    public static void Submit(this Node node)
    {
        var control = Pointer.PressHandler(node);
        control?.Get<Button>()?.Press();
        control?.Get<Toggle>()?.Flip();
    }
}
