/*
 * Gives location 5 one named method per close-up, each of which hands its entry to the inherited
 * Show. The entries are static because they are passed to the base constructor, before any
 * instance member could be used.
 */
namespace Brambleworks.Game.Locations;

/// <summary>Location 5's close-ups.</summary>
public sealed class Loc05HiddenPanelsManager()
    : HiddenPanelsManager(aChest, aCover, bCupboard01, bCupboard02, cCupboard01, cCupboard02, dBucket, dCupboard)
{
    /// <summary>
    /// A new close-up needs an entry here, a place in the constructor's list above and a Show
    /// method below.
    /// </summary>
    static readonly CloseUp
        aChest = new("aChest", Areas.A, "loc05_open_hp_a_chest"),
        aCover = new("aCover", Areas.A, "loc05_open_hp_a_cover"),
        bCupboard01 = new("bCupboard01", Areas.B, "loc05_open_hp_b_cupboard_1"),
        bCupboard02 = new("bCupboard02", Areas.B, "loc05_open_hp_b_cupboard_2"),
        cCupboard01 = new("cCupboard01", Areas.C, "loc05_open_hp_c_cupboard_1"),
        cCupboard02 = new("cCupboard02", Areas.C, "loc05_open_hp_c_cupboard_2"),
        dBucket = new("dBucket", Areas.D, "loc05_open_hp_d_bucket"),
        dCupboard = new("dCupboard", Areas.D, "loc05_open_hp_d_cupboard");

    /// <summary>
    /// Hides the base property to return the location's own type; the cast throws while another
    /// location's manager is the current one.
    /// </summary>
    public static new Loc05HiddenPanelsManager Instance => (Loc05HiddenPanelsManager)HiddenPanelsManager.Instance;

    public void ShowAChest() => Show(aChest);

    public void ShowACover() => Show(aCover);

    public void ShowBCupboard01() => Show(bCupboard01);

    public void ShowBCupboard02() => Show(bCupboard02);

    public void ShowCCupboard01() => Show(cCupboard01);

    public void ShowCCupboard02() => Show(cCupboard02);

    public void ShowDBucket() => Show(dBucket);

    public void ShowDCupboard() => Show(dCupboard);
}
