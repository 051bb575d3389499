/*
 * Gives the shared camera its map of location 2 as plain data: the steps between neighbouring
 * areas, and the longer trips that pass through C.
 */
namespace Brambleworks.Game.Locations;

/// <summary>Location 2's camera: B lies above A, C above B, and D left of C.</summary>
public sealed class Loc02SmoothCamera2D() : AreaCamera(location: 2)
{
    /// <summary>
    /// Only the way from A to B has a condition, read whenever it is called, so the gate's opening
    /// counts at once.
    /// </summary>
    protected override IReadOnlyList<Neighbour> Neighbours { get; } =
    [
        new(Areas.A, Way.Up, Areas.B, () => Progress.Loc02.Q201_2Done),
        new(Areas.B, Way.Up, Areas.C),
        new(Areas.B, Way.Down, Areas.A),
        new(Areas.C, Way.Down, Areas.B),
        new(Areas.C, Way.Left, Areas.D),
        new(Areas.D, Way.Right, Areas.C),
    ];

    /// <summary>
    /// D touches only C, so trips between D and A or B go by way of it.
    /// </summary>
    protected override IReadOnlyList<Detour> Detours { get; } =
    [
        new(Areas.A, Areas.D, Via: Areas.C),
        new(Areas.B, Areas.D, Via: Areas.C),
        new(Areas.D, Areas.A, Via: Areas.C),
        new(Areas.D, Areas.B, Via: Areas.C),
    ];

    protected override float DetourSeconds => 2;
}
