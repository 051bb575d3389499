using SkiaSharp;

namespace Brambleworks.Bake.Pictures;

/// <summary>A layer as the SVG states it, before anything is painted. All places are in the picture's own coordinates.</summary>
sealed record Outline
{
    public string Id { get; init; } = "";
    public string Name { get; init; } = "";
    public LayerTraits Traits { get; init; }
    public Idle Idle { get; init; }
    public SKPoint? Pivot { get; init; }
    public SKRect? Frame { get; init; }

    /// <summary>What it paints beneath its children.</summary>
    public Run? Paint { get; init; }

    public IReadOnlyList<Outline> Children { get; init; } = [];

    public IEnumerable<Outline> SelfAndDescendants() => Children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Its stated frame, or else the bounds of its paint and children.</summary>
    public SKRect Extent(IReadOnlyDictionary<Run, Raster?> rasters) => Frame ?? Children.Select(child => child.Extent(rasters))
        .Append(Paint is null ? default : rasters.GetValueOrDefault(Paint)?.Bounds ?? default)
        .Where(part => !part.IsEmpty).DefaultIfEmpty().Aggregate(SKRect.Union);

    public static Outline Of(XElement svg, SKRect viewBox) => WithContents(new Outline { Frame = viewBox }, svg);

    /// <summary>Whether an element becomes a node with a name.</summary>
    public static bool IsLayer(XElement element) =>
        element.Attribute("id") is not null && (element.Is("g") || IsMarker(element))
        && element.Ancestors().All(ancestor => ancestor.Is("g") || ancestor.Parent is null);

    public static bool IsMarker(XElement element) => element.HasClass("box") || element.HasClass("hit");

    static Outline OfLayer(XElement element)
    {
        var id = (string?)element.Attribute("id") ?? "";
        var layer = new Outline
        {
            Id = id,
            Name = (string?)element.Attribute("data-name") ?? id,
            Traits = ((string?)element.Attribute("display") == "none" ? LayerTraits.StartsHidden : 0)
                | ((string?)element.Attribute("pointer-events") == "none" ? LayerTraits.IgnoresPointer : 0)
                | (element.HasClass("hit") ? LayerTraits.HitBox : 0),
            Idle = element.Attribute("data-idle") is { } idle ? ReadIdle(idle) : default,
            Pivot = element.Attribute("data-pivot")?.Numbers(2) is [var x, var y] ? new SKPoint(x, y) : null,
            Frame = element.Attribute("data-frame")?.Rectangle(),
        };
        if (!IsMarker(element))
            return WithContents(layer, element);
        return element.Is("rect")
            ? layer with { Frame = element.ToPicture().MapRect(element.Rectangle()) }
            : throw new ContentException(element, "only a <rect> can be a \"box\" or a \"hit\"");
    }

    static Outline WithContents(Outline layer, XElement group)
    {
        var children = new List<Outline>();
        var markers = new List<Outline>();
        var pending = new List<XElement>();
        Run? own = null;

        void EndRun()
        {
            if (pending.Count > 0 && children.Count == 0)
                own = new Run(group, [.. pending]);
            else if (pending.Count > 0)
                children.Add(new Outline { Paint = new Run(group, [.. pending]) });
            pending.Clear();
            children.AddRange(markers);
            markers.Clear();
        }

        // A marker does not cut a run in two, but stands above it.
        foreach (var part in Parts(group))
        {
            if (IsMarker(part))
            {
                markers.Add(OfLayer(part));
            }
            else if (IsLayer(part))
            {
                EndRun();
                children.Add(OfLayer(part));
            }
            else
            {
                pending.Add(part);
            }
        }
        EndRun();
        return layer with { Paint = own, Children = children };
    }

    /// <summary>A group's paint, layers and markers in order, looking into plain groups that hold more than paint.</summary>
    static IEnumerable<XElement> Parts(XElement group) => group.Elements().Where(child => !child.Is("defs")).SelectMany(child =>
        child.Is("g") && !IsLayer(child) && child.Descendants().Any(inner => IsLayer(inner) || IsMarker(inner))
            ? Parts(child)
            : [child]);

    static Idle ReadIdle(XAttribute attribute) =>
        attribute.Words() is [var word, .. var rest] && char.IsLetter(word[0])
        && Enum.TryParse(word, ignoreCase: true, out IdleKind kind)
        && SvgSyntax.ParseNumbers(string.Join(' ', rest)) is { Length: <= 2 } numbers
            ? new Idle(kind, numbers.ElementAtOrDefault(0), numbers.ElementAtOrDefault(1))
            : throw attribute.Malformed("sway, bob, drift, pulse, flicker or spin, then at most an amount and a period");
}

/// <summary>Elements that follow one another in a layer and are painted as one.</summary>
sealed class Run(XElement layer, IReadOnlyList<XElement> elements)
{
    public IReadOnlyList<XElement> Elements => elements;

    /// <summary>Pixels a unit.</summary>
    public float Resolution { get; } = layer.AncestorsAndSelf().Attributes("data-res").FirstOrDefault() is { } resolution
        ? resolution.Numbers(1) is [> 0 and <= 4 and var value] ? value : throw resolution.Malformed("more than 0, at most 4")
        : 1;

    /// <summary>Whether the drawing says that it moves, and so may bring into view what lies beyond the picture's edge.</summary>
    public bool Moves { get; } = layer.AncestorsAndSelf().Attributes()
        .Any(attribute => attribute.Name.LocalName is "data-idle" or "data-pivot");
}
