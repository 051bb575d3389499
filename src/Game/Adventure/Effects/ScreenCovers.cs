/*
 * Registers the templates that fill the screen: two blurs, a plain fade, a transition and a pair
 * of waking eyelids. AddTo only hands over builders; each builder dresses the node it is given.
 * The blurs, the fade and the transition go through Cover for their shared frame, depth and
 * colour, while the eyelids set only the depth.
 */
namespace Brambleworks.Game.Adventure;

/// <summary>The templates that lie over the whole screen.</summary>
static class ScreenCovers
{
    public const string BlurIn = "FX/BlurInPanel", BlurOut = "FX/BlurOutPanel";
    public const string Fade = "FX/FadeFX", Transition = "FX/FadeTransition";

    const float BlurStepSeconds = 0.035f;

    static readonly Colour Night = Colour.Hex(0x081218);

    public static void AddTo(Blueprints blueprints)
    {
        blueprints.AddTemplate(BlurIn, panel => BlurPanel(panel, blurIn: true));
        blueprints.AddTemplate(BlurOut, panel => BlurPanel(panel, blurIn: false));
        blueprints.AddTemplate(Fade, panel => Cover(panel).PlayAtOnce(Clip.FadeTo(1, 1.5f, Ease.InOutSine)));
        blueprints.AddTemplate(Transition, panel => Cover(panel).Add(new FadeTransition()));
        blueprints.AddPictureTemplate(Effects.Eye, Eyelids);
    }

    /// <summary>
    /// Starts at opacity 0, so a cover stays unseen until a clip or component raises it; pointer
    /// input is turned off so that it does not take presses.
    /// </summary>
    static Node Cover(Node panel)
    {
        (panel.Frame, panel.Depth, panel.Opacity, panel.TakesPointer) = (Display.Screen, Depths.ScreenCover, 0, false);
        panel.Add(new Fill(Night));
        return panel;
    }

    static void BlurPanel(Node panel, bool blurIn)
    {
        var controller = new BlurController(blurIn, panel.Add(new Blur()));
        Cover(panel).Add(controller);
        panel.Animate().Loop(Clip.Call(controller.SetBlur).After(BlurStepSeconds));
    }

    /// <summary>Someone wakes: the lids part, sink once more, and open.</summary>
    static void Eyelids(Picture eye)
    {
        // The lid's position is read while the clip is built, so it is the closed one. With the
        // lid at 0 and its open mark at 100, it goes to 40, back to 0, then to 100.
        Clip Waking(Node lid, Node open) => Clip.MoveTo(Vector2.Lerp(lid.Position, open.Position, 0.4f), 0.8f, Ease.InOutSine)
            .Then(Clip.MoveTo(lid.Position, 0.3f, Ease.InQuad))
            .Then(Clip.MoveTo(open, 1.1f, Ease.InOutSine))
            .On(lid);

        eye.Root.Depth = Depths.ScreenCover;
        eye.Root.PlayAtOnce(Waking(eye["upperLid"], eye["upperOpen"])
            .With(Waking(eye["lowerLid"], eye["lowerOpen"]))
            .Then(Clip.Call(eye.Root.Add(new ShyDestroyer()).Destroy)));
    }
}
