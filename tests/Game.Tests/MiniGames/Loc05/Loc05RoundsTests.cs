/*
 * Plays two memory puzzles of six rounds each by simulated clicks and checks what the player sees,
 * hears and may press. Play is the shared step: it waits until the panel is listening and then
 * clicks one key per digit, so feeding it the first entries of Tunes or Patterns brings a puzzle
 * to a chosen round. Where sound matters, a test saves Played.Count first and hands it to Heard,
 * which keeps the clips of earlier rounds out of the check. Durations are measured on the bench's
 * world clock.
 */
using static Brambleworks.Game.MiniGames.Loc05MGManager;

namespace Brambleworks.Game.Tests.MiniGames;

/// <summary>The jukebox's tunes and the charge panel's bulbs, played with the pointer on the bench.</summary>
public sealed class Loc05RoundsTests : Loc05PuzzleTest
{
    [Fact]
    public void A_tune_is_shown_for_five_seconds_note_by_note_with_a_countdown_while_the_keys_wait()
    {
        Enter();
        var jukebox = Open<Loc05MG03>(Jukebox);
        Play(jukebox, "5");
        // Counted after the answer's click, so that the note sounded by key 5 itself is not taken
        // for part of the next tune.
        var heard = Played.Count;
        Robot.WaitUntil(() => jukebox.counter.Node.Active, patience: 1);
        var shownAt = Robot.World.Clock.Time;

        Assert.Equal(("4", false), (jukebox.counter.Text, Answers(jukebox.Keys[1])));
        Robot.Wait(1.5f);
        Assert.Equal(["loc05_mg03_note1", "loc05_mg03_note0"], Heard(heard).Where(clip => clip.Contains("note", StringComparison.Ordinal)));
        Assert.Equal([jukebox.notes[1], jukebox.notes[0]], jukebox.noteScreen.Children.OrderBy(note => note.WorldPosition.X));
        Robot.WaitUntil(() => jukebox.IsListening, patience: 4);

        Assert.InRange(Robot.World.Clock.Time - shownAt, 4.95, 5.05);
        Assert.Equal((false, 0), (jukebox.counter.Node.Active, jukebox.noteScreen.Children.Count));
        Assert.All(jukebox.Keys, key => Assert.True(Answers(key)));
    }

    /// <summary>The tunes before are played right; then these keys are pressed.</summary>
    [Theory]
    [InlineData(0, "4", 0, "5")]
    [InlineData(3, "4523", 2, "243")]
    [InlineData(2, "243", 3, "4532")]
    [InlineData(5, "042531", 6, "")]
    public void A_right_tune_goes_on_and_a_wrong_one_goes_back_a_round_with_its_lamp_blinking_again(
        int round, string keys, int then, string shown)
    {
        Enter();
        var jukebox = Open<Loc05MG03>(Jukebox);
        // Right answers bring the game to the wanted round. After three of them the tune awaited
        // is 4532, so 4523 has the right notes in the wrong order and drops the game to round 2.
        foreach (var tune in Loc05MG03.Tunes.Take(round))
            Play(jukebox, tune);
        var heard = Played.Count;

        Play(jukebox, keys);
        // Half a note past the answer pause, the next tune has shown its first note but not its
        // second, which is why only the first character of shown is compared below.
        Robot.Wait(RoundsPuzzle.AnswerSeconds + Loc05MG03.NoteSeconds / 2);

        Assert.Equal((then, then == 6), (jukebox.Rules.Round, jukebox.IsFinished));
        // A round number that has not grown means a wrong answer; this holds at round 0 too, where
        // there is no earlier round to go back to.
        Assert.Equal(then <= round ? 1 : 0, Heard(heard).Count(clip => clip == "loc05_mg03_error"));
        Assert.Equal(
            Enumerable.Range(0, 6).Select(lamp => (lamp == then, lamp < then)),
            jukebox.Lamps.Select(lamp => (lamp.IsBlinking, lamp.IsDone)));
        Assert.Equal($"{then}", jukebox.currentStep.Text);
        Assert.Equal(shown[..Math.Min(1, shown.Length)], string.Concat(ShownNotes(jukebox)));
    }

    [Fact]
    public void Each_key_counts_once_a_round_and_sounds_its_own_note()
    {
        Enter();
        var jukebox = Open<Loc05MG03>(Jukebox);
        // Round 2 awaits three notes, 2, 4 and 3, so a single press leaves it open and its entry
        // can still be read.
        foreach (var tune in Loc05MG03.Tunes.Take(2))
            Play(jukebox, tune);
        Robot.WaitUntil(() => jukebox.IsListening, patience: 6);
        var heard = Played.Count;

        Robot.Click(jukebox.Keys[2].Node);
        // The key no longer answers the pointer, so Press is called directly to show that the
        // puzzle itself drops the repeat.
        jukebox.Press(2);

        Assert.Equal([2], jukebox.Rules.Entered);
        Assert.False(Answers(jukebox.Keys[2]));
        Assert.Equal(["loc05_mg03_click", "loc05_mg03_note2"], Heard(heard));
        Assert.Equal("2", string.Concat(ShownNotes(jukebox)));
    }

    /// <summary>The sets before are pressed right; then these buttons are pressed.</summary>
    [Theory]
    [InlineData(0, "532", 1)]
    [InlineData(0, "234", 0)]
    [InlineData(1, "219", 0)]
    [InlineData(1, "021", 2)]
    [InlineData(5, "38754", 6)]
    public void A_set_of_bulbs_is_right_in_any_order_and_a_wrong_one_goes_back_a_round(int round, string buttons, int then)
    {
        Enter();
        var panel = Open<Loc05MG04>(EnergyButtons);
        // After one right set the panel awaits 0, 1 and 2: pressing 021 passes, while 219 holds a
        // wrong button and leads back to round 0.
        foreach (var set in Loc05MG04.Patterns.Take(round))
            Play(panel, set);
        var heard = Played.Count;

        Play(panel, buttons);

        Assert.Equal((then, then == 6), (panel.Rules.Round, panel.IsFinished));
        Assert.Equal(then <= round ? 1 : 0, Heard(heard).Count(clip => clip == "loc05_mg04_error"));
        Assert.Equal(
            Enumerable.Range(0, 6).Select(lamp => (lamp == then, lamp < then)),
            panel.Lamps.Select(lamp => (lamp.IsBlinking, lamp.IsDone)));
    }

    [Fact]
    public void The_bulbs_of_a_set_flash_and_go_out_before_the_buttons_answer_two_and_a_half_seconds_on()
    {
        Enter();
        var panel = Open<Loc05MG04>(EnergyButtons);
        Assert.Equal("loc04_mg04_ambient", SoundManager.Instance.backgroundMusic);
        Play(panel, "235");
        Robot.WaitUntil(() => Lit(panel).Any(), patience: 1);
        var flashedAt = Robot.World.Clock.Time;

        Assert.Equal([0, 1, 2], Lit(panel));
        Assert.False(Answers(panel.Keys[0]));
        Robot.WaitUntil(() => panel.IsListening, patience: 3);

        Assert.InRange(Robot.World.Clock.Time - flashedAt, 2.45, 2.55);
        Assert.Empty(Lit(panel));
    }

    static bool Answers(RoundKey key) => key.Node.Require<Button>().Answers;

    /// <summary>
    /// A bulb has a child named after it with Lit added, and counts as lit while that child is
    /// shown.
    /// </summary>
    static IEnumerable<int> Lit(Loc05MG04 panel) =>
        panel.examples.Index().Where(example => example.Item.Find($"{example.Item.Name}Lit")!.IsShown).Select(example => example.Index);

    static IEnumerable<int> ShownNotes(Loc05MG03 jukebox) =>
        jukebox.noteScreen.Children.OrderBy(note => note.WorldPosition.X).Select(note => note.Name[^1] - '0');

    /// <summary>Waits for the round to be shown, and presses the keys.</summary>
    void Play(RoundsPuzzle panel, string keys)
    {
        // The wait has to outlast the five seconds for which a tune is shown, because the keys
        // answer no click before then.
        Robot.WaitUntil(() => panel.IsListening, patience: 8);
        foreach (var key in keys)
            Robot.Click(panel.Keys[key - '0'].Node);
    }
}
