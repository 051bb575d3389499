namespace Brambleworks.Game.Adventure;

/// <summary>
/// One wish for the pointer to be hidden, made through <see cref="CursorManager.Hide"/> or <see cref="CursorManager.HideCursor"/>.
/// It lapses when it is disposed, when its owner is destroyed or hidden, when anything shows the pointer, and, if it
/// has no owner, with the scene. A routine that hides the pointer in a <c>using</c> gives it back however it ends.
/// </summary>
public sealed class CursorHide : IDisposable
{
    readonly Component? owner;

    internal CursorHide(Component? owner) => this.owner = owner;

    /// <summary>The pointer stays hidden for this one's sake.</summary>
    public bool IsHeld => !IsReleased && (owner is null || owner.IsAlive && owner.Node.IsShown);

    internal bool IsReleased { get; private set; }

    internal bool LastsTheScene => owner is null;

    public void Dispose()
    {
        if (IsReleased)
            return;
        IsReleased = true;
        CursorManager.InstanceOrNull?.Refresh();
    }

    internal void Lapse() => IsReleased = true;
}
