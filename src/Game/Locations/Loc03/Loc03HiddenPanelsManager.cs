namespace Brambleworks.Game.Locations;

/// <summary>Location 3's close-ups.</summary>
public sealed class Loc03HiddenPanelsManager() : HiddenPanelsManager(Cabin, SmallCupboard)
{
    static readonly CloseUp
        Cabin = new("aCabin", Areas.A, "loc03_open_hp_a_cabin"),
        SmallCupboard = new("bSmallCupboard", Areas.B, "loc03_open_hp_b_small_cupboard");

    public static new Loc03HiddenPanelsManager Instance => (Loc03HiddenPanelsManager)HiddenPanelsManager.Instance;

    public void ShowACabin() => Show(Cabin);

    public void ShowBSmallCupboard() => Show(SmallCupboard);
}
