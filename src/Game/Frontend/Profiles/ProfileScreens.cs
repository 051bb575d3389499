/*
 * Builds the profile selector, the profile builder and the save slots from pictures, adds the
 * components that run them, and ties their buttons to those components. Build is the entry: it
 * makes the windows under the hud and hands the first two to ProfileCreator, which shows and hides
 * them from then on. The save slots have their own animator and are opened straight from the
 * menu's button. AddTo separately registers the confirm dialog, which the windows ask before
 * deleting.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>Wires the title's profile windows, which all start hidden.</summary>
public static class ProfileScreens
{
    public static void AddTo(Blueprints blueprints) => blueprints.AddDialog(ConfirmDialogPanel.Template, dialog =>
        dialog.Holder().Add(new ConfirmDialogPanel
        {
            yesButton = dialog["yesButton"],
            noButton = dialog["noButton"],
            textLabel = dialog["textLabel"].Add(new Label(MenuText.Ink)),
        }));

    public static void Build(Picture menu, Node hud)
    {
        menu["savesButton"].OnMenuClick(SaveSlots(hud).Show).Node.Add(new ButtonScript());
        var creator = hud.Add(new ProfileCreator
        {
            profileView = menu["profileView"],
            ProfileSelectorWindow = Selector(hud),
            profileBuilderWindow = Builder(hud),
        });
        var nameTag = menu["currentProfileLabel"].Add(new Label(MenuText.Name));
        menu["profileView"].Add(new ProfileView { currentProfileLabel = nameTag });
        menu["changeProfileButton"].OnMenuClick(() => creator.ShowProfileSelector(true), MenuText.Small);
    }

    static Node Selector(Node hud)
    {
        var window = HiddenDialog("UI/ProfileSelector", hud, "menu_profiles");
        var selector = window.Root.Add(new ProfileSelector
        {
            createNewButton = window["createNewButton"],
            closeButton = window["closeButton"],
            profileNames = [.. window.StartingWith("name").Select(room => room.Add(new Label(MenuText.Chalk)))],
            marks = window.StartingWith("mark"),
        });
        // A field's place in this sequence is the index of the profile it selects, so fields,
        // names and marks must come in the same order: the third field picks profiles[2] and
        // lights up the third name and mark.
        foreach (var (index, field) in window.StartingWith("field").Index())
            field.OnMenuClick(() => selector.SelectProfileInList(index)).Node.Add(new ButtonScript());
        window["selectButton"].OnMenuClick(selector.Select);
        window["deleteButton"].OnMenuClick(selector.Delete);
        window["closeButton"].OnMenuClick(selector.Close);
        // The creator is looked up on the click, because Build adds it to the hud only after this
        // method has returned.
        window["createNewButton"].OnMenuClick(() => ProfileCreator.Instance.AskForNewProfile());
        return window.Root;
    }

    static Node Builder(Node hud)
    {
        var window = HiddenDialog("UI/ProfileBuilder", hud, "menu_new_profile");
        // The keyboard is switched on and off while the error text fades, so one starts inactive
        // and the other starts transparent. The two animator flags below, ShowKeyboard and Show,
        // work on just these properties.
        var (keyboard, error) = (window["keyboard"], window["errorText"]);
        (keyboard.Active, error.Opacity) = (false, 0);
        window["greyOutText"].Localize("enter_your_name", MenuText.Chalk with { Colour = Colour.Hex(0x94b0ac) });
        var typed = window["typedText"].Add(new Label(MenuText.Chalk with { Alignment = Alignment.Left }));
        var builder = window.Root.Add(new ProfileBuilder
        {
            anim = window.Root.Animate()
                .OnBool("ShowKeyboard", Clip.Show().On(keyboard), Clip.Show(false).On(keyboard))
                .OnBool("Show", Clip.FadeTo(1, 0.15f).On(error), Clip.FadeTo(0, 0.4f).On(error)),
            inputField = window["inputField"].Add(new TextField(typed)),
            greyOutText = window["greyOutText"],
            closeButton = window["closeButton"],
            errorText = error.Add(new Label(MenuText.Ink with { Size = 34, Bold = true, Colour = Colour.Hex(0xa82818) })),
        });
        // Submitting the text field and clicking the create button lead to the same method, so a
        // check on the name belongs in CreateProfile and not in either handler.
        builder.inputField.Submitted += builder.CreateProfile;
        window["createProfileButton"].OnMenuClick(builder.CreateProfile);
        window["keyboardButton"].OnMenuClick(builder.FlipKeyboard);
        window["closeButton"].OnMenuClick(builder.Close);
        // A key cap takes its text from the name of its parent node, so renaming a key in the
        // picture also changes what is written on it.
        foreach (var cap in window.StartingWith("cap"))
            cap.Add(new Label(MenuText.Name)).Text = cap.Parent!.Name;
        foreach (var key in window["keys"].Children)
            key.Add(new ProfileBuilderKeyboardButton());
        return window.Root;
    }

    /// <summary>
    /// The panel and its animator sit on a holder that stays active, and the Show flag switches
    /// only the window's root inside it. That way closing the window does not switch off the
    /// component that has to open it again.
    /// </summary>
    static SaveLoadPanel SaveSlots(Node hud)
    {
        var holder = new Node("SaveSlots", hud);
        var window = HiddenDialog("UI/SaveLoadPanel", holder, "menu_saves");
        var panel = holder.Add(new SaveLoadPanel
        {
            anim = holder.Animate().OnBool("Show", Clip.Show().On(window.Root), Clip.Show(false).On(window.Root)),
            slots = [.. window.StartingWith("slot").Select((node, index) => SaveSlot(window, node, index))],
        });
        // Show toggles, so from a button that can be reached only while the window is open it
        // closes.
        window["closeButton"].OnMenuClick(panel.Show);
        return panel;
    }

    /// <summary>
    /// The index ties a slot to its parts by name: the second slot, index 1, takes picture1, name1,
    /// header1, time1 and delete1. The slot nodes must therefore come in the order of those
    /// numbers.
    /// </summary>
    static SaveLoadSlot SaveSlot(Picture window, Node node, int index)
    {
        var slot = node.Add(new SaveLoadSlot
        {
            picture = window[$"picture{index}"].Add(new Image { Fit = true }),
            owner = window[$"name{index}"].Add(new Label(MenuText.Name with { Size = 36 })),
            header = window[$"header{index}"].Add(new Label(MenuText.Chalk with { Size = 32, Bold = true })),
            time = window[$"time{index}"].Add(new Label(MenuText.Small)),
            closeButton = window[$"delete{index}"],
        });
        node.OnMenuClick(slot.Choose);
        slot.closeButton.OnMenuClick(() => ConfirmDialogPanel.AskToDeleteProfile(slot.DeleteSave));
        return slot;
    }

    /// <summary>
    /// Returns the window with its root inactive. It stays out of sight until ProfileCreator, or
    /// the animator in the case of the save slots, activates that root.
    /// </summary>
    static Picture HiddenDialog(string path, Node parent, string heading)
    {
        var window = Picture.Load(path, parent).AsDialog();
        window[heading].Captioned(MenuText.Heading with { Size = 50 });
        window.Root.Active = false;
        return window;
    }
}
