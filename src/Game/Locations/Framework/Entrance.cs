namespace Brambleworks.Game.Locations;

/// <summary>Plays a clip whenever play switches its node on. A restore shows the node at once.</summary>
public sealed class Entrance(Clip clip) : Component
{
    Playback? playback;
    bool wasSwitchedOff = true;

    protected override void OnEnable()
    {
        if (wasSwitchedOff && LocationManager.InstanceOrNull is { IsRestored: true })
            playback = Tween(clip);
    }

    /// <summary>A node that is only hidden with its area has not left, and makes no second entrance.</summary>
    protected override void OnDisable()
    {
        playback?.Finish();
        wasSwitchedOff = !Node.Active;
    }
}
