/*
 * Loads the HUD picture onto the camera's overlay and hangs the components on its named parts.
 * AddTo wires the inventory strip first, then the hints, then pause, zoom and the HUD itself, and
 * returns the picture's root. The parts are looked up by name, so a name changed in the picture
 * must be changed here too.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>Gives a location its HUD: the inventory strip, the hint and its puzzle, zoom and pause.</summary>
public static class HudBuilder
{
    /// <summary>Returns the node tagged "HUD".</summary>
    public static Node AddTo(Camera camera)
    {
        var hud = Picture.Load("UI/HUD", camera.Overlay);
        var root = hud.Root;
        (root.Tag, root.Depth) = ("HUD", Depths.Hud);

        StripBuilder.Wire(hud);
        Hints(hud);
        hud["pauseButton"].Add(new BtnOptionPanel());
        root.Add(new ZoomButton { _zoomBtn = hud["zoomButton"], _zoomTutorialArrow = hud["zoomArrow"] });
        root.Add(new HUD { nextLevelButton = hud["nextLevelButton"], hintMG = HintMGBuilder.AddTo(root) });

        var buttons = hud["buttons"];
        // HUDFXManager sets this trigger when it starts, and the clip then drives the opacity of
        // the buttons for 1.2 seconds.
        root.Add(new HUDFXManager(buttons.Animate().OnTrigger("FadeIn", Clip.Over(1.2f, share => buttons.Opacity = share))));
        return root;
    }

    static void Hints(Picture hud)
    {
        var node = new Node("Hints", hud.Root);
        var hints = node.Add(new HintManager
        {
            hintButton = hud["hintButton"].Add(new Button { Feedback = Feedback.Swell }),
            hintGameButton = hud["hintGameButton"].Add(new Button { Feedback = Feedback.Swell }),
            hintArrow = hud["hintArrow"],
            hintTutorialYButton = hud["hintYButton"],
            circle = hud["attention"],
        });
        node.Add(new FreeHintsSaver(hints));
        node.Add(new HintLabelController
        {
            _hintsCount = hud["hintsCount"].Add(new Label(StripBuilder.CountStyle)),
            _labelLayout = hud["hintLabel"],
            _rewardSign = hud["rewardSign"],
        });

        // The lamp on the button burns while there is something to point at.
        var lamp = hud["hintLight"].Animate().OnBool("Out", Clip.FadeTo(0, 0.4f), Clip.FadeTo(1, 0.4f));
        // The flag is the reverse of the status: available true sets Out to false, which fades the
        // lamp to 1, and false fades it to 0, each in 0.4 seconds.
        node.Add(new HintAvailabilityChecker()).OnSetAvailableStatus += available => lamp.SetBool("Out", !available);
    }
}
