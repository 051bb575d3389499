namespace Brambleworks.Game.Core;

/// <summary>Keeps its node's label in the current language. The node's name is the key.</summary>
public sealed class LocalizatedObject : Component
{
    public string GetLocalizedText() => LocalizationManager.Instance.GetString(Name);

    public void UpdateLocalization()
    {
        try
        {
            Node.Get<Label>()?.Text = GetLocalizedText();
        }
        catch (MissingContentException)
        {
            Log.Error($"Localization Error. GameObject: {Name}");
        }
    }

    protected override void OnEnable() => UpdateLocalization();
}

/// <summary>The short way to give a node a translated label.</summary>
public static class LocalizedWiring
{
    /// <summary>Sets the text of <paramref name="key"/> in the node's frame, and names the node after it.</summary>
    public static Label Localize(this Node room, string key, TextStyle style)
    {
        room.Name = key;
        var label = room.Add(new Label(style));
        room.Add(new LocalizatedObject());
        return label;
    }
}
