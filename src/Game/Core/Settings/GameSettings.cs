/*
 * Holds one platform's values as init-only properties, whose initialisers stand for whatever the
 * XML leaves out. PlatformGameSettings finds each property by its exact name and converts the text
 * to its type, so a renamed or retyped property changes what the XML has to say.
 */
namespace Brambleworks.Game.Core;

/// <summary>The tuning values of one platform. Data/Settings.xml says what each is for.</summary>
public sealed record GameSettings
{
    public int MinItemInteractionSize { get; init; } = 70;
    public Colour CollectableItemsColor { get; init; } = Colour.White;
    public bool MiniGameSkipRequestBtn { get; init; }
    public int FreeHintsAtStart { get; init; }
    public float HintMoveTime { get; init; }

    public float StartCameraDistance { get; init; } = 768.4f;
    public float SceneZoomFactor { get; init; } = 2;
    public float CameraMoveXArea { get; init; } = 3000;
    public float CameraMoveYArea { get; init; } = 1800;
    public bool DoubleClickZoom { get; init; } = true;
    public bool ControllerLayer { get; init; }

    public string ID_Banner { get; init; } = "";
    public string ID_MREC { get; init; } = "";
    public string ID_Reward { get; init; } = "";
    public string ID_Interstital { get; init; } = "";
    public int FailedLoadingDelay { get; init; }
    public int InterstitialFirstShowTime { get; init; }
    public int InterstitialCooldown { get; init; }
    /// <summary>
    /// One filled ID is enough: with only ID_Reward set this is true. It has no setter, so it
    /// cannot be given in the XML.
    /// </summary>
    public bool HasAdUnits => ID_Banner != "" || ID_MREC != "" || ID_Reward != "" || ID_Interstital != "";

    public string AnalyticsAppKey { get; init; } = "";

    public string StorePublishURL { get; init; } = "";
    public int MinRateToSend { get; init; }
}
