namespace Brambleworks.Game.Tests.Locations;

/// <summary>
/// Which achievements a walk through the whole game earns, and where each of the rest is earned. The walk
/// itself is <see cref="WalkTests.A_first_launch_leads_through_the_menu_and_every_location"/>.
/// </summary>
public sealed class AchievementReachTests : IDisposable
{
    /// <summary>Earned by play, but not by a walk: each is earned by the test named.</summary>
    public static readonly IReadOnlyDictionary<string, string> EarnedElsewhere = new Dictionary<string, string>
    {
        [TarveloHiddenAchievement.Id] =
            "typed key by key while the final cutscene plays: Loc07EndingTests.The_third_click_on_the_jar_ends_the_game_and_the_code_opens_only_during_the_final_cutscene",
    };

    /// <summary>
    /// Runs of the catalogue, first and last inclusive, that a cutscene step gives in one go when it is marked with the
    /// run's name: halfway, as location 4's story begins, and as the ending begins.
    /// </summary>
    static readonly (string First, string Last, string Mark)[] CutsceneRuns =
    [
        ("ACHIEVEMENT_2_1", "ACHIEVEMENT_3_1", "sequence1"),
        ("ACHIEVEMENT_3_3", "ACHIEVEMENT_5_6", "sequence2"),
    ];

    readonly Robot robot = new();

    /// <summary>The catalogue, in its own order.</summary>
    static List<string> Catalogue => [.. new AchievementInfoParser().ParseAchievementInfo().Select(info => info.ID)];

    public static TheoryData<string> Runs => [.. CutsceneRuns.Select(run => run.Mark)];

    public void Dispose() => robot.Dispose();

    /// <summary>What a walk from a first launch to the final cutscene must earn: all of the catalogue but the above.</summary>
    public static IReadOnlyList<string> EarnedByAWalk() => [.. Catalogue.Except(EarnedElsewhere.Keys).Order()];

    [Fact]
    public void Every_achievement_left_out_of_the_walk_is_in_the_catalogue_once()
    {
        robot.Frames();
        List<string> leftOut = [.. EarnedElsewhere.Keys];

        Assert.Distinct(Catalogue);
        Assert.Distinct(leftOut);
        Assert.Empty(leftOut.Except(Catalogue));
    }

    /// <summary>The run is what a step so marked gives, and one step of the story carries the mark.</summary>
    [Theory, MemberData(nameof(Runs))]
    public void A_run_is_given_by_its_mark_which_one_step_of_the_story_carries(string mark)
    {
        robot.Frames();
        var (first, last, _) = CutsceneRuns.Single(run => run.Mark == mark);
        var steps = new CutsceneParser().ParseCutscene();

        Assert.Equal(RunOf(first, last), Marked(mark).Achievements);
        Assert.Single(steps, step => step.Achievements.SequenceEqual(RunOf(first, last)));
    }

    static Cutscene Marked(string mark) => new("Loc01", 1, 1, "", "", "", false, "", "", mark, "", "");

    static IReadOnlyList<string> RunOf(string first, string last)
    {
        var catalogue = Catalogue;
        var (from, to) = (catalogue.IndexOf(first), catalogue.IndexOf(last));
        Assert.True(from >= 0 && to >= from, $"{first}..{last} is not a run of the catalogue");
        return [.. catalogue.Skip(from).Take(to - from + 1)];
    }
}
