using System.Collections.Concurrent;

namespace Brambleworks.Bake.Pictures;

/// <summary>The drawings of a content folder, each read once however many threads ask for it.</summary>
sealed class Studio(string content)
{
    public const string KitFolder = "Kit";

    readonly ConcurrentDictionary<string, Lazy<Drawing>> drawings = [];
    readonly Lazy<Definitions> kit = new(() => Definitions.ReadKit(KitFiles(content)));

    public Drawing Open(string file) => drawings.GetOrAdd(file, _ => new(() => new Drawing(file, kit.Value))).Value;

    /// <summary>The drawing that a cutting is taken from.</summary>
    public Drawing SourceOf(XElement cutting) => Open(FileOf(cutting));

    /// <summary>The files that a drawing takes cuttings from, at any remove. Faulty cuttings are found here.</summary>
    public IEnumerable<string> SourcesOf(string file) => SourcesOf([file]).Distinct();

    List<string> SourcesOf(string[] chain)
    {
        var sources = new List<string>();
        foreach (var cutting in Open(chain[^1]).Cuttings)
        {
            var file = FileOf(cutting);
            if (!File.Exists(file))
                throw new ContentException(cutting, $"there is no picture {file}");
            if (chain.Contains(file))
                throw new ContentException(cutting, $"{file} would hold a cutting of itself");
            if (Open(file).UnknownIn(Switches.Of(cutting)) is { } id)
                throw new ContentException(cutting, $"{file} has no layer \"{id}\"");
            _ = (cutting.Rectangle(), cutting.Attribute("viewBox")?.Rectangle());
            sources.AddRange([file, .. SourcesOf([.. chain, file])]);
        }
        return sources;
    }

    string FileOf(XElement cutting) => Path.Combine(content, (string?)cutting.Attribute("data-view") + ".svg");

    static IEnumerable<string> KitFiles(string content) => Directory.Exists(Path.Combine(content, KitFolder))
        ? Directory.EnumerateFiles(Path.Combine(content, KitFolder), "*.svg").Order(StringComparer.Ordinal)
        : [];
}
