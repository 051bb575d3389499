namespace Brambleworks.Game.Frontend;

/// <summary>Marks what is there only for a controller.</summary>
public sealed class GamepadElement : Component;

/// <summary>Hides its node on a phone.</summary>
public sealed class KeypadButtonsMobileDisabler : Component
{
    protected override void OnCreate() => Node.Active = !DisplayChoices.Instance.IsPhone;
}

/// <summary>A debugging mark that stays on the cursor manager's node.</summary>
public sealed class GamepadCursorRedDot : Component
{
    protected override void OnFrame() => Node.WorldPosition = CursorManager.Instance.Node.WorldPosition;
}
