/*
 * Passes each found berry to the profile, then refreshes the shown count.
 */
namespace Brambleworks.Game.Adventure;

/// <summary>Counts the berries that are found in the locations.</summary>
public sealed class BerrieManager : PersistentSingleton<BerrieManager>
{
    const int AchievementCount = 50;

    public int berrieCount => ProfileManager.Instance.GetBerries();

    public void TakeBerrie()
    {
        ProfileManager.Instance.AddBerrie();
        GameManager.Instance.UpdateBerriesCount();
        // Equality asks for the achievement at exactly 50, not again at 51.
        if (berrieCount == AchievementCount)
            AchievementManager.Instance.UnlockAchievement("ACHIEVEMENT_5_7");
    }
}
