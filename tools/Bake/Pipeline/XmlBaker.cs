namespace Brambleworks.Bake;

/// <summary>Copies the catalogues, once they are known to be well formed.</summary>
sealed class XmlBaker : IBaker
{
    public string CodeFolder => "Pipeline";

    public bool Takes(Source source) => source.Extension == ".xml";

    public IEnumerable<Job> Plan(Source source)
    {
        XmlSource.Load(source.File);
        return [new Job(source.Name, [File.ReadAllText(source.File)], () => [new(source.Name, File.ReadAllBytes(source.File))])];
    }
}
