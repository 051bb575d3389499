/*
 * Signs in once on start and logs what the service answers, while UnlockAchievement passes
 * achievements on as complete. All results arrive in callbacks and are only logged, so callers
 * learn nothing of a failure.
 */
namespace Brambleworks.Game.Core;

/// <summary>Signs the player in to the platform's social service, and reports achievements to it.</summary>
public sealed class TarveloSocialManager : PersistentSingleton<TarveloSocialManager>
{
    /// <summary>
    /// Replace it before OnStart, which signs in through it. With this default, sign-in answers
    /// null and every report fails.
    /// </summary>
    public ISocialService service = new NoSocialService();

    public void UnlockAchievement(string achievementID) => service.ReportProgress(
        achievementID, 100, reported => Log.Info(reported ? "Successfully reported progress" : "Failed to report progress"));

    protected override void OnStart()
    {
        // A player already signed in skips OnSignIn, and with it the loading of both lists.
        if (!service.IsSignedIn)
            service.SignIn(OnSignIn);
    }

    void OnSignIn(SocialUser? user)
    {
        Log.Info(user is null ? "Authentication failed" : "Authentication successful");
        if (user is null)
            return;

        Log.Info($"Username: {user.Name}\nUser ID: {user.Id}\nIsUnderage: {user.IsUnderage}");
        service.LoadAchievementDescriptions(LogDescriptions);
        service.LoadAchievements(all =>
            Log.Info(all.Count == 0 ? "Error: no achievements found" : $"Got {all.Count} achievements"));
    }

    static void LogDescriptions(IReadOnlyList<AchievementDescription> all)
    {
        // The service has no separate error answer here, so an empty list is taken as failure.
        if (all.Count == 0)
        {
            Log.Info("Failed to load achievement descriptions");
            return;
        }

        Log.Info($"Got {all.Count} achievement descriptions");
        var lines = all.Select(one => $"\t{one.Id} {one.Title} {one.UnachievedDescription}\n");
        Log.Info($"Achievement Descriptions:\n{string.Concat(lines)}");
    }
}
