namespace Brambleworks.Game.Frontend;

/// <summary>Shows, of four looks, the one that goes with the controller that was used last.</summary>
public abstract class ControllerLook<T> : Component
{
    /// <summary>What drivers call the controllers that have marks instead of letters.</summary>
    static readonly string[] MarkedPads = ["Sony DualShock", "DualSense", "PS3", "PS4", "PS5"];

    public required T Xbox, Playstation, Switch, SwithcPro;

    string lastName = "";

    public void UpdateController() => Show(Choose());

    protected abstract void Show(T chosen);

    protected override void OnStart() => UpdateController();

    protected override void OnFrame()
    {
        if (InputPlayerManager.Instance.player?.LastActiveController is not { } controller || controller.Name == lastName)
            return;
        lastName = controller.Name;
        UpdateController();
    }

    T Choose()
    {
        if (IsA("XInput Gamepad"))
            return Xbox;
        if (MarkedPads.Any(IsA))
            return Playstation;
        if (IsA("Nintendo Switch Pro"))
            return SwithcPro;
        if (IsA("Nintendo Switch") || IsA("Joy-Con"))
            return Switch;
        Log.Info($"Unknown Controller: {lastName}");
        return Xbox;
    }

    bool IsA(string family) => lastName.StartsWith(family, StringComparison.Ordinal);
}

/// <summary>The controls panel's picture of the controller.</summary>
public sealed class GamepadPanelManager : ControllerLook<Node>
{
    protected override void Show(Node chosen)
    {
        Xbox.Active = Playstation.Active = Switch.Active = SwithcPro.Active = false;
        chosen.Active = true;
    }
}

/// <summary>The pictures of buttons beside a text. A glyph's sprite is named by the look and then by its node.</summary>
public sealed class PlatformSpriteAtlasChanger(IReadOnlyList<Image> glyphs) : ControllerLook<string>
{
    protected override void Show(string chosen)
    {
        foreach (var glyph in glyphs)
            glyph.Sprite = World.Resources.Sprite(chosen + glyph.Name);
    }
}
