/*
 * Declares location 7's close-ups, each pairing a name with its area and a string key, and passes
 * them to the base manager, whose Show does the opening. The public methods bind one close-up
 * each, so that wiring such as BoilerEnd can hand them over as click actions.
 */
namespace Brambleworks.Game.Locations;

/// <summary>Location 7's close-ups. The bread bin's stands on the counter, whatever its name says.</summary>
public sealed class Loc07HiddenPanelsManager()
    : HiddenPanelsManager(aBreadKeeper, aVase, bSugarBowl, bToster, cMatch, cPan, dMeatGrinder, dPlate)
{
    /// <summary>
    /// Static, because the constructor passes them to the base before any instance field could be
    /// read.
    /// </summary>
    static readonly CloseUp
        aBreadKeeper = new("aBreadKeeper", Areas.B, "loc07_open_hp_a_bread_keeper"),
        aVase = new("aVase", Areas.A, "loc07_open_hp_a_vase"),
        bSugarBowl = new("bSugarBowl", Areas.B, "loc07_open_hp_b_sugar_bowl"),
        bToster = new("bToster", Areas.B, "loc07_open_hp_b_toster"),
        cMatch = new("cMatch", Areas.C, "loc07_open_hp_c_match"),
        cPan = new("cPan", Areas.C, "loc07_open_hp_c_pan"),
        dMeatGrinder = new("dMeatGrinder", Areas.D, "loc07_open_hp_d_meat_grinder"),
        dPlate = new("dPlate", Areas.D, "loc07_open_hp_d_plate");

    /// <summary>
    /// Narrows the base's shared instance; the cast throws if another location's manager is the
    /// current one.
    /// </summary>
    public static new Loc07HiddenPanelsManager Instance => (Loc07HiddenPanelsManager)HiddenPanelsManager.Instance;

    public void ShowABreadKeeper() => Show(aBreadKeeper);

    public void ShowAVase() => Show(aVase);

    public void ShowBSugarBowl() => Show(bSugarBowl);

    public void ShowBToster() => Show(bToster);

    public void ShowCMatch() => Show(cMatch);

    public void ShowCPan() => Show(cPan);

    public void ShowDMeatGrinder() => Show(dMeatGrinder);

    public void ShowDPlate() => Show(dPlate);
}
