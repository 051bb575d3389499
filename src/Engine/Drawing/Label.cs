/*
 * Draws text from a layout that is rebuilt on reading only when the text, frame or language
 * differs from the last one's.
 */
namespace Brambleworks.Engine;

/// <summary>Text in the node's frame.</summary>
public sealed class Label(TextStyle style) : Visual
{
    (string Text, Box Room, string Language) laidOutFor;
    TextLayout? layout;

    public string Text { get; set; } = "";
    /// <summary>
    /// Not part of what the layout is checked against: Paint multiplies it into the tint, so a
    /// change needs no new layout.
    /// </summary>
    public Colour Colour { get; set; } = style.Colour;

    public TextLayout Layout
    {
        get
        {
            var wanted = (Text, Node.Frame, World.Display.TextLanguage);
            if (layout is null || laidOutFor != wanted)
                (layout, laidOutFor) = (TextLayout.Of(Text, Node.Frame, style, wanted.TextLanguage, World.Typesetter), wanted);
            return layout;
        }
    }

    protected internal override void Paint(IPainter painter, in Brush brush)
    {
        foreach (var line in Layout.Lines)
        {
            // Rows are already placed, so a skipped blank line still leaves its gap.
            if (line.Text != "")
                painter.DrawText(line, brush with { Tint = brush.Tint * Colour });
        }
    }
}
