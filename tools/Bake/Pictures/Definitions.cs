namespace Brambleworks.Bake.Pictures;

/// <summary>The things that a reference can name: a picture's own, which fall back on the kit's, or the kit's alone.</summary>
sealed class Definitions(Definitions? kit)
{
    readonly Dictionary<string, XElement> byId = [];

    /// <summary>Keeps the kit's ids apart from a picture's once both stand in one document.</summary>
    string Prefix => kit is null ? "kit-" : "own-";

    public static Definitions ReadKit(IEnumerable<string> files)
    {
        var kit = new Definitions(null);
        foreach (var svg in files.Select(Read))
        {
            if (svg.Elements().FirstOrDefault(child => !child.Is("defs")) is { } stray)
                throw new ContentException(stray, "a kit file holds nothing but <defs>");
            kit.Add(svg.Descendants());
        }
        return kit;
    }

    /// <summary>Reads an SVG file and checks all that can be checked of it alone.</summary>
    public static XElement Read(string file)
    {
        var svg = XmlSource.Load(file);
        if (!svg.Is("svg"))
            throw new ContentException(svg, $"the root must be <svg xmlns=\"{SvgSyntax.Svg}\">");
        if (svg.Descendants().FirstOrDefault(element => element.Is("text") || element.Is("style")) is { } banned)
            throw new ContentException(banned, $"pictures hold no <{banned.Name.LocalName}>");
        foreach (var attribute in svg.DescendantsAndSelf().Attributes())
            SvgSyntax.Check(attribute);
        return svg;
    }

    public void Add(IEnumerable<XElement> elements)
    {
        foreach (var id in elements.Attributes("id"))
        {
            if (!byId.TryAdd(id.Value, id.Parent!))
                throw new ContentException(id, $"the id \"{id.Value}\" is used twice");
        }
    }

    /// <summary>Everything that the elements refer to, at any remove, each once.</summary>
    public List<Definition> UsedBy(IEnumerable<XAttribute> attributes)
    {
        var used = new List<Definition>();
        Collect(attributes, used, []);
        return used;
    }

    /// <summary>Takes the ids off a copy, and points its references at the names that their targets are supplied under.</summary>
    public XElement Rewire(XElement copy)
    {
        copy.DescendantsAndSelf().Attributes("id").Remove();
        foreach (var attribute in copy.DescendantsAndSelf().Attributes())
            attribute.RenameReferences(id => Find(id)!.Name);
        return copy;
    }

    void Collect(IEnumerable<XAttribute> attributes, List<Definition> used, HashSet<Definition> underWay)
    {
        foreach (var attribute in attributes)
        {
            foreach (var id in attribute.References())
            {
                var target = Find(id) ?? throw new ContentException(attribute,
                    $"nothing is called \"{id}\" here or in the kit (a layer cannot be referred to: draw it in <defs>)");
                if (used.Contains(target))
                    continue;
                if (!underWay.Add(target))
                    throw new ContentException(attribute, $"\"{id}\" refers to itself");
                target.Home.Collect(target.Element.DescendantsAndSelf().Attributes(), used, underWay);
                used.Add(target);
            }
        }
    }

    Definition? Find(string id) => byId.TryGetValue(id, out var element) ? new(Prefix + id, element, this) : kit?.Find(id);
}

/// <summary>An element that something refers to, and the name under which it is supplied.</summary>
sealed record Definition(string Name, XElement Element, Definitions Home)
{
    public XElement Copy()
    {
        var copy = Home.Rewire(new XElement(Element));
        copy.SetAttributeValue("id", Name);
        return copy;
    }
}
