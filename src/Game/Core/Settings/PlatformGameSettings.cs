/*
 * Turns Data/Settings.xml into one GameSettings for the "default" element and one for "android" if
 * there is such an element. Load calls Read for both, and Read matches child elements to
 * properties by reflection, with Parse converting the text.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Brambleworks.Game.Core;

/// <summary>The settings that a build ships, by platform.</summary>
public sealed class PlatformGameSettings(GameSettings @default, GameSettings? android = null)
{
    /// <summary>Only the phone build ships Android settings, so they win wherever they are present.</summary>
    public GameSettings Settings => android ?? @default;

    public static PlatformGameSettings Load()
    {
        return Catalogue.Parse("Data/Settings", document => new PlatformGameSettings(
            Read(document.Root!.Element("default")) ?? new GameSettings(), Read(document.Root.Element("android"))));
    }

    /// <summary>
    /// Each platform starts from the initialisers of GameSettings, not from the "default" element,
    /// so a value that "android" omits is not taken from there.
    /// </summary>
    static GameSettings? Read(XElement? platform)
    {
        if (platform is null)
            return null;

        var settings = new GameSettings();
        foreach (var entry in platform.Elements())
        {
            var property = typeof(GameSettings).GetProperty(entry.Name.LocalName)
                ?? throw new InvalidDataException($"There is no setting \"{entry.Name}\".");
            property.SetValue(settings, Parse(entry.Value, property.PropertyType));
        }

        return settings;
    }

    /// <summary>
    /// Colours are hexadecimal with an optional #, so "#0000FF" becomes 255. The invariant culture
    /// makes "0.5" read alike under any system language.
    /// </summary>
    static object Parse(string text, Type type) => type == typeof(Colour)
        ? Colour.Hex(Convert.ToInt32(text.TrimStart('#'), 16))
        : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
}
