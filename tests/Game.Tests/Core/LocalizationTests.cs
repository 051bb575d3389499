/*
 * Checks that the language catalogues agree with each other, how the starting language is chosen,
 * and how labels follow a change of language. The game starts when Robot is first used, so the
 * device language, saved key and replaced texts are set before that. Labels are read after a short
 * wait.
 */
namespace Brambleworks.Game.Tests.Core;

public sealed class LocalizationTests : CoreTest
{
    static LocalizationManager Localization => LocalizationManager.Instance;

    [Fact]
    public void All_twelve_catalogues_hold_the_same_keys_once_each_and_not_empty()
    {
        Start();
        var keys = Catalogue(Language.English).Select(text => text.Placement).Distinct().Order().ToList();

        Assert.NotEmpty(keys);
        Assert.Equal(12, Language.All.Length);
        Assert.All(Language.All, language =>
        {
            // Distinct is applied to the English keys only. A key that occurs twice therefore
            // makes its catalogue's list longer than the expected one, in English too.
            Assert.Equal(keys, Catalogue(language).Select(text => text.Placement).Order());
            Assert.DoesNotContain(Catalogue(language), text => string.IsNullOrWhiteSpace(text.Value));
        });

        static List<LocalizationString> Catalogue(Language language) => new LocalizationParser().ParseLocalization(language.Code);
    }

    /// <summary>
    /// A script tag decides before the region, so zh-Hans-HK is simplified. A saved code wins over
    /// the device's, but one that is not a known language gives English, even on a French device.
    /// </summary>
    [Theory]
    [InlineData("fr-CA", null, "fr")]
    [InlineData("uk-UA", null, "ua")]
    [InlineData("nl-NL", null, "en")]
    [InlineData("", null, "en")]
    [InlineData("zh", null, "zh-CN")]
    [InlineData("zh-Hans-HK", null, "zh-CN")]
    [InlineData("zh-TW", null, "zh-TW")]
    [InlineData("zh-Hant", null, "zh-TW")]
    [InlineData("fr", "zh-TW", "zh-TW")]
    [InlineData("fr", "../Quests", "en")]
    public void The_game_starts_in_the_saved_language_or_else_the_devices(string device, string? saved, string code)
    {
        Shell = new() { Language = device };
        if (saved is not null)
            StoreKey("Language", saved);

        Robot.Wait(0.3f);

        Assert.Equal((code, code), (Saves.GetString("Language"), Robot.World.Display.TextLanguage));
    }

    [Fact]
    public void Cycling_wraps_round_and_labels_follow_whether_shown_or_hidden()
    {
        // The key is given twice on purpose: the first value, "Hallo", is the one that counts.
        Texts["Data/Localization/de"] = Catalogue("Hallo", "Servus");
        Texts["Data/Localization/zh-CN"] = Catalogue("你好");
        StoreKey("Language", "de");
        Robot.Wait(0.3f);
        var (shown, hidden) = (new Node("").Localize("hello", new()), new Node("").Localize("hello", new()));
        hidden.Node.Active = false;
        Assert.Equal("Hallo", shown.Text);

        Localization.PreviousLanguage();
        Robot.Wait(0.3f);
        // No frame runs between this and the check, so a label that was hidden during the change
        // must have the new text as soon as it is shown.
        hidden.Node.Active = true;
        Assert.Equal(("你好", "你好"), (shown.Text, hidden.Text));

        Localization.NextLanguage();
        Assert.Equal("German", Localization.GetLanguageLong());

        static string Catalogue(params string[] hellos) =>
            $"<localization>{string.Concat(hellos.Select(hi => $"<string placement='hello' value='{hi}'/>"))}</localization>";
    }

    [Fact]
    public void A_missing_text_is_an_error()
    {
        Start();

        new Node("").Localize("no_such_key", new());

        // Localize itself does not throw; the error comes out when the next frame runs.
        var failure = Assert.Throws<PlaytestFailure>(() => Robot.Frames());
        Assert.Contains("Localization Error. GameObject: no_such_key", failure.Message);
    }
}
