/*
 * Hands the cellar and cupboard close-ups to the shared manager and opens each by name.
 */
namespace Brambleworks.Game.Locations;

/// <summary>Location 2's close-ups.</summary>
public sealed class Loc02HiddenPanelsManager() : HiddenPanelsManager(Cellar, Cupboard)
{
    static readonly CloseUp
        Cellar = new("cCellar", Areas.C, "loc02_open_hp_c_cellar"),
        Cupboard = new("dCupboard", Areas.D, "loc02_open_hp_d_cupboard");

    /// <summary>
    /// The cast throws if the current manager belongs to another location.
    /// </summary>
    public static new Loc02HiddenPanelsManager Instance => (Loc02HiddenPanelsManager)HiddenPanelsManager.Instance;

    public void ShowCellar() => Show(Cellar);

    public void ShowCupboard() => Show(Cupboard);
}
