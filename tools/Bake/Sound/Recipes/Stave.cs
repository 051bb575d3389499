namespace Brambleworks.Bake.Sound;

/// <summary>A sign on a stave. Its start and its end are counted in bars.</summary>
sealed record Beat(RecipeLine Line, string Sign, double Start, double End);

/// <summary>Bars between "|" strokes. The signs of a bar share it equally; "-" holds the last one and "." is a rest.</summary>
sealed class Stave
{
    readonly List<Beat> _beats = [];

    /// <param name="skip">How many words of each line come before its bars.</param>
    public Stave(IEnumerable<RecipeLine> lines, int skip)
    {
        foreach (var line in lines)
        {
            foreach (var bar in string.Join(' ', line.Words.Skip(skip)).Split('|'))
                AddBar(line, bar.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        }
    }

    public int Bars { get; private set; }

    public IEnumerable<Beat> Beats => _beats.Where(beat => beat.Sign != ".");

    void AddBar(RecipeLine line, string[] signs)
    {
        if (signs.Length == 0)
            throw line.Error("a bar is empty");
        for (var i = 0; i < signs.Length; i++)
        {
            var end = Bars + (i + 1.0) / signs.Length;
            if (signs[i] != "-")
                _beats.Add(new Beat(line, signs[i], Bars + (double)i / signs.Length, end));
            else if (_beats.Count > 0)
                _beats[^1] = _beats[^1] with { End = end };
            else
                throw line.Error("there is nothing to hold");
        }
        Bars++;
    }
}
