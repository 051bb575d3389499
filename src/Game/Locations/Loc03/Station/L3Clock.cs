namespace Brambleworks.Game.Locations;

/// <summary>The workshop's loud clock, whose ticking fills area C until the hammer stops it.</summary>
public sealed class L3Clock : SceneSingleton<L3Clock>
{
    /// <summary>The camera plays area C's ticking only while this holds.</summary>
    public bool clockSound { get; private set; } = true;

    public void Broke()
    {
        clockSound = false;
        SoundManager.Instance.ChangeBackgroundMusic("loc03_area_B_ambient");
        Node.Animate().SetTrigger("BreakClock");
    }

    public void PlayAudioSound() => Sound.Play("loc02_mg03_expload");

    /// <summary>The music after a reload is that of the area shown, which the camera has already started.</summary>
    protected override void OnStart()
    {
        if (!Progress.Loc03.Q310Done)
            return;
        clockSound = false;
        Node.RestoreAtOnce(() => Node.Animate().SetTrigger("BreakClock"));
    }
}
