/*
 * Declares the close-ups of location 3, each with its area and a sound or label string, and gives
 * them to the base class, which does the showing. Every public method only passes its own close-up
 * to Show.
 */
namespace Brambleworks.Game.Locations;

/// <summary>Location 3's close-ups.</summary>
public sealed class Loc03HiddenPanelsManager()
    : HiddenPanelsManager(aCabin, aBurrel, bSCupboard, bBCupboard, cCupboard, cBox, dComputerScreen, dBasket, dBurrel)
{
    /// <summary>
    /// These are static because the base constructor's arguments can't reach instance fields. A new
    /// close-up also has to join that argument list.
    /// </summary>
    static readonly CloseUp
        aCabin = new("aCabin", Areas.A, "loc03_open_hp_a_cabin"),
        aBurrel = new("aBurrel", Areas.A, "loc03_open_hp_a_burrel"),
        bSCupboard = new("bSmallCupboard", Areas.B, "loc03_open_hp_b_small_cupboard"),
        bBCupboard = new("bBigCupboard", Areas.B, "loc03_open_hp_b_big_cupboard"),
        cCupboard = new("cCupboard", Areas.C, "loc03_open_hp_c_cupboard"),
        cBox = new("cBox", Areas.C, "loc03_open_hp_c_box"),
        dComputerScreen = new("dComputerScreen", Areas.D, "loc03_open_hp_d_computer_screen", OpensByName: false),
        dBasket = new("dBasket", Areas.D, "loc03_open_hp_d_basket"),
        dBurrel = new("dBurrel", Areas.D, "loc03_open_hp_d_burrel");

    /// <summary>
    /// The cast throws if another location's manager is the current one.
    /// </summary>
    public static new Loc03HiddenPanelsManager Instance => (Loc03HiddenPanelsManager)HiddenPanelsManager.Instance;

    public void ShowACabin() => Show(aCabin);

    public void ShowABurrel() => Show(aBurrel);

    public void ShowBSmallCupboard() => Show(bSCupboard);

    public void ShowBBigCupboard() => Show(bBCupboard);

    public void ShowCCupboard() => Show(cCupboard);

    public void ShowCBox() => Show(cBox);

    public void ShowDComputerScreen() => Show(dComputerScreen);

    public void ShowDBasket() => Show(dBasket);

    public void ShowdDBurrel() => Show(dBurrel);
}
