/*
 * Splits one line into words and name=value options, and turns them into checked numbers, pitches
 * and instruments. The constructor does the splitting; the other methods look things up on demand.
 * The line keeps its file and number, so that whoever finds a mistake in it, here or in a phrase
 * or score, can throw an Error that points to the place.
 */
using System.Globalization;

namespace Brambleworks.Bake.Sound;

/// <summary>One line of a recipe file: plain words, and options written as name=value.</summary>
sealed class RecipeLine
{
    readonly (string File, int Number) _place;

    public RecipeLine(string file, int number, string text)
    {
        _place = (file, number);
        var words = text.Split("//")[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        Words = [.. words.Where(word => !word.Contains('='))];
        // Only the first equals sign divides, so a=b=c has the value b=c. Except also drops exact
        // repeats: harp=melody written twice on a line plays once.
        Options = [.. words.Except(Words).Select(word => word.Split('=', 2)).Select(pair => (pair[0], pair[1]))];
        IsIndented = text.Length > 0 && char.IsWhiteSpace(text[0]);
    }

    public string[] Words { get; }

    public (string Name, string Value)[] Options { get; }

    public bool IsIndented { get; }

    public bool IsBlank => Words.Length + Options.Length == 0;

    public ContentException Error(string reason) => new(_place.File, _place.Number, reason);

    public string Word(int index, string what) => index < Words.Length ? Words[index] : throw Error($"{what} is missing");

    public void AllowOptions(params string[] names)
    {
        foreach (var (name, _) in Options.Where(option => !names.Contains(option.Name)))
            throw Error($"'{name}' is not an option here (known: {string.Join(", ", names)})");
    }

    /// <summary>
    /// With no match LastOrDefault gives a pair of nulls, so an absent option reads as null, which
    /// Number passes on for the caller's default.
    /// </summary>
    public string? Text(string option) => Options.LastOrDefault(pair => pair.Name == option).Value;

    public double? Number(string option, double least, double most) =>
        Text(option) is { } text ? ParseNumber(text, option, least, most) : null;

    /// <summary>
    /// Both bounds are allowed. NaN parses but fails the comparisons, so it is refused too, and the
    /// decimal sign is a point whatever the machine's culture.
    /// </summary>
    public double ParseNumber(string text, string what, double least, double most) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && value >= least && value <= most
            ? value
            : throw Error(FormattableString.Invariant($"{what} must be a number from {least} to {most}, not '{text}'"));

    /// <summary>Hertz, from a number or a note name.</summary>
    public double ParsePitch(string text) =>
        Scale.Key(text) is { } key ? Scale.Hertz(key) : ParseNumber(text, "a pitch that is no note name", 5, 12000);

    public Instrument ParseInstrument(string name) =>
        Instruments.ByName.GetValueOrDefault(name) ?? throw Error($"there is no instrument '{name}'");
}
