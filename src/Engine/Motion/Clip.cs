namespace Brambleworks.Engine;

/// <summary>
/// A description of motion, which any number of nodes can play. Each part starts from wherever the node is when that
/// part's turn comes.
/// </summary>
/// <param name="seconds">Infinite for a clip that never ends by itself.</param>
/// <param name="begin">
/// Called when the clip's turn comes. The action that it returns is given rising times, and last of all exactly
/// <paramref name="seconds"/>.
/// </param>
public sealed class Clip(float seconds, Func<Node, Action<float>> begin)
{
    public float Seconds => seconds;

    /// <summary>Drives anything, with the eased share of the way from 0 to 1.</summary>
    public static Clip Over(float seconds, Action<float> apply, Ease ease = default) => Eased(seconds, ease, _ => apply);

    public static Clip Pause(float seconds) => new(seconds, _ => _ => { });

    /// <summary>An event: something done at one moment of a sequence.</summary>
    public static Clip Call(Action action) => Call(_ => action());

    public static Clip Show(bool shown = true) => Call(node => node.Active = shown);

    public static Clip MoveTo(Vector2 position, float seconds, Ease ease = default) => Move(_ => position, seconds, ease);

    /// <summary>Takes the node's origin to the marker's.</summary>
    public static Clip MoveTo(Node marker, float seconds, Ease ease = default) =>
        Move(node => node.Parent!.ToLocal(marker.WorldPosition), seconds, ease);

    public static Clip MoveBy(Vector2 offset, float seconds, Ease ease = default) =>
        Move(node => node.Position + offset, seconds, ease);

    public static Clip TurnTo(float degrees, float seconds, Ease ease = default) => Turn(_ => degrees, seconds, ease);

    public static Clip TurnBy(float degrees, float seconds, Ease ease = default) => Turn(from => from + degrees, seconds, ease);

    public static Clip ScaleTo(float scale, float seconds, Ease ease = default) => ScaleTo(new Vector2(scale), seconds, ease);

    public static Clip ScaleTo(Vector2 scale, float seconds, Ease ease = default) =>
        Change(seconds, ease, node => node.Scale, (node, from, share) => node.Scale = Vector2.Lerp(from, scale, share));

    public static Clip FadeTo(float opacity, float seconds, Ease ease = default) =>
        Change(seconds, ease, node => node.Opacity, (node, from, share) => node.Opacity = float.Lerp(from, opacity, share));

    public static Clip TintTo(Colour tint, float seconds, Ease ease = default) =>
        Change(seconds, ease, node => node.Tint, (node, from, share) => node.Tint = Colour.Lerp(from, tint, share));

    /// <summary>Rattles about its place, and settles.</summary>
    public static Clip Shake(float seconds, float reach = 8) =>
        Change(seconds, Ease.Linear, node => node.Position, (node, rest, share) => node.Position =
            rest + reach * (1 - share) * new Vector2(MathF.Sin(share * seconds * 55), MathF.Sin(share * seconds * 37) / 2));

    /// <summary>Rocks about its pivot, and settles.</summary>
    public static Clip Wobble(float seconds, float degrees = 6) =>
        Change(seconds, Ease.Linear, node => node.Rotation, (node, rest, share) => node.Rotation =
            rest + degrees * (1 - share) * MathF.Sin(share * seconds * 20));

    /// <summary>Swells by a share of its size, and shrinks back.</summary>
    public static Clip Pop(float seconds = 0.3f, float growth = 0.2f) =>
        Change(seconds, Ease.OutQuad, node => node.Scale, (node, rest, share) => node.Scale =
            rest * (1 + growth * 4 * share * (1 - share)));

    public Clip Then(Clip next) => new(Seconds + next.Seconds, node =>
    {
        var first = Begin(node);
        Action<float>? second = null;
        return time =>
        {
            if (second is null)
            {
                first(Math.Min(time, Seconds));
                if (time < Seconds)
                    return;
                second = next.Begin(node);
            }
            second(time >= Seconds + next.Seconds ? next.Seconds : time - Seconds);
        };
    });

    /// <summary>Both at once.</summary>
    public Clip With(Clip other) => new(Math.Max(Seconds, other.Seconds), node =>
    {
        var (mine, theirs) = (new Playback(this, node), new Playback(other, node));
        return time =>
        {
            mine.Seek(time);
            theirs.Seek(time);
        };
    });

    public Clip After(float delay) => Pause(delay).Then(this);

    /// <summary>Plays on <paramref name="target"/> whoever plays it, so that one clip can move several nodes.</summary>
    public Clip On(Node target) => new(Seconds, _ => Begin(target));

    public Clip Times(int count) => count > 1 ? Then(Times(count - 1)) : this;

    /// <summary>Over and over; finishing it finishes the round that is under way.</summary>
    public Clip Forever() => new(float.PositiveInfinity, node =>
    {
        var (round, roundBegan) = (new Playback(this, node), 0f);
        return time =>
        {
            round.Seek(time - roundBegan);
            if (!round.IsPlaying && float.IsFinite(time))
                (round, roundBegan) = (new Playback(this, node), roundBegan + Seconds);
        };
    });

    internal Action<float> Begin(Node node) => begin(node);

    static Clip Call(Action<Node> action) => new(0, node => _ => action(node));

    static Clip Move(Func<Node, Vector2> goal, float seconds, Ease ease) => Change(
        seconds,
        ease,
        node => (From: node.Position, To: goal(node)),
        (node, way, share) => node.Position = Vector2.Lerp(way.From, way.To, share));

    static Clip Turn(Func<float, float> goal, float seconds, Ease ease) =>
        Change(seconds, ease, node => node.Rotation, (node, from, share) => node.Rotation = float.Lerp(from, goal(from), share));

    static Clip Change<T>(float seconds, Ease ease, Func<Node, T> read, Action<Node, T, float> write) =>
        Eased(seconds, ease, node =>
        {
            var from = read(node);
            return share => write(node, from, share);
        });

    static Clip Eased(float seconds, Ease ease, Func<Node, Action<float>> begin) => new(seconds, node =>
    {
        var apply = begin(node);
        return time => apply(time >= seconds ? 1 : ease.At(time / seconds));
    });
}
