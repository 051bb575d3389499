/*
 * Plans one job for each sound of a recipe file. Plan reads the shared kit and the file, arranges
 * each sound as the sequence is enumerated, so mistakes in recipes surface there, and leaves the
 * slow rendering to the job's own function.
 */
namespace Brambleworks.Bake.Sound;

/// <summary>Makes a wave file of each sound in a recipe file, in the folder of that file.</summary>
sealed class SoundBaker(string content) : IBaker
{
    const string Extension = ".sounds";

    public string CodeFolder => "Sound";

    public bool Takes(Source source) => source.Extension == Extension;

    public IEnumerable<Job> Plan(Source source)
    {
        var kitFolder = Path.Combine(content, "Kit");
        var kitFiles = Directory.Exists(kitFolder) ? Directory.GetFiles(kitFolder, "*" + Extension) : [];
        // Ordinal order keeps the kit the same on each machine, whatever order the folder lists;
        // it decides which of two like-named ingredients Find meets first.
        var kit = kitFiles.Order(StringComparer.Ordinal).Select(file => (File: file, Text: File.ReadAllText(file))).ToList();
        var text = File.ReadAllText(source.File);
        var book = new RecipeBook(source.File, text, [.. kit.Select(shared => new RecipeBook(shared.File, shared.Text))]);
        var folder = source.Name[..(source.Name.LastIndexOf('/') + 1)];
        foreach (var sound in book.Sounds)
        {
            var (name, mix) = ($"{folder}{sound.Name}.wav", book.Arrange(sound));
            yield return new Job(name, [text, .. kit.Select(shared => shared.Text)], () => [new(name, mix.Render().ToFile())]);
        }
    }
}
