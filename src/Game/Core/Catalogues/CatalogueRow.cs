using System.Globalization;
using System.Xml.Linq;

namespace Brambleworks.Game.Core;

/// <summary>The attributes of one catalogue record. Asking for one that is missing or malformed fails the read.</summary>
public readonly struct CatalogueRow(XElement element)
{
    public bool Has(string name) => element.Attribute(name) is not null;

    public string Text(string name) =>
        element.Attribute(name)?.Value ?? throw new InvalidDataException($"No attribute \"{name}\" in {element}");

    public int Int(string name) => int.Parse(Text(name), CultureInfo.InvariantCulture);

    public float Float(string name) => float.Parse(Text(name), CultureInfo.InvariantCulture);

    /// <summary>True for exactly "true", false for any other text.</summary>
    public bool Flag(string name) => Text(name) == "true";

    /// <summary>"true" or "false" in any letter case.</summary>
    public bool FlagWord(string name) => bool.Parse(Text(name));

    /// <summary>Split at every comma, empty pieces kept.</summary>
    public string[] CommaList(string name) => Text(name).Split(',');
}
