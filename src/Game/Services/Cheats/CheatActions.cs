namespace Brambleworks.Game.Services;

/// <summary>The cheats that have both a key and a button. Each logs its own failure, after the caller's prefix.</summary>
static class CheatActions
{
    /// <summary>A second short of full, so that the skip button unlocks in its usual way.</summary>
    const float FilledSeconds = 59;

    public static void ShowHintTarget(string logPrefix) =>
        Attempt.To(() => HintManager.Instance.CreateHint(), logPrefix + "Hint Manager not exist EX: ");

    public static void FillMG(string logPrefix) =>
        Attempt.To(() => SkipMG.Instance.fillTime = FilledSeconds, logPrefix + "MG not exist. EX: ");

    public static void LoadNextLevel(string logPrefix) => Attempt.To(EndLocation, logPrefix + "Use in locations: ");

    static void EndLocation()
    {
        if (!GameManager.Instance.locationStatus)
            throw new InvalidOperationException("No location is running.");
        GameManager.Instance.LoadNextLevel();
    }
}
