namespace Brambleworks.Game.Locations;

/// <summary>Location 2's camera. The gate shuts the garden until it is open.</summary>
public sealed class Loc02SmoothCamera2D : AreaCamera
{
    protected override IReadOnlyList<Gate> Gates { get; } = [new(Areas.A, Areas.B, () => Progress.Loc02.Q201_2Done)];

    protected override IReadOnlyList<Detour> Detours { get; } =
    [
        new(Areas.A, Areas.D, Via: Areas.C),
        new(Areas.B, Areas.D, Via: Areas.C),
        new(Areas.D, Areas.A, Via: Areas.C),
        new(Areas.D, Areas.B, Via: Areas.C),
    ];

    protected override float DetourSeconds => 2;
}
