namespace Brambleworks.Game.Locations;

/// <summary>The start of a location. Its objects restore themselves, each in its own start.</summary>
public abstract class LocationManager(int location) : SceneSingleton<LocationManager>
{
    /// <summary>Every object has started, so whatever changes from now on is play.</summary>
    public bool IsRestored { get; private set; }

    /// <summary>Before anything starts, since the HUD shows its buttons by it.</summary>
    protected override void OnCreate() => Progress.Loc01.tutorial |= location > 1;

    protected sealed override void OnStart()
    {
        FXManager.Instance.CreateBlurOut();
        CursorManager.Instance.HideCursor(false);
        GameManager.Instance.locationStatus = true;
        StartMusic(SoundManager.Instance);

        // On a first entry too: a step may have been taken before a quit cut the last opening short.
        Inventory.Instance.DisplayAllSavedItems();
        if (!ProfileManager.Instance.HasKey(ProfileManager.Instance.GetScene()))
            Journal.Instance.EnterLocation(OpeningStep);

        Restore();
        XboxLiveManager.Instance.UpdateRichPresence($"RP_LOC{location:00}");
        CheckLocationStart();
    }

    protected sealed override void OnFrame()
    {
        IsRestored = true;
        OnEveryFrame();
    }

    /// <summary>For a location that watches for its own end.</summary>
    protected virtual void OnEveryFrame() { }

    /// <summary>The step that the journal gives a second after the first entry.</summary>
    protected virtual string? OpeningStep => null;

    protected virtual void StartMusic(SoundManager sound)
    {
        sound.ResetBackgroundMusicNames();
        sound.ChangeGameplayMusic($"loc{location:00}_background_music");
        sound.PlayGameplayMusic(true);
    }

    /// <summary>For a location whose manager holds state of its own.</summary>
    protected virtual void Restore() { }

    void CheckLocationStart()
    {
        if (Progress.Current.StartTime != 0)
            return;
        Progress.Current.StartTime = GameManager.Instance.GetFullTimeInSeconds();
        var started = new GE_LevelStart { LevelName = SceneNames.Locations[location - 1], LevelNum = location };
        GameManager.Instance.OnGameEventCommitedTrigger(this, started);
    }
}
