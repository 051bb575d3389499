using SkiaSharp;

namespace Brambleworks.Bake.Pictures;

/// <summary>One SVG picture, checked, and ready to give any run of its paint as a document that stands alone.</summary>
sealed class Drawing
{
    readonly XElement svg;
    readonly Definitions definitions;
    readonly List<Definition> used;

    public Drawing(string file, Definitions kit)
    {
        svg = Definitions.Read(file);
        new Definitions(kit).Add(svg.Descendants());
        definitions = new Definitions(kit);
        definitions.Add(svg.Descendants().Where(element => !Outline.IsLayer(element)));
        used = definitions.UsedBy(svg.DescendantsAndSelf().Attributes());
        ViewBox = svg.Attribute("viewBox")?.Rectangle() ?? throw new ContentException(svg, "the <svg> needs a viewBox");
        Root = Outline.Of(svg, ViewBox);
        Cuttings = [.. svg.Descendants().Where(element => element.Attribute("data-view") is not null)];
    }

    public SKRect ViewBox { get; }

    public Outline Root { get; }

    /// <summary>Its own text and that of every definition that it uses.</summary>
    public IEnumerable<string> Markup => used.Select(definition => definition.Element).Prepend(svg)
        .Select(element => element.ToString(SaveOptions.DisableFormatting));

    /// <summary>The elements that show a part of another picture.</summary>
    public IReadOnlyList<XElement> Cuttings { get; }

    /// <summary>The layers that are seen, back to front, once some are switched on and others off.</summary>
    public IEnumerable<Outline> Visible(Switches switches)
    {
        IEnumerable<Outline> From(Outline layer) =>
            switches.Hide.Contains(layer.Id)
            || (layer.Traits.HasFlag(LayerTraits.StartsHidden) && !switches.Show.Contains(layer.Id))
                ? []
                : layer.Children.SelectMany(From).Prepend(layer);
        return From(Root);
    }

    /// <summary>The first id among the switches that names no layer.</summary>
    public string? UnknownIn(Switches switches) =>
        switches.Show.Concat(switches.Hide).Except(Root.SelfAndDescendants().Select(layer => layer.Id)).FirstOrDefault();

    /// <summary>The run inside empty copies of its ancestors, with the definitions that these need.</summary>
    public XElement Isolate(Run run)
    {
        var shells = new Dictionary<XElement, XElement>();
        XElement ShellOf(XElement group)
        {
            if (shells.TryGetValue(group, out var shell))
                return shell;
            shells[group] = shell = new XElement(group.Name, group.Attributes());
            if (Outline.IsLayer(group))
                shell.SetAttributeValue("display", null);
            if (group.Parent is { } parent)
                ShellOf(parent).Add(shell);
            return shell;
        }

        foreach (var element in run.Elements)
            ShellOf(element.Parent!).Add(new XElement(element));
        var alone = shells[svg];
        var needed = definitions.UsedBy(alone.DescendantsAndSelf().Attributes());
        definitions.Rewire(alone).AddFirst(new XElement(SvgSyntax.Svg + "defs", needed.Select(definition => definition.Copy())));
        alone.Descendants().Where(Outline.IsMarker).Remove();
        alone.SetAttributeValue("width", ViewBox.Width);
        alone.SetAttributeValue("height", ViewBox.Height);
        alone.SetAttributeValue("overflow", "visible");
        alone.SetAttributeValue("color-interpolation-filters", "sRGB");
        return alone;
    }
}

/// <summary>The ids of layers to show and to hide, whatever their drawing says.</summary>
sealed record Switches(string[] Show, string[] Hide)
{
    public static Switches Of(XElement cutting) =>
        new(cutting.Attribute("data-show").Words(), cutting.Attribute("data-hide").Words());
}
