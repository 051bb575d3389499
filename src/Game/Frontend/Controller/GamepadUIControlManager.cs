namespace Brambleworks.Game.Frontend;

/// <summary>A menu as the list of controls that the stick steps through.</summary>
/// <param name="controls">Top to bottom; read anew for every step, and those that are hidden then are left out.</param>
public sealed class GamepadUIControlManager(IEnumerable<Node> controls) : Component
{
    const string LanguageLabel = "language_label";
    const float SliderStep = 0.1f;

    readonly List<Node> leftList = [];
    int leftListIndex;
    (Label Label, Colour lastColor)? whitened;

    public Node? selectedGO { get; private set; }

    /// <summary>Lists a window's widgets in the order of its picture. The language's name stands in for its two arrows.</summary>
    public static GamepadUIControlManager Of(Node window) => new(window.Descendants().Where(node =>
        node.Name == LanguageLabel || node.Has<Widget>() && node.Name is not ("previousLanguage" or "nextLanguage")));

    /// <summary>Selects the control that the list was left at.</summary>
    public void SelectFirst() => Step(0);

    public void MoveUp(bool value) => Step(value ? -1 : 1);

    public void MoveLeft(bool value)
    {
        if (selectedGO?.Name == LanguageLabel && value)
            LocalizationManager.Instance.PreviousLanguage();
        else if (selectedGO?.Name == LanguageLabel)
            LocalizationManager.Instance.NextLanguage();
        else if (selectedGO?.Get<Slider>() is { } slider)
            slider.Slide(MathF.Round(slider.Value + (value ? -SliderStep : SliderStep), digits: 2));
    }

    protected override void OnEnable() => GamepadUIControls.InstanceOrNull?.AddUIControl(this);

    protected override void OnDisable() => GamepadUIControls.InstanceOrNull?.RemoveUIControl(this);

    void Step(int by)
    {
        if (!GamepadManager.Instance.gamepadExist)
            return;
        leftList.Clear();
        leftList.AddRange(controls.Where(control => control.IsShown));
        if (leftList.Count == 0)
            return;
        var from = selectedGO is not null && leftList.Contains(selectedGO) ? leftList.IndexOf(selectedGO) : leftListIndex;
        leftListIndex = (from + by + leftList.Count) % leftList.Count;
        Select(leftList[leftListIndex]);
    }

    void Select(Node go)
    {
        // The menu may have given the text a colour of its own meanwhile.
        if (whitened is var (previous, lastColor) && previous.Colour == Colour.White)
            previous.Colour = lastColor;
        var text = go.Get<Label>() ?? (go.Children is [var first, ..] ? first.Get<Label>() : null);
        whitened = text is null ? null : (text, text.Colour);
        text?.Colour = Colour.White;

        selectedGO = go;
        GamepadCursor.Instance.SetCursorTarget(go);
        OptionsPanel.InstanceOrNull?.HightlightSlider(go.Name);
    }
}
