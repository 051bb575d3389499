using System.Globalization;

namespace Brambleworks.Engine;

public enum Alignment { Centre, Left, Right }

/// <summary>How a label sets its text.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 40;

    /// <summary>The text shrinks down to this size to fit, and is cut short only then.</summary>
    public float LeastSize { get; init; } = 24;

    public bool Bold { get; init; }
    public bool Outlined { get; init; }
    public bool Wraps { get; init; } = true;
    public Alignment Alignment { get; init; }
    public Colour Colour { get; init; } = Colour.White;
}

/// <summary>A text broken into lines and shrunk until it fits its room.</summary>
/// <param name="Overflows">It did not fit even at the least size, and was cut short.</param>
public sealed record TextLayout(TextLine[] Lines, bool Overflows)
{
    const float LineHeight = 1.2f;
    const float ShrinkStep = 0.93f;
    const string NeverStartsALine = "、。，．！？：；）」』】ー…～ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)";

    /// <summary>A share of the room by which a line that is worked out, and not measured, must be too wide.</summary>
    const float SureMargin = 1e-3f;

    public static TextLayout Of(string text, Box room, TextStyle style, string language, ITypesetter typesetter)
    {
        for (var size = FirstSizeThatMayFit(text, room, style, language, typesetter); ; size = Smaller(size, style))
        {
            var font = new Font(size, style.Bold, style.Outlined, language);
            bool Fits(string line) => typesetter.Measure(line, font) <= room.Width;

            var lines = text.Split('\n').SelectMany(paragraph => style.Wraps ? Wrap(paragraph, Fits) : [paragraph]).ToList();
            var rows = Rows(room, size);
            var overflows = lines.Count > rows || !lines.All(Fits);
            if (overflows && size > style.LeastSize)
                continue;
            var kept = lines.Take(rows)
                .Select((line, row) => Fits(line) && (row < rows - 1 || lines.Count == rows) ? line : Cut(line, Fits));
            return new TextLayout(Place([.. kept], room, style.Alignment, font, typesetter), overflows);
        }
    }

    static int Rows(Box room, float size) => Math.Max(1, (int)(room.Height / (size * LineHeight)));

    static float Smaller(float size, TextStyle style) => Math.Max(MathF.Floor(size * ShrinkStep), style.LeastSize);

    /// <summary>
    /// Lines that cannot be broken are as wide at any size, in proportion, as at the style's own, so the sizes at which
    /// one is surely too wide, or there are too many for the room, are passed over without measuring: the first time that a
    /// face is measured at a size is slow.
    /// </summary>
    static float FirstSizeThatMayFit(string text, Box room, TextStyle style, string language, ITypesetter typesetter)
    {
        var paragraphs = text.Split('\n');
        if (style.Wraps && paragraphs.Any(paragraph => Enumerable.Range(1, Math.Max(paragraph.Length - 1, 0))
                .Any(end => MayBreak(paragraph[end - 1], paragraph[end]))))
            return style.Size;
        var font = new Font(style.Size, style.Bold, style.Outlined, language);
        var widest = paragraphs.Max(paragraph => typesetter.Measure(paragraph, font));
        var size = style.Size;
        while (size > style.LeastSize && (widest * size / style.Size > room.Width * (1 + SureMargin)
                   || paragraphs.Length > Rows(room, size)))
            size = Smaller(size, style);
        return size;
    }

    /// <summary>Chinese and Japanese, which may break between any two characters.</summary>
    internal static bool IsIdeographic(char letter) => letter is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    static IEnumerable<string> Wrap(string paragraph, Func<string, bool> fits)
    {
        var (start, lastBreak) = (0, 0);
        for (var end = 1; end <= paragraph.Length; end++)
        {
            if (end < paragraph.Length && !MayBreak(paragraph[end - 1], paragraph[end]))
                continue;
            if (lastBreak > start && !fits(paragraph[start..end].TrimEnd()))
            {
                yield return paragraph[start..lastBreak].TrimEnd();
                start = lastBreak;
            }
            lastBreak = end;
        }
        yield return paragraph[start..];
    }

    static bool MayBreak(char before, char after) =>
        after != ' ' && !NeverStartsALine.Contains(after) && (before == ' ' || IsIdeographic(before) || IsIdeographic(after));

    static string Cut(string line, Func<string, bool> fits)
    {
        var cuts = StringInfo.ParseCombiningCharacters(line).Append(line.Length).Select(end => line[..end] + "…");
        return cuts.TakeWhile(fits).LastOrDefault("");
    }

    static TextLine[] Place(List<string> lines, Box room, Alignment alignment, Font font, ITypesetter typesetter) =>
    [
        .. lines.Select((line, row) =>
        {
            var width = typesetter.Measure(line, font);
            var indent = (room.Width - width) * alignment switch { Alignment.Left => 0, Alignment.Right => 1, _ => 0.5f };
            var rise = ((lines.Count - 1) / 2f - row) * font.Size * LineHeight;
            return new TextLine(line, font, new Vector2(room.Min.X + indent, room.Centre.Y + rise), width);
        }),
    ];
}
