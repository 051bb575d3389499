namespace Brambleworks.Game.MiniGames;

/// <summary>A bucket, named after the water that it holds. The pointer drags it, or the controller's cursor carries it.</summary>
public sealed class Loc02MG02Bucket : DragPiece
{
    const float HeldDepth = -10, HeldScale = 1.15f, GlideSeconds = 0.2f;

    Playback? gliding;

    /// <summary>A bucket is on the controller's cursor. It ends with the screen, so no later one can inherit it.</summary>
    public static bool grab => Loc02MG02.Instance?.Hand.OnCursor == true;

    public int amountOfWater => int.Parse(Name, System.Globalization.CultureInfo.InvariantCulture);

    public Vector2 PlaceInRow { get; private set; }

    Loc02MG02 Manager => (Loc02MG02)Puzzle;

    /// <summary>Puts down the bucket that the controller's cursor carries, at a point of the world.</summary>
    public static void Release(Vector2 position) => Loc02MG02.Instance?.Hand.Release(position);

    internal void GlideTo(Node holder, Vector2 place)
    {
        if (Node.Parent != holder)
            Node.SetParent(holder, keepWorldPlacement: true);
        Glide(Clip.MoveTo(place, GlideSeconds).With(Clip.ScaleTo(1, GlideSeconds, Ease.OutBack)));
    }

    /// <summary>The button is only for its light under the pointer.</summary>
    protected override void OnCreate()
    {
        PlaceInRow = Node.Position;
        Node.Ensure<Button>();
    }

    protected override void OnLifted()
    {
        Manager.Lift(this);

        // Off its pan, which swings up under it.
        Node.SetParent(Manager.bucketspanel, keepWorldPlacement: true);
        Node.Depth = HeldDepth;
        Glide(Clip.ScaleTo(HeldScale, GlideSeconds));
    }

    /// <summary>A pan or the row under the pointer has taken it already; the cursor's drop is judged here.</summary>
    protected override void OnPutDown(Vector2 point, bool byCursor)
    {
        if (byCursor)
            Manager.CheckPlace(point);
        Node.Depth = 0;
        Manager.LetGo();
    }

    protected override void OnLetGo() => Node.Depth = 0;

    void Glide(Clip clip)
    {
        gliding?.Stop();
        gliding = Tween(clip);
    }
}
