/*
 * Registers nine close-ups with the base manager, each with a name, an area and a sound, and gives
 * each a method that passes it to the base's Show. Callers come through the typed Instance, as the
 * booking window does once its floor is mended. A new close-up needs a field, a place in the base
 * call and a method of its own.
 */
namespace Brambleworks.Game.Locations;

/// <summary>Location 4's close-ups. The drawer and the drum each open to their own sound.</summary>
public sealed class Loc04HiddenPanelsManager()
    : HiddenPanelsManager(aDrawer, aBurrel, bCase, bCupboard, bBugWindow, cBox, cCase, dBag, dBucket)
{
    /// <summary>
    /// Static because the base constructor call above reads them, where an instance field could not
    /// be used.
    /// </summary>
    static readonly CloseUp
        aDrawer = new("aDrawer", Areas.A, "loc04_open_hp_a_drawer"),
        aBurrel = new("aBurrel", Areas.A, "loc04_open_hp_a_burrel"),
        bCase = new("bCase", Areas.B, "loc04_open_hp_b_case"),
        bCupboard = new("bCupboard", Areas.B, "loc04_open_hp_b_cupboard"),
        bBugWindow = new("bBugWindow", Areas.B, "loc04_open_hp_b_bug_window"),
        cBox = new("cBox", Areas.C, "loc04_open_hp_c_box"),
        cCase = new("cCase", Areas.C, "loc04_open_hp_c_case"),
        dBag = new("dBag", Areas.D, "loc04_open_hp_d_bag"),
        dBucket = new("dBucket", Areas.D, "loc04_open_hp_d_bucket");

    /// <summary>
    /// The cast throws if the current manager belongs to another location.
    /// </summary>
    public static new Loc04HiddenPanelsManager Instance => (Loc04HiddenPanelsManager)HiddenPanelsManager.Instance;

    public void ShowADrawer() => Show(aDrawer);

    public void ShowABurrel() => Show(aBurrel);

    public void ShowBCase() => Show(bCase);

    public void ShowBCupboard() => Show(bCupboard);

    public void ShowBBugWindow() => Show(bBugWindow);

    public void ShowCBox() => Show(cBox);

    public void ShowCCase() => Show(cCase);

    public void ShowDBag() => Show(dBag);

    public void ShowDBucket() => Show(dBucket);
}
