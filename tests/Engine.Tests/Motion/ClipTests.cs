/*
 * Plays clips on one node, directly through Tween or by name through an animator, and checks where
 * position, scale, rotation and opacity end up. Time passes only by stepping the world at 60
 * frames a second, so frame counts stand for exact moments within a clip.
 */
namespace Brambleworks.Engine.Tests;

public sealed class ClipTests : WorldTest
{
    static readonly Vector2 Far = new(100, 0);

    readonly Node node;

    /// <summary>
    /// Made in the constructor's body because a field initializer would run before the base
    /// constructor has made the world.
    /// </summary>
    public ClipTests() => node = new Node("mover");

    [Fact]
    public void Each_part_of_a_sequence_starts_from_where_the_last_ended_and_events_fire_once()
    {
        var clip = Clip.MoveBy(Far, 1, Ease.Linear)
            .Then(Clip.Call(() => Story.Add("halfway")))
            .Then(Clip.MoveBy(Far, 1, Ease.Linear).With(Clip.FadeTo(0, 0.25f).Then(Clip.Call(() => Story.Add("faded")))));
        // Ninety frames are 1.5 seconds: the first move is done and the second is halfway from 100
        // to 200. Frame 121 is just past the end of both.
        var playback = node.Add(new Plain()).Tween(clip);
        Step(90);
        AssertNear(Far * 1.5f, node.Position);

        Step(31);
        Assert.Equal((Far * 2, 0, false), (node.Position, node.Opacity, playback.IsPlaying));
        AssertStory("halfway, faded");
    }

    [Fact]
    public void Triggers_in_quick_succession_leave_the_node_where_it_was()
    {
        var animator = node.Animate().OnTrigger("Shake", Clip.Shake(0.5f).With(Clip.Pop()).With(Clip.Wobble(0.4f)));
        // Seven frames are far less than the half second of a shake, so each trigger interrupts
        // the last. Taking the shaken place as the new rest would let the node drift.
        for (var i = 0; i < 5; i++)
        {
            animator.SetTrigger("Shake");
            Step(7);
        }
        Step(60);
        Assert.Equal((Vector2.Zero, Vector2.One, 0), (node.Position, node.Scale, node.Rotation));
    }

    [Fact]
    public void A_bool_turns_back_from_where_it_is_and_a_loop_comes_to_rest()
    {
        var animator = node.Animate()
            .OnBool("Out", Clip.MoveTo(Far, 1, Ease.Linear), Clip.MoveTo(Vector2.Zero, 1, Ease.Linear))
            .OnBool("Rock", Clip.Wobble(0.4f).Forever());
        animator.SetBool("Out", true);
        animator.SetBool("Rock", true);
        Step(30);
        Assert.NotEqual(0, node.Rotation);

        animator.SetBool("Out", false);
        animator.SetBool("Rock", false);
        // The way back starts at 50 and takes its full second, so half a second later the node is
        // at 25.
        Step(30);
        AssertNear(Far / 4, node.Position);
        Assert.Equal(0, node.Rotation);
    }

    [Fact]
    public void An_animator_is_moving_through_a_clip_that_ends_even_while_it_waits_but_not_through_a_loop()
    {
        var animator = node.Animate()
            .OnTrigger("Arrive", Clip.FadeTo(0, 0).Then(Clip.FadeTo(1, 1).After(2)))
            .OnBool("Rock", Clip.Wobble(0.4f).Forever());
        animator.SetBool("Rock", true);
        Step(10);
        Assert.False(animator.IsMoving);

        animator.SetTrigger("Arrive");
        // One second in, the node has faded out at once and is still within the two-second wait.
        Step(60);
        Assert.Equal((true, 0), (animator.IsMoving, node.Opacity));

        animator.Finish();
        Assert.Equal((false, 1), (animator.IsMoving, node.Opacity));
    }

    [Fact]
    public void An_animator_can_be_restored_before_its_node_is_first_shown()
    {
        node.Active = false;
        node.Animate().OnBool("Moved", Clip.Shake(1).Then(Clip.MoveTo(Far, 2))).SetBool("Moved", true);
        // No frame has run and the node is inactive, so Finish alone must carry the motion to its
        // end.
        node.Animate().Finish();
        Assert.Equal(Far, node.Position);
    }

    [Fact]
    public void An_unknown_motion_is_an_error()
    {
        node.Animate().SetTrigger("Dance");
        Assert.Contains("Dance", ClaimError());
    }
}
