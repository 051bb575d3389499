/*
 * Keeps a cell's state in one animator bool: Show sets it, shown reads it back, and the clips
 * bound to it in OnCreate raise or wither the flowers.
 */
namespace Brambleworks.Game.MiniGames;

/// <summary>A cell of the spider's board, named after its number. Its flowers come up while it is shown.</summary>
public sealed class Loc06MG04Button(Node flower) : Component
{
    public const string ShowFlowers = "Show";

    const float GrowSeconds = 0.25f, WitherSeconds = 0.15f;

    /// <summary>Has flowers.</summary>
    public bool shown => Node.Animate().GetBool(ShowFlowers);

    public int index => NumberOf(Node);

    /// <summary>
    /// A cell named "12" gives 12; a name that is no integer throws.
    /// </summary>
    public static int NumberOf(Node cell) =>
        int.TryParse(cell.Name, System.Globalization.CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new MissingContentException($"{cell} is not named after its number.");

    public void Show(bool value) => Node.Animate().SetBool(ShowFlowers, value);

    protected override void OnCreate()
    {
        flower.Active = false;
        // The zero-length steps reset the flower first: a wither leaves it at opacity 0, so
        // without the fade to 1 it would regrow unseen.
        var grow = Clip.Show().With(Clip.FadeTo(1, 0)).With(Clip.ScaleTo(0.3f, 0)).Then(Clip.ScaleTo(1, GrowSeconds, Ease.OutBack));
        var wither = Clip.FadeTo(0, WitherSeconds).Then(Clip.Show(false));
        Node.Animate().OnBool(ShowFlowers, grow.On(flower), wither.On(flower));
    }
}
