/*
 * Subscribes to a window's events, passing key presses and releases on through KeyOf and typed
 * characters as text.
 */
using Microsoft.Xna.Framework.Input;

namespace Brambleworks.Desktop;

/// <summary>Reports a window's keys and typed text.</summary>
static class KeyboardFeed
{
    public static void Connect(Xna.GameWindow window, Input input)
    {
        window.KeyDown += (_, pressed) => input.ReportKey(KeyOf(pressed.Key), down: true);
        window.KeyUp += (_, released) => input.ReportKey(KeyOf(released.Key), down: false);
        window.TextInput += (_, typed) =>
        {
            // Backspace is the one control character let through as text; others, such as tab or
            // escape, arrive only as keys.
            if (typed.Character == '\b' || !char.IsControl(typed.Character))
                input.ReportText(typed.Character.ToString());
        };
    }

    /// <summary>
    /// Apart from Back, keys are matched by name, and one without a namesake becomes Other.
    /// </summary>
    static Key KeyOf(Keys key) =>
        key == Keys.Back ? Key.Backspace : Enum.TryParse(Enum.GetName(key), out Key same) ? same : Key.Other;
}
