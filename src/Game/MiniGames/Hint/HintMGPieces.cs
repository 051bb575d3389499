namespace Brambleworks.Game.MiniGames;

/// <summary>A square of the hint puzzle that is either plain or counts for the win, and looks it.</summary>
public abstract class HintMGCell(string? plainSprite, string activeSprite) : Component
{
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            var sprite = value ? activeSprite : plainSprite;
            Node.Ensure<Image>().Sprite = sprite is null ? null : World.Resources.Sprite($"MiniGames/Objects/HintMG/{sprite}");
        }
    }
}

/// <summary>A place over the board; an active one holds a berry.</summary>
public sealed class HintMGBerrie() : HintMGCell(null, "berrie");

/// <summary>A tile; an active one carries a dish for a berry.</summary>
public sealed class HintMGField() : HintMGCell("hint_empty", "berrie_slot")
{
    Playback? slide;

    public void Slide(Vector2 from, Vector2 to)
    {
        slide?.Stop();
        Node.Position = from;
        slide = Tween(Clip.MoveTo(to, 0.2f));
    }

    /// <summary>Closing the panel must not leave a tile between two places.</summary>
    protected override void OnDisable() => slide?.Finish();
}

/// <summary>An arrow, named after the row or column that it turns, in a group named after the way that it turns it.</summary>
public sealed class HintMGMover(HintMGFields fields) : Component
{
    protected override void OnStart() => Node.OnClick(Move, Feedback.Swell);

    void Move()
    {
        Sound.Play("hint_beep");
        fields.MoveFields(int.Parse(Name, System.Globalization.CultureInfo.InvariantCulture), Node.Parent!.Name);
    }
}
