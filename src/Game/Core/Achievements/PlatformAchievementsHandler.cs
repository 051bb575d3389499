/*
 * Gives callers one achievement handler, whichever platform they run on. GetAchievementsHandler
 * creates the logging stub when none is set, and later calls return the same object.
 */
namespace Brambleworks.Game.Core;

/// <summary>A platform's achievement service.</summary>
public abstract class PlatformAchievementsHandler
{
    static readonly WorldLocal<PlatformAchievementsHandler> InUse = new();

    public static bool IsPlatformSupported() => true;

    public static PlatformAchievementsHandler GetAchievementsHandler()
    {
        // Only the call that finds no handler warns, because the next statement fills the slot.
        if (InUse.Value is null)
            Log.Warning("Current platform is not supported by Achievements. Stubbing");
        return InUse.Value ??= new DummyAchievementsHandler();
    }

    public abstract void UnlockAchievement(AchievementPlatformDefinition id);
}

/// <summary>One achievement's identifiers on each service.</summary>
public sealed record AchievementPlatformDefinition(int PS4Id, string PS5Id, string GDKId, string SteamId, string EpicId);

/// <summary>For a platform with no service: it only logs.</summary>
public sealed class DummyAchievementsHandler : PlatformAchievementsHandler
{
    /// <summary>
    /// Logs the Steam identifier only; the others are ignored.
    /// </summary>
    public override void UnlockAchievement(AchievementPlatformDefinition id) =>
        Log.Info($"<color=red>Achievement Stub:</color> Achievement unlocked: {id.SteamId}(SteamId)");
}
