/*
 * Puts a developer panel on the HUD and ties its buttons to cheats. AddTo loads the picture, adds
 * this component to its root and hands the component's methods to the buttons as click handlers.
 * Three of them go on to CheatActions; taking the hinted item is done here. An
 * InvalidOperationException on the way ends as a log line that starts with LogPrefix.
 */
namespace Brambleworks.Game.Services;

/// <summary>The developer panel, which folds out of a button on the HUD.</summary>
public sealed class Cheatmanager_2 : Component
{
    const string LogPrefix = "[CHEAT] ";

    public static void AddTo(Node hud)
    {
        var picture = Picture.Load("UI/DeveloperPanel", hud);
        var (cheats, panel) = (picture.Root.Add(new Cheatmanager_2()), picture["cheats"]);
        panel.Add(new Blocker());
        picture["developerButton"].OnMenuClick(() => panel.Active = !panel.Active);

        var caption = MenuText.Cream with { Size = 32 };
        picture["cheatHintButton"].OnMenuClick(cheats.ShowHintTarget, caption);
        picture["cheatCollectButton"].OnMenuClick(cheats.CollectQuestItem, caption);
        picture["cheatFillButton"].OnMenuClick(cheats.FillMG, caption);
        picture["cheatNextLevelButton"].OnMenuClick(cheats.LoadNextLevel, caption);
    }

    public void LoadNextLevel() => CheatActions.LoadNextLevel(LogPrefix);

    public void ShowHintTarget() => CheatActions.ShowHintTarget(LogPrefix);

    public void FillMG() => CheatActions.FillMG(LogPrefix);

    public void CollectQuestItem() => Attempt.To(TakeHintedItem, LogPrefix + "Can't collect: ");

    static void TakeHintedItem()
    {
        // A target that has no CollectableItem is passed over without a log line.
        if (HintManager.Instance.CreateHint() is { } target)
            target.Get<CollectableItem>()?.TryTakeItem();
        else
            Log.Info("CHEAT MANAGER: no item to point at");
    }
}
