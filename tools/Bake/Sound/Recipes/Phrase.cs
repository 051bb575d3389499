namespace Brambleworks.Bake.Sound;

/// <summary>Some bars of chords, with or without a melody.</summary>
sealed class Phrase
{
    /// <summary>Less than any written note, and more than a rounding error, in bars.</summary>
    const double Instant = 0.001;

    readonly Stave _chords, _melody;

    public Phrase(Recipe recipe)
    {
        foreach (var line in recipe.Body.Where(line => line.Word(0, "the stave's name") is not ("chords" or "melody")))
            throw line.Error("a phrase has only 'chords' and 'melody' lines");
        _chords = new Stave(recipe.Body.Where(line => line.Words[0] == "chords"), skip: 1);
        _melody = new Stave(recipe.Body.Where(line => line.Words[0] == "melody"), skip: 1);
        if (_melody.Bars != 0 && _melody.Bars != _chords.Bars)
            throw recipe.Heading.Error($"the melody has {_melody.Bars} bars and the chords have {_chords.Bars}");
    }

    public int Bars => _chords.Bars;

    public IEnumerable<(int Key, double Start, double End)> Melody() =>
        _melody.Beats.Select(beat => (Scale.Key(beat.Sign) ?? throw Unknown(beat, "note"), beat.Start, beat.End));

    /// <summary>A figure repeated under the chords. What it holds across a change of chord is struck again.</summary>
    public IEnumerable<(int Key, double Start, double End)> Accompaniment(Stave figure) =>
        from change in _chords.Beats
        let chord = Chord.Parse(change.Sign) ?? throw Unknown(change, "chord")
        from round in Enumerable.Range(0, Bars)
        from beat in figure.Beats
        let start = Math.Max(change.Start, round * figure.Bars + beat.Start)
        let end = Math.Min(change.End, round * figure.Bars + beat.End)
        where end - start > Instant
        from key in chord.Pick(beat.Sign) ?? throw Unknown(beat, "sign of a figure")
        select (key, start, end);

    static ContentException Unknown(Beat beat, string what) => beat.Line.Error($"'{beat.Sign}' is no {what}");
}
