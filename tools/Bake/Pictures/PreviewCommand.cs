/*
 * Declares the arguments and options of the preview command and, when it is invoked, hands their
 * parsed values to Preview and writes the PNG that comes back. The content option is read here but
 * not added to the command, so the caller has to make it known to the parser.
 */
using System.CommandLine;
using SkiaSharp;

namespace Brambleworks.Bake.Pictures;

/// <summary>The command line of <see cref="Preview"/>.</summary>
static class PreviewCommand
{
    public static Command Create(Option<string> content)
    {
        var source = new Argument<string>("picture") { Description = "The SVG file." };
        var target = new Argument<string>("png") { Description = "The file to write." };
        var show = new Option<string[]>("--show") { Description = "Layers to show, as id,id." };
        var hide = new Option<string[]>("--hide") { Description = "Layers to hide, as id,id." };
        var width = new Option<int>("--width") { Description = "In pixels.", DefaultValueFactory = _ => 1500 };
        var outlines = new Option<bool>("--outlines") { Description = "Mark the layers' frames and the safe zones." };
        var crop = new Option<SKRect?>("--crop")
        {
            Description = "The part to show, as x,y,w,h.",
            CustomParser = result =>
            {
                // Just four numbers with a positive width and height match: 10,20,300,200 gives a
                // rectangle from (10, 20) to (310, 220).
                if (SvgSyntax.ParseNumbers(result.Tokens[0].Value) is [var x, var y, > 0 and var w, > 0 and var h])
                    return SKRect.Create(x, y, w, h);
                result.AddError("--crop takes x,y,w,h.");
                return null;
            },
        };

        var command = new Command("preview", "Renders one picture to a PNG.")
        {
            source, target, show, hide, crop, width, outlines,
        };
        command.SetAction(given =>
        {
            var switches = new Switches(Ids(given.GetValue(show)), Ids(given.GetValue(hide)));
            var preview = new Preview(switches, given.GetValue(crop), given.GetValue(width), given.GetValue(outlines));
            var png = preview.Render(given.GetRequiredValue(content), given.GetRequiredValue(source));
            // Written last, so a render that throws leaves an existing file as it was.
            File.WriteAllBytes(given.GetRequiredValue(target), png);
        });
        return command;
    }

    /// <summary>
    /// Null becomes an empty list. Repeated options add up: "a,b" and then "c" give a, b and c.
    /// </summary>
    static string[] Ids(string[]? lists) =>
        [.. (lists ?? []).SelectMany(list => list.Split(',', StringSplitOptions.RemoveEmptyEntries))];
}
