/*
 * Replaces the socket's sparks with the plug and lights its lamp, when step Q109 runs and again on
 * load once it is done.
 */
namespace Brambleworks.Game.Locations;

/// <summary>The socket that lights the closet.</summary>
public sealed class Loc01Plug : SceneSingleton<Loc01Plug>
{
    public required Node plug, lampOn, sparks;

    public void ShowPlug() => (sparks.Active, plug.Active) = (false, true);

    public void ShowQ109LampOn() => lampOn.Active = true;

    protected override void OnStart()
    {
        if (!Progress.Loc01.Q109Done)
            return;
        ShowPlug();
        ShowQ109LampOn();
    }
}
