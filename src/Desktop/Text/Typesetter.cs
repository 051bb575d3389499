using System.Text;
using SkiaSharp;

namespace Brambleworks.Desktop;

/// <summary>Sets lines in the system's fonts, each character in the first face that has it.</summary>
sealed class Typesetter : ITypesetter
{
    /// <summary>A warm book face with Latin and Cyrillic, then the nearest that each system is sure to have.</summary>
    static readonly string[] BookFamilies = ["Vollkorn", "Georgia", "Noto Serif", "DejaVu Serif"];

    /// <summary>The book faces have old-style figures, in which "10" reads as "Io": no good for counts and codes.</summary>
    static readonly string[] FigureFamilies = ["Noto Serif CJK JP", "Cambria", "Palatino"];

    /// <summary>
    /// Each of these languages draws the same ideograph its own way. The faces are for Debian, Windows and macOS.
    /// </summary>
    static readonly Dictionary<string, string[]> FamiliesByLanguage = new()
    {
        ["ja"] = ["Noto Sans CJK JP", "Yu Gothic", "Hiragino Sans"],
        ["ko"] = ["Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo"],
        ["zh-CN"] = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"],
        ["zh-TW"] = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"],
    };

    readonly Task warmUp;
    readonly Dictionary<(string Family, bool Bold), SKTypeface?> families = [];
    readonly Dictionary<(Rune, bool Bold, string Language), SKTypeface> faces = [];

    /// <summary>
    /// Finding and opening fonts is slow, and so is the first line that a face draws; so the usual faces are opened, and
    /// draw a line, while the game starts.
    /// </summary>
    public Typesetter() => warmUp = Task.Run(() =>
    {
        using var bitmap = new SKBitmap(64, 32);
        using var canvas = new SKCanvas(bitmap);
        using var ink = new SKPaint { IsAntialias = true };
        foreach (var bold in (bool[])[false, true])
        {
            foreach (var letter in "a0".EnumerateRunes())
            {
                using var sized = Sized(Choose(letter, bold, "en"), 16);
                canvas.DrawText(letter.ToString(), 0, 16, SKTextAlign.Left, sized, ink);
            }
        }
    });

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
        warmUp.Wait();
        var key = (letter, font.Bold, font.Language);
        return faces.TryGetValue(key, out var known) ? known : faces[key] = Choose(letter, font.Bold, font.Language);
    }

    SKTypeface Choose(Rune letter, bool bold, string language)
    {
        var figures = Rune.IsDigit(letter) ? FigureFamilies.Select(name => Family(name, bold: true)) : [];
        var names = BookFamilies.Concat(FamiliesByLanguage.GetValueOrDefault(language, []))
            .Concat(FamiliesByLanguage.Values.SelectMany(others => others));
        return figures.Concat(names.Select(name => Family(name, bold))).FirstOrDefault(face => Has(face, letter))
            ?? SKFontManager.Default.MatchCharacter(null, Style(bold), [language], letter.Value)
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
            using var styles = SKFontManager.Default.GetFontStyles(name);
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
