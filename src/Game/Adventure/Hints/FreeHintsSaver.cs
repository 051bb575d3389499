namespace Brambleworks.Game.Adventure;

/// <summary>Keeps the count of free hints, which belongs to the device and not to a profile.</summary>
public sealed class FreeHintsSaver(HintManager hints) : Component
{
    const string Key = "FREE_HINTS_COUNT";

    protected override void OnCreate()
    {
        var stored = World.Preferences;
        hints.FreeHintsCount = stored.Has(Key) ? stored.GetInt(Key) : GameManager.Instance.Settings.FreeHintsAtStart;
        hints.OnFreeHintsCountChanged += Save;
    }

    protected override void OnDestroy() => Save(hints.FreeHintsCount);

    void Save(int count) => World.Preferences.SetInt(Key, count);
}
