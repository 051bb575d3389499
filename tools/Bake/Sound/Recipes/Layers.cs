/*
 * Expands recipe lines into a flat list of notes. Read passes each line to Place, which reads the
 * time word and has Run repeat the line's pitches; Run asks Sound for the notes of each. Sound
 * yields one note for an instrument or calls Read again for a part, so parts nest, and each level
 * adds its start and gain and multiplies its tuning. The random source is shared, so a change in
 * the order of draws changes the notes.
 */
namespace Brambleworks.Bake.Sound;

/// <summary>Reads the lines of an effect, an ambience or a part into notes: each says when, what and how high.</summary>
sealed class Layers(RecipeBook book, Random random, double? loopSeconds)
{
    static readonly string[] CommonOptions = ["gain", "pan", "times", "every", "jitter", "vary", "fade"];

    /// <summary>
    /// The recipes on the current path of nested reads. Each leaves when it is done, so a part may
    /// be used many times but not within itself.
    /// </summary>
    readonly HashSet<Recipe> _beingRead = [];

    public List<Note> Read(Recipe recipe)
    {
        if (!_beingRead.Add(recipe))
            throw recipe.Heading.Error($"'{recipe.Name}' uses itself");
        // The sequences are lazy, and the list makes them run while the recipe is still marked.
        var notes = recipe.Body.SelectMany(Place).ToList();
        _beingRead.Remove(recipe);
        return notes;
    }

    IEnumerable<Note> Place(RecipeLine line)
    {
        var when = line.Word(0, "the time");
        if (when != "all" && when[0] != '~')
            return Delay(Run(line), line.ParseNumber(when, "the time", 0, 120));

        var seconds = loopSeconds ?? throw line.Error($"'{when}' needs the loop of an ambience");
        return when == "all"
            ? Run(line).SelectMany(note => new[] { -0.8, 0.8 }.Select(side => note with { Length = seconds, Pan = side }))
            : Scatter(line, (int)line.ParseNumber(when[1..], "the count", 1, 2000), seconds);
    }

    /// <summary>Once somewhere in each of so many equal stretches of the loop, each from its own side and distance.</summary>
    IEnumerable<Note> Scatter(RecipeLine line, int count, double seconds) =>
        Enumerable.Range(0, count).SelectMany(stretch =>
        {
            // With 4 stretches of a 60 second loop, stretch 2 starts somewhere from 30 up to 45.
            var start = (stretch + random.NextDouble()) * seconds / count;
            // Drawn once per stretch, so all notes of one occurrence share a side and lose the
            // same 0 to 6 of gain.
            var (side, distance) = (line.Number("pan", -1, 1) ?? random.Within(0.8), random.NextDouble() * 6);
            return Delay(Run(line), start).Select(note => note with { Pan = side, Gain = note.Gain - distance });
        });

    /// <summary>The pitches of a line one after another, as many times over as it asks.</summary>
    IEnumerable<Note> Run(RecipeLine line)
    {
        // Without pitches this holds a single null, so the line still runs once and Sound decides
        // whether a pitch was needed.
        var pitches = line.Words.Skip(2).DefaultIfEmpty().ToArray();
        var count = pitches.Length * (int)(line.Number("times", 1, 500) ?? 1);
        var (every, jitter) = (line.Number("every", 0, 60) ?? 0.1, line.Number("jitter", 0, 1) ?? 0);
        var (gain, fade) = (line.Number("gain", -60, 24) ?? 0, line.Number("fade", -60, 60) ?? 0);
        var (pan, vary) = (line.Number("pan", -1, 1) ?? 0, line.Number("vary", 0, 24) ?? 0);
        var start = 0.0;
        for (var i = 0; i < count; i++, start += every * (1 + random.Within(jitter)))
        {
            var pitch = pitches[i % pitches.Length];
            // A rest makes no note but still takes its step in time and in the fade.
            if (pitch == ".")
                continue;
            // The fade grows evenly to its full value at the last step: 12 over 5 steps takes off
            // 0, 3, 6, 9, 12. Max avoids dividing zero by zero when there is one step.
            var (tuning, loss) = (Signal.FromSemitones(random.Within(vary)), fade * i / Math.Max(count - 1, 1));
            // The line's pan replaces the one that a part's notes bring, even when it is the
            // default 0.
            foreach (var note in Delay(Sound(line, pitch), start))
                yield return note with { Pitch = note.Pitch * tuning, Gain = note.Gain + gain - loss, Pan = pan };
        }
    }

    IEnumerable<Note> Sound(RecipeLine line, string? pitch)
    {
        var name = line.Word(1, "the instrument");
        // A part wins over an instrument of the same name. Its pitch is a shift in semitones, 0 if
        // left out, and it refuses "len" and "bend".
        if (book.Find("part", name) is { } part)
        {
            line.AllowOptions(CommonOptions);
            var tuning = Signal.FromSemitones(line.ParseNumber(pitch ?? "0", "a part's shift in semitones", -36, 36));
            return Read(part).Select(note => note with { Pitch = note.Pitch * tuning });
        }

        line.AllowOptions([.. CommonOptions, "len", "bend"]);
        var instrument = line.ParseInstrument(name);
        var hertz = line.ParsePitch(pitch ?? throw line.Error("the pitch is missing"));
        var bend = line.Number("bend", -48, 48) is { } semitones ? Signal.FromSemitones(semitones) : instrument.Bend;
        return [new Note(instrument, 0, hertz, line.Number("len", 0.01, 120) ?? instrument.Length) { Bend = bend }];
    }

    static IEnumerable<Note> Delay(IEnumerable<Note> notes, double seconds) =>
        notes.Select(note => note with { Start = note.Start + seconds });
}
