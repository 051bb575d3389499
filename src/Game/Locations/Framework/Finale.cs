namespace Brambleworks.Game.Locations;

/// <summary>What the end of every location begins with.</summary>
public static class Finale
{
    /// <summary>Takes the machine part, and the cursor away from the player.</summary>
    /// <param name="key">The profile key by which a reload knows to go on with the ending.</param>
    public static void TakePart(Node part, string key, params string[] achievements)
    {
        Effects.Show(Effects.AfterTake, part);
        ProfileManager.Instance.SaveString(key, "Taken");
        foreach (var achievement in achievements)
            AchievementManager.Instance.UnlockAchievement(achievement);
        part.Active = false;
        CursorManager.Instance.HideCursor(true);
        GamepadCursor.InstanceOrNull?.HideGamepadCursor(true, true);
    }
}
