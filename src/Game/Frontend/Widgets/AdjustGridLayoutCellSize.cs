namespace Brambleworks.Game.Frontend;

/// <summary>Sizes the cells of its node's grid so that a line of them exactly fills the frame.</summary>
public sealed class AdjustGridLayoutCellSize : Component
{
    public Axis expand;
    public RatioMode ratioMode;

    /// <summary>A cell's other side, as a share of the fitted one.</summary>
    public float cellRatio = 1;

    public enum Axis { X, Y }

    public enum RatioMode { Free, Fixed }

    protected override void OnStart() => FitCells();

    protected override void OnFrame() => FitCells();

    void FitCells()
    {
        var grid = Node.Require<Grid>();
        var fitted = (Node.Frame.Size - 2 * grid.Padding - (grid.Columns - 1) * grid.Spacing) / grid.Columns;
        var other = ratioMode == RatioMode.Fixed ? new Vector2(fitted.Y, fitted.X) * cellRatio : grid.CellSize;
        grid.CellSize = expand == Axis.X ? other with { X = fitted.X } : other with { Y = fitted.Y };
    }
}

/// <summary>Has the parent's grid put this node in its place before it is first drawn.</summary>
public sealed class RefreshOnStart : Component
{
    protected override void OnStart() => Node.Parent?.Get<Grid>()?.Arrange();
}
