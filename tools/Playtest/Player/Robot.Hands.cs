namespace Brambleworks.Playtest;

// Everything that the robot does to the game goes through here, and from here through the world's input.
public sealed partial class Robot
{
    /// <summary>Seconds that a target is given to come into reach.</summary>
    const float Patience = 6;

    const int FramesPerStroke = 8;

    /// <summary>Long enough that the next click does not make a double click.</summary>
    const int FramesAfterClick = 16;

    Input Input => World.Input;

    public void Click(string name) => Click(See(name));

    /// <summary>Fails if the target stays hidden, covered, off the screen or too small.</summary>
    public void Click(Node target) => ClickAt(Aim(target, Pointer.PressHandler));

    public void Hover(Node target) => MoveTo(Aim(target, Pointer.Handler<IPointerTarget>));

    public void Drag(Node from, Node onto)
    {
        PickUp(from);
        Stroke(Aim(onto, Pointer.Handler<IDropTarget>));
        Release();
    }

    /// <summary>Begins a drag and keeps the button down.</summary>
    public void PickUp(Node target)
    {
        var grip = Aim(target, Pointer.Handler<IDraggable>);
        PressAt(grip);
        Stroke(grip + Vector2.Normalize(Display.Size / 2 - grip + Vector2.One) * 24);
    }

    public void MoveTo(Vector2 screenPoint)
    {
        Input.ReportPointer(screenPoint);
        Frames();
    }

    public void PressAt(Vector2 screenPoint)
    {
        MoveTo(screenPoint);
        Input.ReportButton(MouseButton.Left, down: true);
        Frames();
    }

    public void Release()
    {
        Input.ReportButton(MouseButton.Left, down: false);
        Frames();
    }

    /// <summary>A click with no pause after it.</summary>
    public void TapAt(Vector2 screenPoint)
    {
        PressAt(screenPoint);
        Release();
    }

    public void ClickAt(Vector2 screenPoint)
    {
        TapAt(screenPoint);
        Frames(FramesAfterClick);
    }

    public void DragBetween(Vector2 from, Vector2 to)
    {
        PressAt(from);
        Stroke(to);
        Release();
    }

    /// <summary>Moves the pointer to a point over a few frames.</summary>
    public void Stroke(Vector2 to)
    {
        var from = Input.PointerPosition;
        for (var frame = 1; frame <= FramesPerStroke; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / FramesPerStroke));
    }

    public void TurnWheel(float notches)
    {
        Input.ReportWheel(notches);
        Frames(2);
    }

    public void Press(Key key)
    {
        Input.ReportKey(key, down: true);
        Frames();
        Input.ReportKey(key, down: false);
        Frames();
    }

    public void Type(string text)
    {
        Input.ReportText(text);
        Frames();
    }

    /// <summary>Whether a click on the target would reach it now.</summary>
    public bool CanClick(Node target) => Sight.Of(World, target, Pointer.PressHandler).Problem is null;

    /// <summary>The screen point at which a click reaches the target.</summary>
    public Vector2 Aim(Node target) => Aim(target, Pointer.PressHandler);

    /// <summary>Waits, as a person would, until the target is in reach and has all but stopped moving.</summary>
    public Vector2 Aim(Node target, Func<Node?, Node?> handlerOf)
    {
        const float stillWithin = 3;
        for (var frames = 0; ; frames += 3)
        {
            var before = World.ToScreen(target.WorldPosition);
            Frames(frames == 0 ? 1 : 3);
            var outOfPatience = frames > Patience * Clock.FramesPerSecond;
            if (Vector2.Distance(before, World.ToScreen(target.WorldPosition)) > stillWithin && !outOfPatience)
                continue;
            var sight = Sight.Of(World, target, handlerOf);
            if (sight.Problem is null)
                return sight.Point;
            if (outOfPatience)
                throw Failure($"{target} {sight.Problem}");
        }
    }
}
