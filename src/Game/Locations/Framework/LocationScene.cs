namespace Brambleworks.Game.Locations;

/// <summary>
/// All that every location's scene has: four area pictures laid out by the map, close-ups, the pieces in them, the
/// location's script and puzzles, the cameras and the HUD. A location makes one and wires its own objects into it.
/// </summary>
public sealed class LocationScene
{
    /// <summary>The markers: over a puzzle, over anything else to click, and around a place.</summary>
    public const string Pointer = "Prefabs/PuzzlePointer", Arrow = "Prefabs/TutorialPointer", Wheel = "Prefabs/TutorialWheel";

    const string PiecePrefix = "ci_";
    const float OverlayDepth = -10, BlockDepth = -20;

    readonly string folder;
    readonly AreaMap map;
    readonly List<Node> blocks = [];
    readonly LocContentManager content = new() { collectables = [], questObjects = [] };

    public LocationScene(Location location)
    {
        (folder, map) = ($"Locations/{location.Scene}", location.Map);

        // First of all, so that the strip is rebuilt before any object's restore can add to it.
        AddSystem(location.CreateManager());
        (A, B, C, D) = (AddArea(Areas.A), AddArea(Areas.B), AddArea(Areas.C), AddArea(Areas.D));
        AddSystem(new AreaBlocks { blocks = blocks });
        AddSystem(content);
        _ = new Node("Canvas") { Tag = "Canvas", Depth = Depths.Canvas };

        Rig = new Node("Rig");
        var camera = Camera.Create(Rig);
        camera.Node.Add(new TouchCamera());
        Panels = new Node("HiddenPanels", camera.Overlay) { Depth = Depths.Panels }.Add(location.CreatePanels());
        CloseUps = Panels.CloseUps.ToDictionary(closeUp => closeUp.Name, AddCloseUp);
        AddSystem(new AreaPictures(map, [A, B, C, D], [.. Panels.CloseUps.Select(closeUp => (closeUp.Area, CloseUps[closeUp.Name]))]));
        Hud = HudBuilder.AddTo(camera);
        ServicesWiring.AddToLocation(Hud, location);

        Script = AddSystem(location.CreateScript());
        AddSystem(location.CreatePuzzles());
        var areaCamera = location.CreateCamera();
        areaCamera.Aim(location.Number, map, A.Root, B.Root, C.Root, D.Root);
        Rig.Add(areaCamera);
    }

    public Picture A { get; }
    public Picture B { get; }
    public Picture C { get; }
    public Picture D { get; }
    public IReadOnlyDictionary<string, Picture> CloseUps { get; }

    public HiddenPanelsManager Panels { get; }

    public QuestScript Script { get; }

    /// <summary>The node of the location's area camera.</summary>
    public Node Rig { get; }

    public Node Hud { get; }

    /// <summary>Gives a component that has no picture a node of its own.</summary>
    public static T AddSystem<T>(T system) where T : Component => new Node(typeof(T).Name).Add(system);

    /// <summary>Makes a node give the step that it is named after, and lets the hints find it.</summary>
    public QuestGiver AddGiver(Node node, bool destroyAfterTake = false)
    {
        var area = node.Nearest<AreaManager>() ?? throw new InvalidOperationException($"{node} lies in no area.");
        area.questObjects.Add(node);
        content.questObjects.Add(node);
        node.Ensure<Button>();
        return node.Add(new QuestGiver { area = area.Name, destroyAfterTake = destroyAfterTake });
    }

    /// <summary>
    /// Makes a node take the items of the step that lists its name. A click can place an item, so the node's button comes
    /// first: it must hear that click as the thing was before, not as the step has left it.
    /// </summary>
    public static void AddSlot(Node node)
    {
        node.Ensure<Button>();
        node.Add(new Slot());
    }

    /// <summary>Gives a node the name by which a step lists it, and makes it that step's slot.</summary>
    public static void AddSlot(Node node, string name)
    {
        node.Name = name;
        AddSlot(node);
    }

    /// <summary>Makes a node open a puzzle, or anything else that is looked into.</summary>
    public static void AddOpener(Node node, Action open)
    {
        node.OnClick(open);
        node.Ensure<CursorSearchCharger>();
    }

    /// <summary>Makes a node open one of the close-ups, on the terms of <paramref name="open"/>.</summary>
    public static void AddOpener(Node node, string closeUp, Action open)
    {
        AddOpener(node, open);
        node.Add(new CloseUpOpener { closeUp = closeUp });
    }

    /// <summary>A slot has had its item, and opens a puzzle from now on.</summary>
    public static void TurnIntoPuzzle(Node node, int puzzle)
    {
        node.Remove<Slot>();
        node.Remove<QuestGiver>();
        AddOpener(node, () => MiniGameManager.Instance.LoadMG(puzzle));
    }

    /// <summary>Makes a node lead to another area.</summary>
    public void AddPassage(Node node, int area)
    {
        MarkPassage(node, area);
        node.Add(new LocPointerToArea(Areas.NameOf(area)));
    }

    /// <summary>
    /// Says that a node, which has a way of its own to lead there, leads to another area. Once it is a way, the D-pad
    /// presses it towards the side on which the map puts that area.
    /// </summary>
    public void MarkPassage(Node node, int area)
    {
        var from = Areas.IndexOf(node.Nearest<AreaManager>()?.Name ?? "");
        if (from == 0)
            throw new InvalidOperationException($"{node} lies in no area.");
        node.Add(new AreaPassage { to = area, direction = Way.ToDirection(map.WayTo(from, area)) });
    }

    /// <summary>Puts a marker's picture on a box of the area, and returns the box to show and hide it by.</summary>
    public static Node Mark(Node box, string picture = Pointer, bool shown = false)
    {
        Picture.Load(picture, box);
        (box.Active, box.TakesPointer, box.Depth) = (shown, false, OverlayDepth / 2);
        return box;
    }

    /// <summary>Shows a marker on a box for as long as <paramref name="isDue"/>, which is asked every frame.</summary>
    public static void Lead(Node box, Func<bool> isDue, string picture = Pointer) =>
        ShowWhile(Mark(new Node("lead", box), picture), isDue);

    /// <summary>Shows a layer, such as a thought bubble, for as long as a condition holds.</summary>
    public static void ShowWhile(Node layer, Func<bool> holds)
    {
        layer.Add(new Entrance(Motions.PopIn));
        layer.Parent!.Add(new Lead(layer, holds));
    }

    Picture AddArea(int index)
    {
        var place = map[index];
        var area = Picture.Load($"{folder}/{Areas.NameOf(index)}");
        var root = area.Root;
        root.Position = new Vector2(place.Right, place.Up) * root.Frame.Size;
        AddPieces(area, root.Add(new AreaManager()));

        // An overlay needs no block, since it is hidden with its area; but nothing of the area beneath it may be reached.
        var block = new Node(root.Name, place.IsOverlay ? root : null) { Frame = root.Frame, SiblingIndex = 0 };
        block.Add(new Blocker());
        if (place.IsOverlay)
        {
            (root.Active, root.Depth) = (false, OverlayDepth);
        }
        else
        {
            (block.Position, block.Depth) = (root.Position, BlockDepth);
            blocks.Add(block);
        }
        return area;
    }

    Picture AddCloseUp(CloseUp closeUp)
    {
        var panels = Panels;
        var picture = Picture.Load($"{folder}/CloseUps/{closeUp.Name}", panels.Node);
        picture.Root.Active = false;
        picture.Root.Add(new Sublocation());
        picture["board"].Add(new Blocker());
        Modal.Dress(picture.Root, panels.HideTargetPanel);
        Picture.Load("Prefabs/CloseButton", picture["close"]);
        Modal.WireCloseButton(picture["close"], panels.HideTargetPanel);

        var area = new[] { A, B, C, D }[closeUp.Area - 1].Root.Require<AreaManager>();
        area.sublocations.Add(picture.Root);
        AddPieces(picture, area);
        return picture;
    }

    void AddPieces(Picture picture, AreaManager area)
    {
        foreach (var piece in picture.StartingWith(PiecePrefix))
        {
            piece.Add(new CollectableItem { area = picture.Root.Name });
            area.collectables.Add(piece);
            content.collectables.Add(piece);
        }
    }
}
