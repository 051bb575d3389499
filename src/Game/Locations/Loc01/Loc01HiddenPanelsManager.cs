/*
 * Declares the location's close-ups once and gives each a method that opens it. The entries are
 * static because they are handed to the base constructor, which runs before any instance member
 * can be used; a new close-up needs an entry, a place in that list and a Show method.
 */
namespace Brambleworks.Game.Locations;

/// <summary>Location 1's close-ups.</summary>
public sealed class Loc01HiddenPanelsManager()
    : HiddenPanelsManager(aJar, bBarrel, bHiddenCloset, bCloset, cCupboard, dDrawer, dCupboard)
{
    static readonly CloseUp
        aJar = new("aJar", Areas.A, "loc01_open_hp_a_jar"),
        bBarrel = new("bBarrel", Areas.B, "loc01_open_hp_b_burrel"),
        bHiddenCloset = new("bHiddenCloset", Areas.B, "loc01_open_hp_b_hidden_closet", OpensByName: false),
        // In area A despite its name: the tutorial opens its door before area B can be reached.
        bCloset = new("bCloset", Areas.A, "loc01_open_hp_b_closet"),
        cCupboard = new("cCupboard", Areas.C, "loc01_open_hp_c_cupboard"),
        dDrawer = new("dDrawer", Areas.D, "loc01_open_hp_d_drawer"),
        dCupboard = new("dCupboard", Areas.D, "loc01_open_hp_d_cupboard");

    /// <summary>
    /// Hides the base property to spare callers the cast. It throws if the current manager belongs
    /// to another location.
    /// </summary>
    public static new Loc01HiddenPanelsManager Instance => (Loc01HiddenPanelsManager)HiddenPanelsManager.Instance;

    public void ShowAJar() => Show(aJar);

    public void ShowBBarrel() => Show(bBarrel);

    public void ShowBHiddenCloset() => Show(bHiddenCloset);

    public void ShowBCloset() => Show(bCloset);

    public void ShowCCupboard() => Show(cCupboard);

    public void ShowDDrawer() => Show(dDrawer);

    public void ShowDCupboard() => Show(dCupboard);
}
