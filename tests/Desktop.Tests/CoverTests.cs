/*
 * Checks that opaque quads hide what lies behind them only once they fill the whole screen
 * together. In the first case the two solid halves hide the screen and the see-through left half;
 * with a gap or one solid half, nothing counts as hidden.
 */
namespace Brambleworks.Desktop.Tests;

public sealed class CoverTests
{
    [Theory]
    [InlineData(0, true, 2)]
    [InlineData(1, true, 0)]
    [InlineData(0, false, 0)]
    public void Two_halves_hide_what_is_behind_them_only_if_they_are_solid_and_meet(float gap, bool solid, int hidden)
    {
        var (screen, middle) = (Brush.NoClip, Brush.NoClip.Centre.X);
        var (left, right) = (screen with { Max = screen.Max with { X = middle } }, screen with { Min = new(middle + gap, 0) });
        Quad At(Box place, bool opaque) => new(place, Matrix3x2.Identity, default, screen, opaque);

        Quad[] quads = [At(screen, true), At(left, false), At(left, true), At(right, solid), At(right, false)];

        Assert.Equal(hidden, new Cover().CountHidden(quads));
    }
}
