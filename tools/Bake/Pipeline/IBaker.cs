namespace Brambleworks.Bake;

/// <summary>Turns one kind of source into files that the game loads. Its members are called from many threads at once.</summary>
interface IBaker
{
    /// <summary>The folder of this tool that holds its code. A change there makes all that it has baked stale.</summary>
    string CodeFolder { get; }

    bool Takes(Source source);

    /// <summary>Reads and checks a source, and says what comes of it. The slow work belongs in <see cref="Job.Make"/>.</summary>
    /// <exception cref="ContentException">The source is faulty.</exception>
    IEnumerable<Job> Plan(Source source);
}

/// <summary>A file of the content folder.</summary>
/// <param name="File">Where it is on disk.</param>
/// <param name="Name">Its path from the content folder, with forward slashes: "Data/Quests.xml".</param>
sealed record Source(string File, string Name)
{
    public string Extension => Path.GetExtension(Name);

    /// <summary>The name without its extension: "Data/Quests".</summary>
    public string ResourcePath => Name[..^Extension.Length];
}

/// <summary>Work that is done again only when its inputs change.</summary>
/// <param name="Name">Unique in the bake: the path of its main file from the baked folder.</param>
/// <param name="Inputs">All the text that the result depends on.</param>
sealed record Job(string Name, IEnumerable<string> Inputs, Func<IEnumerable<BakedFile>> Make);

/// <param name="Name">Its path from the baked folder, with forward slashes.</param>
sealed record BakedFile(string Name, byte[] Bytes);
