namespace Brambleworks.Game.Adventure;

/// <summary>The numbers and names of a location's four areas.</summary>
public static class Areas
{
    public const int A = 1, B = 2, C = 3, D = 4;

    /// <summary>The answer when no open neighbour lies in a direction.</summary>
    public const int Nowhere = 999;

    static readonly string[] Names = ["AreaA", "AreaB", "AreaC", "AreaD"];

    /// <summary>Empty for a number that is no area's.</summary>
    public static string NameOf(int index) => Names.ElementAtOrDefault(index - 1) ?? "";

    /// <summary>0 for a name that is no area's.</summary>
    public static int IndexOf(string name) => Array.IndexOf(Names, name) + 1;
}
