namespace Brambleworks.Game.MiniGames;

/// <summary>A lamp that is red until its puzzle is solved.</summary>
/// <param name="picture">Holds the sprites "red" and "green".</param>
public sealed class SignalLamp(string picture) : Component
{
    public void ShowSolved()
    {
        Show("green");
        Tween(Clip.Pop());
    }

    /// <summary>Shakes its head.</summary>
    public void Refuse()
    {
        StopRoutines();
        Node.Rotation = 0;
        Tween(Clip.Wobble(0.5f, degrees: 20));
    }

    protected override void OnCreate() => Show("red");

    void Show(string colour) => Node.Ensure<Image>().Sprite = World.Resources.Sprite($"{picture}/{colour}");
}
