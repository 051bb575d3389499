/*
 * Checks an achievement against the save record, tells the platform's handler, and then writes the
 * record, so that a repeated unlock ends early. The catalogue read in OnCreate supplies the
 * identifiers for each platform. ToAppStore is a separate route to the social service, and neither
 * reads nor writes the record.
 */
namespace Brambleworks.Game.Core;

/// <summary>Unlocks each achievement once: in the save record, and on the platform's service.</summary>
public sealed class AchievementManager : PersistentSingleton<AchievementManager>
{
    List<AchievementInfo> achievementInfo = [];

    /// <summary>In the order in which they were unlocked.</summary>
    public List<string> GetAchievements() => SaveManager.Instance.LoadAchievements();

    /// <summary>Unlocks it, and marks in the profile the deed that earned it.</summary>
    public void Award(string marker, string achievementID)
    {
        ProfileManager.Instance.SaveString(marker, "Done");
        UnlockAchievement(achievementID);
    }

    public void UnlockAchievement(string achievementID)
    {
        var unlocked = GetAchievements();
        if (unlocked.Contains(achievementID))
            return;

        // Added before the count is saved, so the counter includes it: with two unlocked before, 3
        // is stored.
        unlocked.Add(achievementID);
        Log.Info("<color=#90ba3c>Achievement Unclocked!</color>");
        Log.Info($"<color=#90ba3c>Achievement ID: {achievementID}</color>");
        // An identifier missing from the catalogue logs an error and skips the platform, but is
        // still saved below.
        if (achievementInfo.Find(info => info.ID == achievementID) is { } record)
            PlatformAchievementsHandler.GetAchievementsHandler().UnlockAchievement(GetAchievementPlatformDefinition(record));
        else
            Log.Error($"There is no achievement \"{achievementID}\".");

        // The key is the identifier with "a" in front.
        SaveManager.Instance.SaveString("a" + achievementID, "Done");
        SaveManager.Instance.SaveInt("AchievementCounter", unlocked.Count);
        GameManager.Instance.UpdateAchievementsCount();
    }

    public void ToAppStore(string achievementID)
    {
        // The hidden achievement is not reported by this route.
        if (achievementID == TarveloHiddenAchievement.Id)
            return;

        Log.Info("<color=blue>Steam: Achievement Unclocked!</color>");
        Log.Info($"<color=blue>Steam Achievement ID: {achievementID}</color>");
        // On tvOS the identifier gets an "M" in front: "X1" is sent as "MX1".
        TarveloSocialManager.Instance.UnlockAchievement((World.Shell.Platform == PlatformKind.TvOS ? "M" : "") + achievementID);
    }

    protected override void OnCreate()
    {
        // Called for its side effect: the handler is settled, and any warning logged, before the
        // first unlock.
        PlatformAchievementsHandler.GetAchievementsHandler();
        achievementInfo = new AchievementInfoParser().ParseAchievementInfo();
        Log.Info($"Loaded {achievementInfo.Count} achievements.");
    }

    static AchievementPlatformDefinition GetAchievementPlatformDefinition(AchievementInfo info) =>
        new(PS4Id: info.PsID, PS5Id: info.ID, GDKId: info.XboxID, SteamId: info.ID, EpicId: "");
}
