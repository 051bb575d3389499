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

    public static TextLayout Of(string text, Box room, TextStyle style, string language, ITypesetter typesetter)
    {
        for (var size = style.Size; ; size = Math.Max(MathF.Floor(size * ShrinkStep), style.LeastSize))
        {
            var font = new Font(size, style.Bold, style.Outlined, language);
            bool Fits(string line) => typesetter.Measure(line, font) <= room.Width;

            var lines = text.Split('\n').SelectMany(paragraph => style.Wraps ? Wrap(paragraph, Fits) : [paragraph]).ToList();
            var rows = Math.Max(1, (int)(room.Height / (size * LineHeight)));
            var overflows = lines.Count > rows || !lines.All(Fits);
            if (overflows && size > style.LeastSize)
                continue;
            var kept = lines.Take(rows)
                .Select((line, row) => Fits(line) && (row < rows - 1 || lines.Count == rows) ? line : Cut(line, Fits));
            return new TextLayout(Place([.. kept], room, style.Alignment, font, typesetter), overflows);
        }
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
