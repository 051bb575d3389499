namespace Brambleworks.Bake.Sound;

/// <summary>Reads a tune into notes. Each line plays one phrase and says what each instrument does in it.</summary>
sealed class Score
{
    const double AccompanimentDecibels = -8, DoublingDecibels = -9;

    /// <summary>Where the instruments of a line sit, in the order in which it names them.</summary>
    static readonly double[] Seats = [0.1, -0.35, 0, 0.35, -0.2];

    readonly RecipeBook _book;
    readonly Random _random;
    readonly double _barSeconds, _transposition;

    public Score(RecipeBook book, Recipe tune)
    {
        _book = book;
        _random = new Random(tune.Seed);
        _barSeconds = tune.Heading.Number("bar", 0.5, 10) ?? throw tune.Heading.Error("bar=, its length in seconds, is missing");
        _transposition = tune.Heading.Number("transpose", -12, 12) ?? 0;
        foreach (var line in tune.Body)
            Play(line);
    }

    public List<Note> Notes { get; } = [];

    public double Seconds { get; private set; }

    void Play(RecipeLine line)
    {
        var phrase = new Phrase(Ingredient(line, "phrase", line.Word(0, "the phrase")));
        foreach (var (seat, (name, role)) in line.Options.Index())
        {
            var instrument = line.ParseInstrument(name);
            var (keys, shift, gain) = role switch
            {
                "melody" => (phrase.Melody(), 0, 0),
                "above" => (phrase.Melody(), Scale.Octave, DoublingDecibels),
                "below" => (phrase.Melody(), -Scale.Octave, DoublingDecibels),
                _ => (phrase.Accompaniment(new Stave([Ingredient(line, "figure", role).Heading], 2)), 0, AccompanimentDecibels),
            };
            foreach (var together in keys.GroupBy(key => key.Start))
            {
                var share = gain - 10 * Math.Log10(together.Count());
                foreach (var (key, start, end) in together)
                {
                    var time = Seconds + start * _barSeconds + _random.NextDouble() * 0.014;
                    Notes.Add(new Note(instrument, time, Scale.Hertz(key + shift + _transposition), (end - start) * _barSeconds)
                    {
                        Gain = share + Expression(start, phrase.Bars),
                        Pan = Seats[seat % Seats.Length],
                    });
                }
            }
        }
        Seconds += phrase.Bars * _barSeconds;
    }

    /// <summary>In decibels: a player leans on the first beat, swells in mid phrase, and is never quite even.</summary>
    double Expression(double bar, int bars) =>
        (double.IsInteger(bar) ? 1.5 : 0) + 2 * Math.Sin(Math.PI * bar / bars) + _random.Within(1);

    Recipe Ingredient(RecipeLine line, string kind, string name) =>
        _book.Find(kind, name) ?? throw line.Error($"there is no {kind} '{name}'");
}
