/*
 * Drives ModeFollower frame by frame against a fake window, to see how the mode the game shows and
 * the mode the window has are brought together. In each frame Follow gets both, with the desktop's
 * mode, calls Apply when the window should change, and returns what the game is to show. The fake
 * obeys only some frames later, or not at all, which is why the tests count frames.
 */
namespace Brambleworks.Desktop.Tests;

public sealed class ModeFollowerTests
{
    static readonly ScreenMode Desktop = new(1920, 1080, FullScreen: true), Small = new(800, 600, false);

    /// <summary>A window that becomes what is asked after a few frames, if it can.</summary>
    sealed class FakeWindow(bool grantsFullScreen, int framesToChange = 3)
    {
        readonly ModeFollower follower = new(Small);
        /// <summary>
        /// Null when no change is under way; framesLeft has a meaning only while this is set.
        /// </summary>
        ScreenMode? coming;
        int framesLeft;

        /// <summary>The player may drag the window to another size.</summary>
        public ScreenMode Real { get; set; } = Small;

        public ScreenMode Display { get; set; } = Small;
        public List<ScreenMode> Applied { get; } = [];

        public void Frames(int count = 1)
        {
            for (var i = 0; i < count; i++)
            {
                // A change lands before Follow looks. With framesToChange at 3, the window has its
                // new mode in the third frame after the request.
                if (coming is { } next && --framesLeft <= 0)
                    (Real, coming) = (next, null);
                Display = follower.Follow(Display, Real, Desktop, Apply);
            }
        }

        void Apply(ScreenMode wanted)
        {
            Applied.Add(wanted);
            // A refused full screen leaves Real as it is and drops any change under way. A granted
            // one takes the desktop's size, not the size asked for.
            coming = wanted.FullScreen && !grantsFullScreen ? null : wanted.FullScreen ? Desktop : wanted;
            framesLeft = framesToChange;
        }
    }

    /// <summary>
    /// The last case is a window larger than the desktop. The fake would grant it, so it is the
    /// follower that must keep it from happening.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, false, true, 1024, 768, false)]
    [InlineData(1920, 1080, true, true, 1920, 1080, true)]
    [InlineData(1920, 1080, true, false, 800, 600, false)]
    [InlineData(2560, 1440, false, true, 800, 600, false)]
    public void The_game_is_told_what_the_window_became(
        int width, int height, bool full, bool grantsFullScreen, int endWidth, int endHeight, bool endsFull)
    {
        var window = new FakeWindow(grantsFullScreen) { Display = new ScreenMode(width, height, full) };

        window.Frames();
        // After one frame the request is gone from Display, which tells again what the window is
        // until the change has come.
        Assert.Equal(Small, window.Display);
        window.Frames(ModeFollower.FramesToSettle + 1);

        Assert.Equal(new ScreenMode(endWidth, endHeight, endsFull), window.Real);
        Assert.Equal(window.Real, window.Display);
    }

    [Fact]
    public void A_full_screen_that_is_not_granted_gives_way_once_and_only_after_a_second()
    {
        var window = new FakeWindow(grantsFullScreen: false) { Display = Desktop };

        window.Frames(ModeFollower.FramesToSettle - 1);
        Assert.Equal([Desktop], window.Applied);
        // Long enough for two more rounds of waiting, in which neither mode may be asked for
        // again.
        window.Frames(ModeFollower.FramesToSettle * 3);

        Assert.Equal([Desktop, Small], window.Applied);
    }

    [Fact]
    public void A_mode_asked_for_again_while_the_window_changes_is_not_asked_twice()
    {
        var wanted = new ScreenMode(1280, 720, false);
        var window = new FakeWindow(grantsFullScreen: true, framesToChange: 5) { Display = wanted };

        window.Frames();
        // The first frame set Display back to Small, so this is a new request while the five-frame
        // change is still under way.
        window.Display = wanted;
        window.Frames(10);

        Assert.Equal([wanted], window.Applied);
        Assert.Equal(wanted, window.Display);
    }

    [Fact]
    public void A_window_resized_by_hand_is_reported_and_not_undone()
    {
        var window = new FakeWindow(grantsFullScreen: true);
        window.Frames();

        var dragged = new ScreenMode(1111, 777, false);
        // Real changes with no call to Apply before it, so the follower must take the size over
        // and not pull the window back.
        window.Real = dragged;
        window.Frames(2);

        Assert.Equal(dragged, window.Display);
        Assert.Empty(window.Applied);
    }
}
