namespace Brambleworks.Game.MiniGames;

/// <summary>The scales: buckets of water are shared out until each pan holds 21.</summary>
public sealed class Loc02MG02() : MiniGameBase(Loc02MGManager.CloseDelay)
{
    /// <summary>How near a pan's middle, across and up, the controller must let go of a bucket.</summary>
    const float SlotPosOffset = 100;

    static readonly TextStyle Total = new() { Size = 38, Bold = true, Wraps = false };

    public required Loc02MG02Libra libra;
    public required IReadOnlyList<Loc02MG02Balance> slots;
    public required IReadOnlyList<Loc02MG02Bucket> buckets;
    public required Node bucketspanel;

    /// <summary>Null while the scales' screen is not open.</summary>
    public static Loc02MG02? Instance => Opened<Loc02MG02>();

    public Scales Scales { get; } = new();

    public static Loc02MG02 Wire(Picture board)
    {
        board["row"].Add(new Loc02MG02BucketSlot());
        return new Loc02MG02
        {
            libra = board["beam"].Add(new Loc02MG02Libra()),
            slots = [Pan(Side.Left, "left"), Pan(Side.Right, "right")],
            buckets = [.. board.StartingWith("bucket").Select(bucket => bucket.Add(new Loc02MG02Bucket()))],
            bucketspanel = board["row"],
        };

        Loc02MG02Balance Pan(Side side, string id) => board[$"{id}Pan"].Add(new Loc02MG02Balance(side)
        {
            panel = board[$"{id}Panel"],
            target = board[$"{id}Hook"],
            places = board.StartingWith($"{id}Place"),
            total = board[$"{id}Total"].Add(new Label(Total)),
        });
    }

    public void Lift(Loc02MG02Bucket bucket)
    {
        PlayOwn("click");
        Scales.Lifted = bucket.amountOfWater;
        ShowScales();
    }

    public void DropOn(Side side)
    {
        if (Scales.Lifted is { } bucket && Scales.Put(bucket, side))
            PlayOwn("bucket");
    }

    public void DropOnRow()
    {
        if (Scales.Lifted is not { } bucket)
            return;
        Log.Info($"Dropped object was: {Hand.Held?.Name}");
        Scales.TakeOff(bucket);
        PlayOwn("bucket_row");
    }

    /// <summary>The controller's drop, at a point of the world: onto a pan that is near and has room, or else the row.</summary>
    public void CheckPlace(Vector2 position)
    {
        if (slots.FirstOrDefault(pan => pan.IsWithin(SlotPosOffset, position) && Scales.HasRoom(pan.Side)) is { } taker)
            DropOn(taker.Side);
        else
            DropOnRow();
    }

    /// <summary>The hand is empty. A bucket that nothing took goes back to where it was.</summary>
    public void LetGo()
    {
        Scales.Lifted = null;
        ShowScales();
        if (Scales.IsSolved)
            Win();
    }

    protected override void OnOpened() => ShowScales();

    protected override void OnFinished(bool skipped) => LetGo();

    void ShowScales()
    {
        libra.UpdateAmount(Scales);
        foreach (var pan in slots)
            pan.ShowWater(Scales.WaterOn(pan.Side));
        foreach (var bucket in buckets.Where(bucket => !bucket.IsHeld))
        {
            if (Scales.Find(bucket.amountOfWater) is var (side, place))
                bucket.GlideTo(slots[(int)side].panel, slots[(int)side].places[place].Position);
            else
                bucket.GlideTo(bucketspanel, bucket.PlaceInRow);
        }
    }
}
