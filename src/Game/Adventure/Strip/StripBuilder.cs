/*
 * Builds the inventory strip from the HUD's picture and registers what it spawns later. AddTo must
 * run first, since InventoryListManager spawns windows and tutorial prompts by the names
 * registered there. Wire then makes two overlapping lists, a scroller over them and the manager,
 * and joins them through events and clicks. Each window is put together by Window, with its
 * motions from Motions; InventoryWindow and the manager start those motions by name, so the
 * strings here and there must match.
 */
namespace Brambleworks.Game.Adventure;

/// <summary>Wires the inventory strip of the HUD's picture, and its windows.</summary>
public static class StripBuilder
{
    public const string WindowTemplate = "Inventory/Window";
    public const string ArrowPrompt = "Prefabs/TutorialArrow", ControllerPrompt = "Prefabs/TutorialRBButton";

    /// <summary>
    /// Sets the height of a cell, a fifth of the view. InventoryScroller's page share of 0.6 relies
    /// on it: 0.6 × 5 is three windows, so change the two together.
    /// </summary>
    const int WindowsInView = 5;
    const float IconHitSide = 150;

    /// <summary>A small number on a tag.</summary>
    public static TextStyle CountStyle { get; } =
        new() { Size = 32, LeastSize = 22, Bold = true, Wraps = false, Colour = Colour.Hex(0xfff4d0) };

    public static void AddTo(Blueprints blueprints)
    {
        blueprints.AddTemplate(WindowTemplate, Window);
        // The arrow's window stays null here, so a prompt keeps its height until a caller sets one
        // to follow.
        blueprints.AddPictureTemplate(ArrowPrompt, prompt =>
            prompt.Root.Add(new TutorialArrow { image = prompt["arrow"].Require<Image>() }));
        blueprints.AddPictureTemplate(ControllerPrompt, prompt =>
            prompt.Root.Add(new TutorialArrow { image = prompt["shoulder"].Require<Image>() }));
    }

    /// <summary>
    /// What a location's first item brings along: its window, with the marks that it may show, the sparks of its flight,
    /// and the location's item pictures. They load with the rest of the location, rather than hold up the frame that
    /// shows the item.
    /// </summary>
    public static IReadOnlyList<string> PicturesOfItems(string location) =>
    [
        WindowTemplate, InventoryWindow.QuestmarkPicture, InventoryWindow.BerryFramePicture, Effects.ParticlesPicture,
        $"{InventoryWindow.ItemsFolder}/{location}",
    ];

    public static void Wire(Picture hud)
    {
        // Called for the loading alone; the sprites found are not used here.
        foreach (var picture in PicturesOfItems(ProfileManager.Instance.GetScene()))
            World.Current.Resources.FindSprite(picture);
        hud["stripBoard"].Add(new Blocker());
        var view = hud["viewport"];
        // This frame is only a start: each late frame the scroller replaces it with the frame of
        // the list that takes the pointer.
        var content = new Node("Lists", view) { Frame = view.Frame };
        // The first list must be created first. InventoryScroller looks at child 0 of the content
        // to decide which list is showing, and takes child 1 otherwise.
        var (first, second) = (List("invList", content), List("invList2", content));
        (second.Opacity, second.TakesPointer) = (0, false);
        var scroller = view.Add(new InventoryScroller
        {
            _scroller = view.Add(new ScrollRectSmooth(content)),
            up = hud["scrollUp"],
            down = hud["scrollDown"],
        });

        // True fades the second list in, false the first. The manager sets this bool on its own
        // node, so it has to be added to this same node.
        hud["inventory"].Animate().OnBool("ShowSecondRow", Swap(first, second), Swap(second, first));
        var strip = hud["inventory"].Add(new InventoryListManager
        {
            invList = first,
            invList2 = second,
            itemDragParent = new Node("DragLayer", hud.Root) { Depth = Depths.Dragged },
            nextButton = hud["nextButton"],
            backButton = hud["backButton"],
            tutorialArrowPlace = hud["tutorialArrowPlace"],
        });
        // The event's 1 and 0 are also scroll places: 1 is the top, where an active window goes,
        // and 0 the bottom.
        strip.OnItemAdded += scroller.ScrollTo;
        strip.OnItemCounted += scroller.Reveal;
        strip.nextButton.OnClick(strip.GoForward, Feedback.Swell);
        strip.backButton.OnClick(strip.GoBack, Feedback.Swell);
    }

    static Node List(string name, Node content)
    {
        var list = new Node(name, content) { Frame = content.Frame };
        // One column, with a fifth of the view for each row: a view of 200 by 1000 gives cells of
        // 200 by 200. The scroller measures its slack from the list's frame, so the height has to
        // follow the number of windows.
        list.Add(new Grid { CellSize = list.Frame.Size / new Vector2(1, WindowsInView), FitsHeight = true, GlideSeconds = 0.3f });
        return list;
    }

    /// <summary>A list fades rather than hides, since hiding it would end the timed waits of its windows.</summary>
    static Clip Swap(Node going, Node coming) => Clip.Call(() => (going.TakesPointer, coming.TakesPointer) = (false, true))
        .Then(Clip.FadeTo(0, 0.2f).On(going).With(Clip.FadeTo(1, 0.2f).On(coming)));

    static void Window(Node root)
    {
        // The picture is moved back by the body's offset, which puts the body on the root's
        // origin: a body at (40, -10) moves the picture to (-40, 10). The grid can then place the
        // root as if it were the body.
        var picture = Picture.Load(WindowTemplate, root);
        var (body, home, bubble) = (picture["window"], picture["iconHome"], picture["hint"]);
        (picture.Root.Position, root.Frame) = (-body.Position, body.Frame);

        // The icon is a node of its own inside its home, so that a drag can carry it off while the
        // home stays to return to.
        var icon = new Node("icon", home) { Frame = home.Frame };
        icon.Add(new Image { Fit = true });
        icon.Add(new BoxShape { LeastSide = IconHitSide });
        // A full turn, so the mark ends upright as it began.
        picture["questmark"].Animate().OnTrigger("Rotate", Clip.TurnBy(-360, 0.9f, Ease.OutBack));
        (bubble.Scale, root.Opacity) = (Vector2.Zero, 0);

        var window = root.Add(new InventoryWindow
        {
            anim = Motions(body, home, bubble),
            questItem = icon,
            hint = bubble,
            questmark = picture["questmark"],
            countTag = picture["tag"],
            hintPicture = picture["hintPicture"].Add(new Image { Fit = true }),
            glass = picture["glass"].Require<Image>(),
            frame = picture["frame"].Require<Image>(),
            amount = picture["amount"].Add(new Label(CountStyle)),
        });
        // These two need the finished window, so they come after it. InventoryWindow.Init looks up
        // the drag handler on the icon, which must be there by then.
        icon.Add(new InventoryWindowItem { inventoryWindow = window });
        icon.Add(new DragHandler { window = window, parent = home });
        // The root starts at opacity 0, and this fade is what makes a new window visible.
        root.Animate().OnTrigger("Appear", Clip.FadeTo(1, 0.3f)).SetTrigger("Appear");
    }

    /// <summary>
    /// The glow of "Collect" falls from 0.5 to 0 over 0.9 seconds, within the 1.1 that
    /// InventoryWindow waits before the icon can be dragged. The glow of "Selected" follows half a
    /// sine wave, 0 to 0.5 to 0, so it repeats without a jump. The bubble is named as the target of
    /// its own clips because it is moved out of the window's tree on Init.
    /// </summary>
    static Animator Motions(Node body, Node home, Node bubble) => body.Animate()
        .OnTrigger("Shake", Clip.Wobble(0.7f, 7))
        .OnTrigger("Collect", Clip.Pop(0.45f, 0.12f).Times(2).With(Clip.Over(0.9f, share => body.Highlight = 0.5f * (1 - share))))
        .OnBool("MakeBigger", Clip.ScaleTo(1.12f, 0.15f).On(home), Clip.ScaleTo(1, 0.15f).On(home))
        .OnBool("Selected", Clip.Over(1, share => home.Highlight = 0.5f * MathF.Sin(share * MathF.PI), Ease.Linear).Forever())
        .OnBool(
            "ShowHintMobile",
            Clip.Show().Then(Clip.ScaleTo(1, 0.22f, Ease.OutBack)).Then(Clip.Call(InventoryWindow.PlayHintSound)).On(bubble),
            Clip.ScaleTo(0, 0.12f, Ease.InQuad).Then(Clip.Show(false)).On(bubble));
}
