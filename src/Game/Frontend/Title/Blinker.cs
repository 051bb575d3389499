/*
 * Swaps two nodes each time a timer runs out and starts it again; the nodes must begin in opposite
 * states, or the swap changes nothing.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>Shuts a pair of eyes for a moment, every few seconds.</summary>
public sealed class Blinker : Component
{
    const float ShutSeconds = 0.14f;

    public required Node open, shut;

    readonly Trovik.MiniGames.Timer timer = new(2, 5);

    protected override void OnStart()
    {
        timer.OnTimerExpired += (_, _) =>
        {
            (open.Active, shut.Active) = (shut.Active, open.Active);
            // The swap has already happened, so the short time applies when the eyes have just
            // closed.
            timer.Start(shut.Active ? ShutSeconds : 0);
        };
        timer.Start();
    }

    protected override void OnFrame() => timer.Tick(World.Clock.Delta);
}
