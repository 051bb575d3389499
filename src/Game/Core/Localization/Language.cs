using System.Collections.Immutable;

namespace Brambleworks.Game.Core;

/// <summary>A language of the game.</summary>
/// <param name="Code">Names its catalogue, and is what the save record stores.</param>
public sealed record Language(string Name, string Code)
{
    public static readonly Language English = new("English", "en");

    /// <summary>In the order in which the options cycle through them.</summary>
    public static readonly ImmutableArray<Language> All =
    [
        new("German", "de"), English, new("Spanish", "es"), new("French", "fr"), new("Italian", "it"), new("Japanese", "ja"),
        new("Korean", "ko"), new("Portuguese", "pt"), new("Russian", "ru"), new("Ukrainian", "ua"),
        new("Chinese (Traditional)", "zh-TW"), new("Chinese (Simplified)", "zh-CN"),
    ];

    /// <summary>English for any code that is not one of ours.</summary>
    public static Language FromCode(string code) => All.FirstOrDefault(language => language.Code == code, English);

    /// <summary>The nearest to a device's language tag, such as "de-AT" or "zh-Hant-HK".</summary>
    public static Language FromTag(string tag) => FromCode(tag.ToLowerInvariant().Split('-', '_') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => "zh-TW",
        ["zh", ..] => "zh-CN",
        ["uk", ..] => "ua",
        var subtags => subtags[0],
    });
}
