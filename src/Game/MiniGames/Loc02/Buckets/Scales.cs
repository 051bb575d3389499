namespace Brambleworks.Game.MiniGames;

public enum Side { Left, Right }

/// <summary>The scales' rules: which buckets stand on which pan. No two hold the same, so each is known by its water.</summary>
public sealed class Scales
{
    public const int Goal = 21, MostOnAPan = 5;

    readonly List<int> left = [], right = [];

    /// <summary>The bucket in the player's hand. It weighs nothing, but keeps its room on its pan until it is put down.</summary>
    public int? Lifted { get; set; }

    public bool IsSolved => WaterOn(Side.Left) == Goal && WaterOn(Side.Right) == Goal;

    /// <summary>The bucket's pan and its place there, from 0; null for one in the row.</summary>
    public (Side Side, int Place)? Find(int bucket) =>
        left.Contains(bucket) ? (Side.Left, left.IndexOf(bucket))
        : right.Contains(bucket) ? (Side.Right, right.IndexOf(bucket))
        : null;

    public int WaterOn(Side side) => Pan(side).Where(bucket => bucket != Lifted).Sum();

    public bool HasRoom(Side side) => Pan(side).Count < MostOnAPan;

    /// <summary>Tells whether the pan had room.</summary>
    public bool Put(int bucket, Side side)
    {
        if (!HasRoom(side))
            return false;
        if (!Pan(side).Contains(bucket))
        {
            TakeOff(bucket);
            Pan(side).Add(bucket);
        }
        return true;
    }

    public void TakeOff(int bucket)
    {
        left.Remove(bucket);
        right.Remove(bucket);
    }

    List<int> Pan(Side side) => side == Side.Left ? left : right;
}
