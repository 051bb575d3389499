/*
 * Reads a recipe file into recipes and turns each sound among them into a Mix ready to render. The
 * constructor goes through the lines once: a line at the margin opens a recipe, and an indented
 * one joins the body of the latest. Arrange then picks a maker by kind; Effect and Ambience read
 * the body through Layers, and Music through Score, which comes back to Find for its phrases and
 * figures.
 */
namespace Brambleworks.Bake.Sound;

/// <summary>The recipes of one file, which may use the ingredients of the kit.</summary>
sealed class RecipeBook
{
    // Decibels from full scale. An ambience lies well under the tune that plays over it.
    const double EffectLevel = -17, AmbienceLevel = -39, MusicLevel = -24;

    readonly List<Recipe> _recipes = [];
    readonly IReadOnlyList<RecipeBook> _kit;

    public RecipeBook(string file, string text, params IReadOnlyList<RecipeBook> kit)
    {
        _kit = kit;
        // Lines are counted before the blank ones are dropped, so an error gives the true line
        // number. Blank ones must go before the indent test, as a lone carriage return counts as
        // white space.
        var lines = text.Split('\n').Select((words, i) => new RecipeLine(file, i + 1, words));
        foreach (var line in lines.Where(line => !line.IsBlank))
        {
            if (line.IsIndented)
                (_recipes.LastOrDefault() ?? throw line.Error("an indented line needs a heading above it")).Body.Add(line);
            else
                Add(new Recipe(line, []));
        }
    }

    public IEnumerable<Recipe> Sounds => _recipes.Where(recipe => !recipe.IsIngredient);

    /// <summary>
    /// This book comes before the kit, and the kit keeps its given order, so a file's own phrase
    /// hides one of the same kind and name in the kit.
    /// </summary>
    public Recipe? Find(string kind, string name) =>
        _kit.Prepend(this).SelectMany(book => book._recipes).FirstOrDefault(found => found.Kind == kind && found.Name == name);

    public Mix Arrange(Recipe sound)
    {
        var mix = sound.Kind switch
        {
            "effect" => Effect(sound),
            "ambience" => Ambience(sound),
            "tune" => Music(sound, loops: false),
            "theme" => Music(sound, loops: true),
            _ => throw sound.Heading.Error($"'{sound.Kind}' is no kind of recipe"),
        };
        // Mix takes the Max of the notes' ends, which throws on an empty list.
        if (mix.Notes.Count == 0)
            throw sound.Heading.Error($"'{sound.Name}' plays nothing");
        if (mix.Notes.Any(note => note.Pitch * Math.Max(1, note.Bend) >= Signal.Highest))
            throw sound.Heading.Error($"'{sound.Name}' has a note above {Signal.Highest} Hz");
        // The level option is added to the kind's own, so an effect with level=-3 ends at -20, but
        // room replaces the share, and room=0 counts as given.
        return mix with
        {
            Level = mix.Level + (sound.Heading.Number("level", -24, 6) ?? 0),
            Room = mix.Room with { Share = sound.Heading.Number("room", 0, 2) ?? mix.Room.Share },
        };
    }

    void Add(Recipe recipe)
    {
        if (!recipe.Name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '/') || recipe.Name[0] == '/')
            throw recipe.Heading.Error("a name is made of letters, digits and underscores, with slashes between folders");
        if (_recipes.Any(other => other.Name == recipe.Name))
            throw recipe.Heading.Error($"'{recipe.Name}' is defined twice");
        _recipes.Add(recipe);
    }

    Mix Effect(Recipe sound)
    {
        sound.Heading.AllowOptions("level", "room");
        var notes = new Layers(this, new Random(sound.Seed), loopSeconds: null).Read(sound);
        return new Mix(notes, new Room(0.7, 0.2), Stereo: false, EffectLevel, LoopSeconds: null, sound.Seed);
    }

    Mix Ambience(Recipe sound)
    {
        sound.Heading.AllowOptions("level", "room", "len");
        var seconds = sound.Heading.Number("len", 2, 120) ?? 24;
        var notes = new Layers(this, new Random(sound.Seed), seconds).Read(sound);
        return new Mix(notes, new Room(1.6, 0.5), Stereo: true, AmbienceLevel, seconds, sound.Seed);
    }

    Mix Music(Recipe sound, bool loops)
    {
        sound.Heading.AllowOptions("level", "room", "bar", "transpose");
        // Score plays the whole tune in its constructor, so Notes and Seconds are complete by the
        // next line.
        var score = new Score(this, sound);
        return new Mix(score.Notes, new Room(2, 0.3), Stereo: true, MusicLevel, loops ? score.Seconds : null, sound.Seed);
    }
}
