using System.Text;
using SkiaSharp;

namespace Brambleworks.Desktop;

/// <summary>Sets lines in the system's fonts, each character in the first face that has it.</summary>
sealed class Typesetter : ITypesetter
{
    /// <summary>A warm book face with Latin and Cyrillic, then the nearest that each system is sure to have.</summary>
    static readonly string[] BookFamilies = ["Vollkorn", "Georgia", "Noto Serif", "DejaVu Serif"];

    /// <summary>Each of these languages draws the same ideograph its own way. The faces are for Debian, Windows and macOS.</summary>
    static readonly Dictionary<string, string[]> FamiliesByLanguage = new()
    {
        ["ja"] = ["Noto Serif CJK JP", "Yu Gothic", "Hiragino Mincho ProN"],
        ["ko"] = ["Noto Serif CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
        ["zh-CN"] = ["Noto Serif CJK SC", "Microsoft YaHei", "Songti SC"],
        ["zh-TW"] = ["Noto Serif CJK TC", "Microsoft JhengHei", "Songti TC"],
    };

    /// <summary>Finding the system's fonts is slow enough to be worth doing while the window opens.</summary>
    readonly Task<SKFontManager> fonts = Task.Run(() => SKFontManager.Default);
    readonly Dictionary<(string Family, bool Bold), SKTypeface?> families = [];
    readonly Dictionary<(Rune, bool Bold, string Language), SKTypeface> faces = [];

    public float Measure(string line, Font font) => Runs(line, font).Sum(run =>
    {
        using var sized = Sized(run.Face, font.Size);
        return sized.MeasureText(run.Text);
    });

    /// <param name="start">The left end of the line, at the middle of its height.</param>
    public void Draw(SKCanvas canvas, string line, Font font, SKPoint start, SKPaint paint)
    {
        const float BaselineBelowMiddle = 0.33f;
        foreach (var (text, face) in Runs(line, font))
        {
            using var sized = Sized(face, font.Size);
            canvas.DrawText(text, start.X, start.Y + font.Size * BaselineBelowMiddle, SKTextAlign.Left, sized, paint);
            start.X += sized.MeasureText(text);
        }
    }

    public SKTypeface FaceOf(Rune letter, Font font)
    {
        var key = (letter, font.Bold, font.Language);
        if (faces.TryGetValue(key, out var known))
            return known;
        var wanted = BookFamilies.Concat(FamiliesByLanguage.GetValueOrDefault(font.Language, []))
            .Concat(FamiliesByLanguage.Values.SelectMany(names => names));
        return faces[key] = wanted.Select(name => Family(name, font.Bold)).FirstOrDefault(face => Has(face, letter))
            ?? fonts.Result.MatchCharacter(null, Style(font.Bold), [font.Language], letter.Value)
            ?? SKTypeface.Default;
    }

    IEnumerable<(string Text, SKTypeface Face)> Runs(string line, Font font)
    {
        var (start, end) = (0, 0);
        SKTypeface? current = null;
        foreach (var letter in line.EnumerateRunes())
        {
            var face = FaceOf(letter, font);
            if (current is not null && face != current)
            {
                yield return (line[start..end], current);
                start = end;
            }
            (current, end) = (face, end + letter.Utf16SequenceLength);
        }
        if (current is not null)
            yield return (line[start..], current);
    }

    SKTypeface? Family(string name, bool bold)
    {
        if (!families.TryGetValue((name, bold), out var face))
        {
            using var styles = fonts.Result.GetFontStyles(name);
            families[(name, bold)] = face = styles.Count > 0 ? styles.CreateTypeface(Style(bold)) : null;
        }
        return face;
    }

    static bool Has(SKTypeface? face, Rune letter)
    {
        using var font = face is null ? null : new SKFont(face);
        return font?.ContainsGlyph(letter.Value) == true;
    }

    static SKFontStyle Style(bool bold) =>
        new(bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Medium, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    /// <summary>Unhinted, so that a line is as wide at any scale as it was measured.</summary>
    static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true, Edging = SKFontEdging.Antialias };
}
