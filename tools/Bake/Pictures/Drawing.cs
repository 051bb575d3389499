using SkiaSharp;

namespace Brambleworks.Bake.Pictures;

/// <summary>One SVG picture, checked, and ready to give any run of its paint as a document that stands alone.</summary>
sealed class Drawing
{
    readonly XElement _svg;
    readonly Definitions _definitions;
    readonly List<Definition> _used;

    public Drawing(string file, Definitions kit)
    {
        _svg = Definitions.Read(file);
        new Definitions(kit).Add(_svg.Descendants());
        _definitions = new Definitions(kit);
        _definitions.Add(_svg.Descendants().Where(element => !Outline.IsLayer(element)));
        _used = _definitions.UsedBy(_svg.DescendantsAndSelf().Attributes());
        ViewBox = _svg.Attribute("viewBox")?.Rectangle() ?? throw new ContentException(_svg, "the <svg> needs a viewBox");
        Root = Outline.Of(_svg, ViewBox);
        Cuttings = [.. _svg.Descendants().Where(element => element.Attribute("data-view") is not null)];
    }

    public SKRect ViewBox { get; }

    public Outline Root { get; }

    /// <summary>Its own text and that of every definition that it uses.</summary>
    public IEnumerable<string> Markup => _used.Select(definition => definition.Element).Prepend(_svg)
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
        var svg = shells[_svg];
        var used = _definitions.UsedBy(svg.DescendantsAndSelf().Attributes());
        _definitions.Rewire(svg).AddFirst(new XElement(SvgSyntax.Svg + "defs", used.Select(definition => definition.Copy())));
        svg.Descendants().Where(Outline.IsMarker).Remove();
        svg.SetAttributeValue("width", ViewBox.Width);
        svg.SetAttributeValue("height", ViewBox.Height);
        svg.SetAttributeValue("overflow", "visible");
        svg.SetAttributeValue("color-interpolation-filters", "sRGB");
        return svg;
    }
}

/// <summary>The ids of layers to show and to hide, whatever their drawing says.</summary>
sealed record Switches(string[] Show, string[] Hide)
{
    public static Switches Of(XElement cutting) =>
        new(cutting.Attribute("data-show").Words(), cutting.Attribute("data-hide").Words());
}
