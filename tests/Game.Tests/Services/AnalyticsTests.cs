/*
 * Checks what the game writes to its local analytics file: the events of a full walk through
 * location one, the exact text of a record, and what happens when the file is full or cannot be
 * written. Events come either from playing or straight through Provider, and Recorded or the raw
 * lines are read back. Provider needs a launched game.
 */
using System.Text.Json;

namespace Brambleworks.Game.Tests.Services;

public sealed class AnalyticsTests : ServicesTest
{
    static ExtendedEventAnalyticProvider Provider => AnalytickManager.Instance._analyticsProvider!;

    [Fact]
    public void A_walk_through_location_one_yields_its_events_in_order_with_true_durations()
    {
        Settings["AnalyticsAppKey"] = "very-secret";
        Launch();
        List<double> times = [];
        // Notes the clock at each event, in the order in which the records are written, so the two
        // lists can be paired by position.
        Game.OnGameEventCommited += (_, _) => times.Add(robot.World.Clock.Time);
        walk.Finish();

        var events = Recorded("custom_event").Select(record => record.GetProperty("parameters")).ToList();
        var steps = events
            .Zip(times, (sent, time) => (Id: sent.GetProperty("event_id").GetString(), Sent: sent, Time: time)).ToList();
        // Zip stops at the shorter list, so a lost or surplus record shows up only in this
        // comparison.
        Assert.Equal(times.Count, events.Count);
        Assert.All(steps, step => Assert.Equal((1, "Loc01"), (Number(step.Sent, "i1"), step.Sent.GetProperty("s1").GetString())));
        // The record holds whole seconds: an event at 12.7 may carry 12, a difference of 0.7. The
        // small negative bound allows for rounding.
        Assert.All(steps.Skip(1), step => Assert.InRange(step.Time - Number(step.Sent, "i2"), -0.001, 1));

        var (first, last) = (steps[0], steps[^1]);
        Assert.Equal(("level_started", "level_completed"), (first.Id, last.Id));
        Assert.Single(steps, step => step.Id == first.Id);
        Assert.Equal(last.Time - first.Time, Number(last.Sent, "i3"), tolerance: 1);

        var items = steps.FindAll(step => step.Id == "item_found");
        Assert.Equal(SaveManager.Instance.GetInt("Items Collected Count"), items.Count);
        Assert.Equal("ci_point", items[0].Sent.GetProperty("s2").GetString());
        Assert.Single(items, item => item.Sent.GetProperty("b1").GetBoolean());

        var completions = steps.FindAll(step => step.Id == "minigame_completed");
        Assert.Equal([3, 1, 2, 4, 5], completions.Select(step => Number(step.Sent, "i3")));
        Assert.All(completions, end =>
        {
            // A puzzle's start is the latest one not after its end. Both must name the same
            // puzzle, and the time between them must match the recorded duration to within a
            // second.
            var start = steps.Last(step => step.Id == "minigame_started" && step.Time <= end.Time);
            Assert.Equal(Number(end.Sent, "i3"), Number(start.Sent, "i3"));
            Assert.Equal(end.Time - start.Time, Number(end.Sent, "i4"), tolerance: 1);
        });

        Assert.True(Provider.IsInitialized);
        Assert.DoesNotContain("very-secret", string.Concat(robot.Logged) + File.ReadAllText(AnalyticsFile));
    }

    [Fact]
    public void The_wire_form_keeps_the_order_and_drops_what_the_service_cannot_take()
    {
        Launch();
        Provider.SendEvent(new Medley());
        Provider.SendEvent(new GE_AdsRevenuePaid(new("house", Placement: "", "Banner", 0.25)));
        Assert.Equal(
            [
                """{"type":"custom_event","name":"extended_event","parameters":{"s1":"a\nb","b1":true,"i1":7,"i2":8,"d1":0.5}}""",
                """{"type":"ad_impression","network":"house","revenue":0.25,"placement":"","ad_unit":"Banner"}""",
            ],
            File.ReadLines(AnalyticsFile));
    }

    [Fact]
    public void A_full_file_is_set_aside_and_only_one_is_kept()
    {
        Launch();
        for (var round = 0; round < 2; round++)
        {
            // One byte short of the limit, the file has no room for the next event and is set
            // aside. The second round does so again, and still only two files remain.
            File.WriteAllBytes(AnalyticsFile, new byte[LocalAnalyticsService.MostBytes - 1]);
            Provider.SendEvent(new GE_LevelStart());
        }
        Assert.Single(Recorded("custom_event"));
        Assert.Equal(2, Directory.GetFiles(robot.DataFolder, "analytics*").Length);
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_warning_and_no_play()
    {
        Launch();
        // A folder at the file's path makes writing to it fail.
        Directory.CreateDirectory(AnalyticsFile);
        PlayPastTutorial();
        Assert.Single(robot.Logged, line => line.StartsWith("[ANALYTICS]", StringComparison.Ordinal));
    }

    /// <summary>
    /// GetInt32 throws on a fraction, so this also checks that the value is whole.
    /// </summary>
    static int Number(JsonElement parameters, string name) => parameters.GetProperty(name).GetInt32();

    sealed class Medley : GameEventBase, ICustomEventParams
    {
        public override string EventName => "medley";

        /// <summary>
        /// The null and the decimal are the entries that must be dropped; the others arrive in this
        /// order.
        /// </summary>
        public OrderedDictionary<string, object?> GetParams() =>
            new() { ["s1"] = "a\nb", ["empty"] = null, ["b1"] = true, ["odd"] = 1m, ["i1"] = 7, ["i2"] = 8L, ["d1"] = 0.5f };
    }
}
