/*
 * Keeps the controllers that one player holds, together with the maps that turn action names into
 * buttons. Hold brings both lists up to date: it gives each newcomer the default map and drops the
 * maps of those that are gone. The button and axis reads then go through these lists, so a player
 * with no controller reads as no press and an axis of 0.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>Someone who holds controllers, and whose actions are read through their maps.</summary>
public sealed class InputPlayer
{
    readonly List<Controller> controllers = [];
    readonly List<(Controller Controller, ControllerMap Map)> maps = [];

    public Controller? LastActiveController { get; private set; }

    public bool AnyButtonDown => controllers.Exists(static controller => controller.Buttons.AnyWentDown);

    public bool AnyButtonChanged => controllers.Exists(static controller => controller.Buttons.AnyChanged);

    public bool Has(Controller controller) => controllers.Contains(controller);

    public bool ButtonDown(string action)
    {
        foreach (var (controller, map) in maps)
        {
            if (controller.Buttons.WentDown(map.Button(action)))
                return true;
        }
        return false;
    }

    /// <summary>Of several controllers, the one that is pushed furthest counts.</summary>
    public float Axis(string action)
    {
        var value = 0f;
        // MaxMagnitude compares without the sign but keeps it: of 0.3 and -0.8 the result is -0.8.
        foreach (var (controller, _) in maps)
            value = MathF.MaxMagnitude(value, controller[ControllerMap.Axis(action)]);
        return value;
    }

    public bool HasMap(Controller controller, ControllerMap map) => maps.Contains((controller, map));

    public void LoadMap(Controller controller, ControllerMap map) => maps.Add((controller, map));

    public void RemoveMap(Controller controller, ControllerMap map) => maps.Remove((controller, map));

    /// <summary>Once a frame: takes up what has been plugged in, and lets go of what has been pulled out.</summary>
    internal void Hold(List<Controller> plugged)
    {
        // Runs backwards because LetGo removes from the list being walked, which shifts the later
        // entries down.
        for (var i = controllers.Count - 1; i >= 0; i--)
        {
            if (!plugged.Contains(controllers[i]))
                LetGo(controllers[i]);
        }
        foreach (var controller in plugged)
        {
            if (!Has(controller))
                TakeUp(controller);
            // A stick held off centre counts in each frame, and of two controllers in use at once
            // the later in the list wins.
            if (controller.Buttons.AnyWentDown || controller[ControllerAxis.LeftX] != 0 || controller[ControllerAxis.LeftY] != 0)
                LastActiveController = controller;
        }
    }

    void TakeUp(Controller controller)
    {
        controllers.Add(controller);
        LoadMap(controller, new ControllerMap(ControllerMap.Default, ControllerMap.Default));
    }

    void LetGo(Controller controller)
    {
        controllers.Remove(controller);
        // A map left behind would keep the pulled controller in ButtonDown and Axis.
        maps.RemoveAll(entry => entry.Controller == controller);
        if (LastActiveController == controller)
            LastActiveController = null;
    }
}
