namespace Brambleworks.Game.Locations;

/// <summary>The motions that the things of every location share.</summary>
public static class Motions
{
    /// <summary>A light comes on.</summary>
    public static Clip FadeIn { get; } = Arrive(Vector2.One, 0, 0.5f, Ease.Linear, fadeShare: 1);

    /// <summary>A bubble or a prize springs up.</summary>
    public static Clip PopIn { get; } = Arrive(new Vector2(0.3f), 0, 0.4f, Ease.OutBack);

    /// <summary>A part is pressed into its place.</summary>
    public static Clip PressIn { get; } = Arrive(new Vector2(1.6f), 0, 0.35f, Ease.OutBack);

    /// <summary>A part falls into its place, and bounces.</summary>
    public static Clip DropIn { get; } = Arrive(Vector2.One, 110, 0.7f, Ease.OutBounce);

    /// <summary>A door or a lid flies open, and quivers.</summary>
    public static Clip SwingIn { get; } = Arrive(new Vector2(0.84f, 1.03f), 0, 0.35f, Ease.OutBack, fadeShare: 0);

    /// <summary>Gives hidden layers of a picture the way in which they appear.</summary>
    public static void Enter(this Picture picture, Clip clip, params string[] ids)
    {
        foreach (var id in ids)
            picture[id].Add(new Entrance(clip));
    }

    /// <summary>Sets motions on a node and shows where they end: a restore that should not be seen to happen.</summary>
    public static void RestoreAtOnce(this Node node, Action setMotions)
    {
        setMotions();
        node.Animate().Finish();
    }

    /// <summary>Makes a thing answer every click with a small rock, also while it has nothing else to say.</summary>
    public static void RockOnClick(this Node node, float degrees = 1.5f)
    {
        var animator = node.Animate().OnTrigger("Rock", Clip.Wobble(0.45f, degrees));
        node.OnClick(() => animator.SetTrigger("Rock"));
    }

    /// <summary>Takes the middle of a layer's frame to the middle of a box. Make it before the layer has moved.</summary>
    public static Clip SlideTo(this Node layer, Node box, float seconds, Ease ease = Ease.InOutSine) =>
        Clip.MoveTo(layer.Position + box.WorldFrame.Centre - layer.WorldFrame.Centre, seconds, ease).On(layer);

    /// <summary>From another size and height to the node's own.</summary>
    /// <param name="fadeShare">The share of the time in which it becomes solid.</param>
    static Clip Arrive(Vector2 scale, float height, float seconds, Ease ease, float fadeShare = 0.3f) => new(seconds, node =>
    {
        var (ownScale, ownPlace) = (node.Scale, node.Position);
        return time =>
        {
            var share = time / seconds;
            node.Opacity = share < fadeShare ? share / fadeShare : 1;
            if (scale != Vector2.One)
                node.Scale = ownScale * Vector2.Lerp(scale, Vector2.One, ease.At(share));
            if (height != 0)
                node.Position = ownPlace + Vector2.UnitY * height * (1 - ease.At(share));
        };
    });
}
