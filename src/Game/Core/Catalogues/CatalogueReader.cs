using System.Xml.Linq;

namespace Brambleworks.Game.Core;

/// <summary>
/// Turns an XML resource into records, in file order. One bad record fails the whole read, and so does the game: a
/// catalogue is part of the build, which nothing short of a new build mends.
/// </summary>
public abstract class CatalogueReader<T>(string topElement, string recordElement)
{
    protected List<T> Read(string path) => Catalogue.Parse<List<T>>(path, document =>
    [
        .. document.Elements(topElement).SelectMany(RecordsIn).Select(element => ToRecord(new CatalogueRow(element))),
    ]);

    protected virtual IEnumerable<XElement> RecordsIn(XElement top) => top.Elements(recordElement);

    protected abstract T ToRecord(CatalogueRow row);
}
