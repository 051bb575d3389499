namespace Brambleworks.Game.Locations;

/// <summary>Parts of a motion that only play is to hear, and not a restore that finishes the motion at once.</summary>
static class Live
{
    public static Clip Only(Action action) => Clip.Call(() =>
    {
        if (LocationManager.Instance.IsRestored)
            action();
    });
}
