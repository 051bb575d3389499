/*
 * Parses SVG attribute values with anchored patterns and turns malformed ones into a
 * ContentException that points at the attribute. Check judges a single attribute by its local
 * name, while Numbers, Rectangle and ToPicture return values ready for use. ParseNumbers and
 * Transform lie beneath both, so numbers and transforms are read by one grammar. References and
 * RenameReferences share a pattern that picks out ids alone.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Brambleworks.Bake.Pictures;

/// <summary>Reads the values of SVG attributes, and refuses those that the renderer would pass over in silence.</summary>
static partial class SvgSyntax
{
    public static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// The atomic groups never give back a digit, so "12" cannot be split into 1 and 2. This
    /// matters in NumberList, where separators are optional and backtracking could otherwise try
    /// every split.
    /// </summary>
    const string Number = @"[-+]?(?>\d+\.?\d*|\.\d+)(?>[eE][-+]?\d+)?";

    public static bool Is(this XElement element, string name) => element.Name == Svg + name;

    /// <summary>
    /// Compares the whole attribute, so class="a b" does not have the class "a".
    /// </summary>
    public static bool HasClass(this XElement element, string name) => (string?)element.Attribute("class") == name;

    public static string[] Words(this XAttribute? attribute) =>
        attribute?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [];

    /// <summary>
    /// Any other count throws, as does text that is not a list of plain numbers.
    /// </summary>
    public static float[] Numbers(this XAttribute attribute, int count) =>
        ParseNumbers(attribute.Value) is { } numbers && numbers.Length == count
            ? numbers
            : throw attribute.Malformed(count == 1 ? "a number" : $"{count} numbers");

    /// <summary>
    /// The fallback serves only a missing attribute. A malformed one throws, and so does one with a
    /// unit, such as "10px".
    /// </summary>
    public static float NumberOr(this XElement element, string name, float absent) =>
        element.Attribute(name)?.Numbers(1)[0] ?? absent;

    /// <summary>Reads "x y width height".</summary>
    public static SKRect Rectangle(this XAttribute attribute) =>
        attribute.Numbers(4) is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw attribute.Malformed("x, y, and a width and height above 0");

    /// <summary>The rectangle that an element's x, y, width and height give.</summary>
    public static SKRect Rectangle(this XElement element) =>
        (element.NumberOr("width", 0), element.NumberOr("height", 0)) is ( > 0 and var width, > 0 and var height)
            ? SKRect.Create(element.NumberOr("x", 0), element.NumberOr("y", 0), width, height)
            : throw new ContentException(element, $"this <{element.Name.LocalName}> needs a width and a height above 0");

    /// <summary>From an element's own coordinates to the picture's.</summary>
    public static SKMatrix ToPicture(this XElement element) => element.AncestorsAndSelf().Attributes("transform")
        .Aggregate(SKMatrix.Identity, (inner, outer) => inner.PostConcat(outer.Transform()));

    /// <summary>The ids that an attribute refers to.</summary>
    public static IEnumerable<string> References(this XAttribute attribute) =>
        ReferencePattern(attribute).Matches(attribute.Value).Select(match => match.Value);

    /// <summary>
    /// The patterns match the id without its "#" or "url(#", so the text around it stays: with a
    /// renamed to b, "url(#a)" becomes "url(#b)".
    /// </summary>
    public static void RenameReferences(this XAttribute attribute, Func<string, string> rename) =>
        attribute.Value = ReferencePattern(attribute).Replace(attribute.Value, match => rename(match.Value));

    public static void Check(XAttribute attribute)
    {
        var value = attribute.Value;
        // The result is what should have stood there, or null if the value passes. A known name
        // whose guard finds no fault falls through to the last arm. The listed data- names must
        // stay above the general data- arm, which refuses the rest. For "points", unreadable text
        // gives a null length, which also differs from 0 and so is refused like an odd count.
        var expected = attribute.Name.LocalName switch
        {
            "transform" or "patternTransform" or "gradientTransform" when !attribute.Transform().IsInvertible =>
                "a transform that leaves something to see",
            "d" when !IsPath(value) => "path data",
            "points" when ParseNumbers(value)?.Length % 2 != 0 => "pairs of numbers",
            "x" or "y" or "width" or "height" or "cx" or "cy" or "r" or "rx" or "ry" or "x1" or "y1" or "x2" or "y2"
                or "stroke-width" or "opacity" or "fill-opacity" or "stroke-opacity" or "offset"
                when !Length().IsMatch(value) => "a number",
            "fill" or "stroke" or "color" or "stop-color" or "flood-color" when !Paint().IsMatch(value) => "a colour",
            "href" when !value.StartsWith('#') => "#id",
            "data-name" or "data-pivot" or "data-frame" or "data-idle" or "data-res" or "data-view" or "data-show"
                or "data-hide" => null,
            var name when name.StartsWith("data-", StringComparison.Ordinal) => "an attribute that the bake knows",
            _ => null,
        };
        if (expected is not null)
            throw attribute.Malformed(expected);
    }

    /// <summary>
    /// Returns the exception for the caller to throw, which lets it stand in throw expressions.
    /// Values over 90 characters, such as long path data, are cut in the message.
    /// </summary>
    public static ContentException Malformed(this XAttribute attribute, string expected)
    {
        var value = attribute.Value.Length > 90 ? attribute.Value[..90] + "…" : attribute.Value;
        return new ContentException(attribute, $"{attribute.Name.LocalName}=\"{value}\": expected {expected}");
    }

    /// <summary>
    /// Null means that something other than numbers was found; blank text gives an empty array. A
    /// sign or point can begin the next number without a separator: "1,2-3" gives 1, 2, -3, and
    /// "1.5.5" gives 1.5 and .5.
    /// </summary>
    public static float[]? ParseNumbers(string text) => NumberList().Match(text) is { Success: true } list
        ? [.. list.Groups[1].Captures.Select(number => float.Parse(number.ValueSpan, CultureInfo.InvariantCulture))]
        : null;

    static SKMatrix Transform(this XAttribute attribute)
    {
        var list = TransformList().Match(attribute.Value);
        if (!list.Success)
            throw attribute.Malformed("a transform");
        // Both groups capture once per function, so Zip pairs each name with its arguments.
        // PreConcat makes the rightmost function act first, as SVG asks: "translate(10) scale(2)"
        // takes x = 3 to 16. SVG lists a matrix by columns and SKMatrix by rows, hence the order
        // a, c, e, b, d, f. Blank text gives the identity.
        return list.Groups[1].Captures.Zip(list.Groups[2].Captures).Aggregate(SKMatrix.Identity, (outer, step) =>
            outer.PreConcat((step.First.Value, ParseNumbers(step.Second.Value)) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var angle]) => SKMatrix.CreateRotationDegrees(angle),
                ("rotate", [var angle, var x, var y]) => SKMatrix.CreateRotationDegrees(angle, x, y),
                ("skewX", [var angle]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(angle)), 0),
                ("skewY", [var angle]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(angle))),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw attribute.Malformed("a transform"),
            }));
    }

    static bool IsPath(string data)
    {
        // The parser returns null for data that it cannot read.
        using var path = SKPath.ParseSvgPathData(data.Trim());
        return path is not null;
    }

    /// <summary>
    /// An href holds a bare "#id", while other attributes wrap it as "url(#id)".
    /// </summary>
    static Regex ReferencePattern(XAttribute attribute) => attribute.Name.LocalName == "href" ? Fragment() : UrlFragment();

    [GeneratedRegex($@"^[\s,]*(?:({Number})[\s,]*)*$")]
    private static partial Regex NumberList();

    [GeneratedRegex(@"^\s*(?:(\w+)\s*\(([^()]*)\)[\s,]*)*$")]
    private static partial Regex TransformList();

    /// <summary>
    /// One number, with "%" or "px" at most: "50%" passes and "2em" does not.
    /// </summary>
    [GeneratedRegex($@"^\s*{Number}(?:%|px)?\s*$")]
    private static partial Regex Length();

    /// <summary>
    /// Hex colours need 3, 4, 6 or 8 digits. Words and functions are judged by shape alone, so
    /// "none" and "url(#a)" pass too.
    /// </summary>
    [GeneratedRegex(@"^(?:#(?:[0-9a-fA-F]{3,4}|[0-9a-fA-F]{6}|[0-9a-fA-F]{8})|[a-zA-Z-]+|(?:url|rgba?|hsla?)\([^()]+\))$")]
    private static partial Regex Paint();

    [GeneratedRegex("(?<=^#).+")]
    private static partial Regex Fragment();

    [GeneratedRegex(@"(?<=url\(#)[^)]+")]
    private static partial Regex UrlFragment();
}
