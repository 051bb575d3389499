/*
 * Advances a phase, counted in turns, by one per period and moves the node by the difference
 * between the wave at the old and the new phase. OnStart takes the first phase from the node's
 * position, before OnFrame changes anything. Flicker instead overwrites the tint's alpha.
 */
namespace Brambleworks.Engine;

/// <summary>Keeps a node gently alive. It adds only each frame's change, so other motion can run beside it.</summary>
public sealed class IdleMotion(Idle idle) : Component
{
    /// <summary>
    /// Zero stands for the kind's usual amount, so it cannot ask for stillness.
    /// </summary>
    readonly float amount = idle.Amount != 0 ? idle.Amount : Usual(idle.Kind).Amount;
    readonly float period = idle.Period != 0 ? idle.Period : Usual(idle.Kind).Period;
    /// <summary>
    /// Not wrapped at 1, because the waves at 1.7 and 2.3 times the phase would jump there.
    /// </summary>
    double turns;

    public IdleMotion(IdleKind kind) : this(new Idle(kind, 0, 0)) { }

    /// <summary>Neighbours start at different points of their swing, or a whole hedge would sway in step.</summary>
    protected override void OnStart() => turns = Math.Abs(Node.Position.X * 0.013 + Node.Position.Y * 0.007) % 1;

    protected override void OnFrame()
    {
        // The left side is read first, so before holds the phase from ahead of the increment.
        var (before, now) = (turns, turns += World.Clock.Delta / period);
        switch (idle.Kind)
        {
            case IdleKind.Sway:
                Node.Rotation += Wave(now) - Wave(before);
                break;
            case IdleKind.Bob:
                Node.Position += Vector2.UnitY * (Wave(now) - Wave(before));
                break;
            case IdleKind.Drift:
                Node.Position += new Vector2(Wave(now) - Wave(before), (Wave(now * 1.7) - Wave(before * 1.7)) * 0.6f);
                break;
            // Ratios multiply up without drift; an amount below 1 keeps the divisor above zero.
            case IdleKind.Pulse:
                Node.Scale *= (1 + Wave(now)) / (1 + Wave(before));
                break;
            // Alpha stays between 1 - amount and 1: at 0.4, from 0.6 to 1.
            case IdleKind.Flicker:
                Node.Tint = Node.Tint with { A = 1 - (2 * amount + Wave(now) + Wave(now * 2.3)) / 4 };
                break;
            case IdleKind.Spin:
                Node.Rotation = (Node.Rotation + 360 * amount * (float)(now - before)) % 360;
                break;
        }
    }

    float Wave(double phase) => amount * (float)Math.Sin(phase * Math.Tau);

    static (float Amount, float Period) Usual(IdleKind kind) => kind switch
    {
        IdleKind.Sway => (2.5f, 4.5f),
        IdleKind.Bob => (8, 2.4f),
        IdleKind.Drift => (24, 11),
        IdleKind.Pulse => (0.04f, 2),
        IdleKind.Flicker => (0.4f, 1.8f),
        _ => (1, 8),
    };
}
