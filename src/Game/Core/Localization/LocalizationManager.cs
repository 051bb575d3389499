/*
 * Holds the current language and its texts. OnCreate and Cycle each pick a code and pass it to
 * ChangeLocalization, which swaps the texts at once and, a moment later, has the live labels
 * redrawn and the choice saved.
 */
namespace Brambleworks.Game.Core;

/// <summary>Texts by key, in the saved language or else the device's.</summary>
public sealed class LocalizationManager : PersistentSingleton<LocalizationManager>
{
    const float RefreshSeconds = 0.2f;

    /// <summary>A build that ignores the device's language and offers no choice.</summary>
    public bool oneLanguage;

    Dictionary<string, string> localization = [];

    /// <summary>A one-language build sets the language that it starts in.</summary>
    public Language Current { get; set; } = Language.English;

    public string GetLanguageShort() => Current.Code;

    public string GetLanguageLong() => Current.Name;

    public string GetString(string value) =>
        localization.GetValueOrDefault(value) ?? throw new MissingContentException($"No text \"{value}\" in {Current.Name}.");

    public void NextLanguage() => Cycle(1);

    public void PreviousLanguage() => Cycle(-1);

    /// <param name="value">A language's code.</param>
    public void ChangeLocalization(string value)
    {
        Current = Language.FromCode(value);
        // The first of several texts with the same key wins; without DistinctBy, ToDictionary
        // would throw on the second.
        localization = new LocalizationParser().ParseLocalization(Current.Code)
            .DistinctBy(text => text.Placement).ToDictionary(text => text.Placement, text => text.Value);
        World.Display.TextLanguage = Current.Code;
        After(RefreshSeconds, RefreshAndSave);
    }

    protected override void OnCreate()
    {
        if (SaveManager.Instance.HasKey("Language"))
        {
            ChangeLocalization(SaveManager.Instance.GetString("Language"));
            Log.Info($"Loaded language: {Current.Code}");
            return;
        }

        if (!oneLanguage)
        {
            // Reached only while no language is saved: the refresh below stores the result, so
            // later runs take the saved one.
            Current = Language.FromTag(World.Shell.Language);
            Log.Info(Current.Name);
        }

        ChangeLocalization(Current.Code);
    }

    void Cycle(int step)
    {
        var all = Language.All;
        // Adding the length keeps the index from going negative: from the first of 12, a step of
        // -1 gives (0 - 1 + 12) % 12 = 11, the last.
        ChangeLocalization(all[(all.IndexOf(Current) + step + all.Length) % all.Length].Code);
    }

    void RefreshAndSave()
    {
        // Labels that are not live are skipped, as they fetch their text when next enabled.
        foreach (var text in World.Root.All<LocalizatedObject>().Where(text => text.IsLive))
            text.UpdateLocalization();
        Log.Info($"Savubg? {Current.Code}");
        SaveManager.Instance.SaveString("Language", Current.Code);
    }
}
