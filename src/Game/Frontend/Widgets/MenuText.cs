namespace Brambleworks.Game.Frontend;

/// <summary>The text styles of the menus, by what they are written on.</summary>
public static class MenuText
{
    /// <summary>On linen.</summary>
    public static readonly TextStyle Ink = new() { Size = 40, Colour = Colour.Hex(0x4a2818) };

    /// <summary>On wood, enamel and ribbon.</summary>
    public static readonly TextStyle Cream = new() { Size = 40, Bold = true, Outlined = true, Colour = Colour.Hex(0xfff0c8) };

    /// <summary>On a dark field.</summary>
    public static readonly TextStyle Chalk = new() { Size = 40, LeastSize = 30, Wraps = false };

    public static readonly TextStyle Heading = Cream with { Size = 54, Wraps = false };
    public static readonly TextStyle Name = Ink with { Bold = true, LeastSize = 28, Wraps = false };
    public static readonly TextStyle Small = Ink with { Size = 28, LeastSize = 22, Wraps = false };
}
