namespace Brambleworks.Engine;

/// <summary>The view of a scene: upright, centred on its node.</summary>
public sealed class Camera : Component
{
    public const string OverlayLayer = "UI";

    Camera(Node overlay) => Overlay = overlay;

    /// <summary>What is put under this node keeps its place and size on the screen, in screen units from the middle.</summary>
    public Node Overlay { get; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            Overlay.Scale = new Vector2(2 * value / Display.Size.Y);
        }
    } = Display.Size.Y / 2;

    public static float Aspect => Display.Size.X / Display.Size.Y;

    internal Matrix3x2 View => Matrix3x2.CreateTranslation(-Node.WorldPosition)
        * Matrix3x2.CreateScale(Display.Size.Y / (2 * Size))
        * Matrix3x2.CreateTranslation(Display.Size / 2);

    /// <summary>A camera on a new node, tagged "Camera", that shows one world unit as one screen unit.</summary>
    public static Camera Create(Node? parent = null)
    {
        var node = new Node("Camera", parent) { Tag = "Camera" };
        return node.Add(new Camera(new Node("Overlay", node) { LayerName = OverlayLayer, Frame = Display.Screen }));
    }

    protected override void OnEnable() => World.Camera = this;

    protected override void OnDisable()
    {
        if (World.Camera == this)
            World.Camera = null;
    }
}
