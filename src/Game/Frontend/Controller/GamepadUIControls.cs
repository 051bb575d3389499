namespace Brambleworks.Game.Frontend;

/// <summary>The open menus, of which the stick drives the one that was opened last.</summary>
public sealed class GamepadUIControls : SceneSingleton<GamepadUIControls>
{
    /// <summary>Points at the selection in a menu that hides the cursor.</summary>
    public required Node marker;

    readonly List<GamepadUIControlManager> gamepadUIControls = [];

    public GamepadUIControlManager? activeGamepadUIControlManager => gamepadUIControls is [.., var top] ? top : null;

    public Node? Selection => activeGamepadUIControlManager?.selectedGO is { IsShown: true } control ? control : null;

    public void AddUIControl(GamepadUIControlManager list)
    {
        gamepadUIControls.Add(list);
        list.SelectFirst();
    }

    /// <summary>It need not be the top one: a menu may open its successor before it goes.</summary>
    public void RemoveUIControl(GamepadUIControlManager list)
    {
        gamepadUIControls.Remove(list);
        activeGamepadUIControlManager?.SelectFirst();
    }

    public void MoveUp(bool value) => activeGamepadUIControlManager?.MoveUp(value);

    public void MoveLeft(bool value) => activeGamepadUIControlManager?.MoveLeft(value);

    protected override void OnLateFrame()
    {
        // A press may hide the very control that took it.
        if (Selection is null)
            activeGamepadUIControlManager?.SelectFirst();
        marker.Active = Selection is not null && GamepadCursor.Instance is { IsLive: true, visible: false, freeMoving: false };
        if (Selection?.WorldFrame is { } control)
            marker.WorldPosition = control.At(0, 0.5f) - Vector2.UnitX * marker.WorldFrame.Width / 2;
    }
}
