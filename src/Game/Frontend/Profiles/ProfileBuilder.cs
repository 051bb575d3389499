namespace Brambleworks.Game.Frontend;

/// <summary>Takes a name, from either keyboard, and makes a profile of it.</summary>
public sealed class ProfileBuilder : SceneSingleton<ProfileBuilder>
{
    const string BadChars = "+.{}@,#$%&*()=><;[]`";
    const float ErrorSeconds = 3;

    public required Animator anim;
    public required TextField inputField;
    public required Node greyOutText, closeButton;
    public required Label errorText;

    Routine? errorShowing;

    public void CreateProfile()
    {
        if (ErrorIn(inputField.Text) is { } error)
        {
            ShowError(error);
            return;
        }
        ProfileManager.Instance.CreateProfile(inputField.Text, "Loc01");
        Close();
    }

    /// <param name="value">What a key types, or "Delete".</param>
    public void CreateText(string value) => inputField.Type(value == "Delete" ? "\b" : value);

    public void FlipKeyboard() => anim.SetBool("ShowKeyboard", !anim.GetBool("ShowKeyboard"));

    /// <summary>There is no way out until a profile exists.</summary>
    public void Close()
    {
        if (ProfileManager.Instance.profiles.Count == 0)
            return;
        MainMenuManager.Instance.ShowButtons(true);
        ProfileCreator.Instance.ShowProfileBuilder(false);
        ProfileCreator.Instance.ShowProfileView(true);
    }

    protected override void OnEnable()
    {
        MainMenuManager.Instance.ShowButtons(false);
        errorText.Text = inputField.Text = "";
        closeButton.Active = ProfileManager.Instance.profiles.Count > 0;
    }

    protected override void OnLateFrame() => greyOutText.Active = inputField.Text == "";

    static string? ErrorIn(string name) =>
        name == "" ? "pb_error_1"
        : name.AsSpan().ContainsAny(BadChars) ? "pb_error_3"
        : ProfileManager.Instance.IsNameAlreadyTaken(name) ? null // Despite its name, true when the name is free.
        : "pb_error_2";

    void ShowError(string key)
    {
        errorText.Text = LocalizationManager.Instance.GetString(key);
        anim.SetBool("Show", true);
        errorShowing?.Stop();
        errorShowing = After(ErrorSeconds, () => anim.SetBool("Show", false));
    }
}

/// <summary>A key of the on-screen keyboard, which types its node's name.</summary>
public sealed class ProfileBuilderKeyboardButton : Component
{
    protected override void OnStart() => Node.OnMenuClick(() => ProfileBuilder.Instance.CreateText(Name));
}
