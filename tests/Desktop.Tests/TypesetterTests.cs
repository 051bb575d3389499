/*
 * Checks which face the typesetter picks for a single character: it must contain the glyph, and
 * the same ideograph must get a different face in each of three languages.
 */
using System.Text;
using System.Xml.Linq;
using SkiaSharp;

namespace Brambleworks.Desktop.Tests;

public sealed class TypesetterTests
{
    readonly Typesetter typesetter = new();

    [Fact]
    public void Every_character_of_every_language_has_a_face()
    {
        var files = Directory.GetFiles(Path.Combine(ContentFolder.Baked.Folder, "Data", "Localization"));
        // Without this count, a folder with missing languages would pass unnoticed.
        Assert.Equal(12, files.Length);
        foreach (var file in files)
        {
            // Runes keep a character outside the basic plane whole, where chars would split it
            // into two surrogates. Control characters such as line breaks need no glyph.
            var texts = XElement.Load(file).ToString().EnumerateRunes().Where(letter => !Rune.IsControl(letter)).Distinct();
            Assert.All(texts, letter =>
            {
                using var font = new SKFont(FaceOf(letter, Path.GetFileNameWithoutExtension(file)));
                Assert.True(font.ContainsGlyph(letter.Value), file);
            });
        }
    }

    [Fact]
    public void Each_language_draws_a_shared_ideograph_in_its_own_face()
    {
        string[] languages = ["ja", "zh-CN", "zh-TW"];

        Assert.Distinct(languages.Select(language => FaceOf(new Rune('骨'), language).FamilyName));
    }

    SKTypeface FaceOf(Rune letter, string language) => typesetter.FaceOf(letter, new Font(40, false, false, language));
}
