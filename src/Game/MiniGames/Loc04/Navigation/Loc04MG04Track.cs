namespace Brambleworks.Game.MiniGames;

/// <summary>What the ladybird can touch: the twigs, and the ribbon. Each is solid over its own frame, and nothing else is.</summary>
public sealed class Loc04MG04Track(IReadOnlyList<Loc04MG04Branch> branches, Loc04MG04WinLine winLine)
{
    readonly HashSet<Component> touching = [];

    public IReadOnlyList<Loc04MG04Branch> Branches => branches;

    public Loc04MG04WinLine WinLine => winLine;

    /// <summary>What a frame of the world overlaps.</summary>
    public IEnumerable<Component> Under(Box frame) =>
        branches.Cast<Component>().Append(winLine).Where(solid => solid.Node.WorldFrame.Overlaps(frame));

    /// <summary>Moves to a frame, and tells what it has newly come to touch; what it went on touching does not count again.</summary>
    public IReadOnlyList<Component> Enter(Box frame)
    {
        var now = Under(frame).ToHashSet();
        var entered = now.Except(touching).ToList();
        touching.Clear();
        touching.UnionWith(now);
        return entered;
    }
}

/// <summary>A twig: the ladybird goes back to its start when it touches one.</summary>
public sealed class Loc04MG04Branch : Component;

/// <summary>The ribbon across the brook's mouth, which wins the chart.</summary>
public sealed class Loc04MG04WinLine : Component;
