namespace Brambleworks.Game.Adventure;

/// <summary>Items that join into another once all their pieces are found.</summary>
/// <param name="IsReady">Reads only what is saved, so that it gives the same answer after a relaunch.</param>
sealed record Combination(string[] Parts, Func<bool> IsReady, string Result, string TakesStep, string? EndsStep = null);

/// <summary>What picking up certain items does besides counting them.</summary>
static class ItemExtras
{
    const int WaterPieces = 8;

    public static readonly IReadOnlyDictionary<string, Action> OnPickUp = new Dictionary<string, Action>
    {
        ["ci_coin"] = () => AwardOnce("aTutorial_12", "ACH_12"),
        ["ci_7_hammer"] = () => AwardOnce("aTutorial_20", "ACH_20"),
        ["ci_plug"] = () => Loc01APointer.InstanceOrNull?.ShowPointerToB(),
        ["ci_safe_key"] = () => World.Current.FindTagged("SunRaysEffect")?.Destroy(),
        ["ci_drop"] = () => Progress.Loc02.Q206Counter++,
        ["ci_bottle"] = () => Progress.Loc02.Q206Counter++,
    };

    public static readonly IReadOnlyList<Combination> Combinations =
    [
        Pair(["ci_hook", "ci_stick"], "hookstick", takesStep: "Q107b", endsStep: "Q107"),
        Pair(["ci_6_brum_part", "ci_6_stick"], "ci_brum", takesStep: "Q613", endsStep: "Q612"),
        new(["ci_drop", "ci_bottle"], () => Progress.Loc02.Q206Counter >= WaterPieces, "ci_bottle_full", TakesStep: "Q206c"),
    ];

    public static void Award(string marker, string achievement)
    {
        ProfileManager.Instance.SaveString(marker, "Done");
        AchievementManager.Instance.UnlockAchievement(achievement);
    }

    static void AwardOnce(string marker, string achievement)
    {
        if (!ProfileManager.Instance.HasKey(marker))
            Award(marker, achievement);
    }

    /// <summary>Each part is one object, named exactly like its item, whose name the profile holds once it is taken.</summary>
    static Combination Pair(string[] parts, string result, string takesStep, string endsStep) =>
        new(parts, () => parts.All(ProfileManager.Instance.HasKey), result, takesStep, endsStep);
}
