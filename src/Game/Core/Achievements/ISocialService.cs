namespace Brambleworks.Game.Core;

/// <summary>A platform's sign-in and achievement lists. Answers come through callbacks, on the game's thread.</summary>
public interface ISocialService
{
    bool IsSignedIn { get; }

    /// <summary>Answers with null when it fails.</summary>
    void SignIn(Action<SocialUser?> answer);

    void LoadAchievementDescriptions(Action<IReadOnlyList<AchievementDescription>> answer);

    void LoadAchievements(Action<IReadOnlyList<string>> answer);

    void ReportProgress(string achievementID, double percent, Action<bool> answer);
}

public sealed record SocialUser(string Name, string Id, bool IsUnderage);

public sealed record AchievementDescription(string Id, string Title, string UnachievedDescription);

/// <summary>The service of a platform that has none: every request fails.</summary>
public sealed class NoSocialService : ISocialService
{
    public bool IsSignedIn => false;

    public void SignIn(Action<SocialUser?> answer) => answer(null);

    public void LoadAchievementDescriptions(Action<IReadOnlyList<AchievementDescription>> answer) => answer([]);

    public void LoadAchievements(Action<IReadOnlyList<string>> answer) => answer([]);

    public void ReportProgress(string achievementID, double percent, Action<bool> answer) => answer(false);
}
