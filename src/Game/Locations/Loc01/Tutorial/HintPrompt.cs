/*
 * Shows the hint button with a marker suited to the input device, a Y button for a gamepad and an
 * arrow otherwise, and takes the marker away again.
 */
namespace Brambleworks.Game.Locations;

/// <summary>Brings the hint button to a new player's notice.</summary>
static class HintPrompt
{
    public static void Show()
    {
        HintManager.Instance.ActivateHintButton(true);
        if (GamepadManager.Instance.gamepadExist)
            HintManager.Instance.CreateHintTutorialYButton(true);
        else
            HintManager.Instance.CreateHintArrow(true);
    }

    public static void Hide()
    {
        // Both markers are cleared without asking which was shown, so a gamepad connected or
        // removed since Show leaves none behind. The hint button itself stays active.
        HintManager.Instance.CreateHintArrow(false);
        HintManager.Instance.CreateHintTutorialYButton(false);
    }
}
