namespace Brambleworks.Game.Core;

/// <summary>Unlocks a hidden achievement when its code is typed during the final cutscene. Letters count in fives.</summary>
public sealed class TarveloHiddenAchievement : Component
{
    public const string Id = "TARVELO";
    const int CodeLength = 5;

    static readonly Key[] Letters = [Key.D, Key.I, Key.V];

    public string rightCode = "VIVID";

    string code = "";

    public void WriteCheatCode(string value)
    {
        code = (code.Length == CodeLength ? "" : code) + value;
        Log.Info($"Code: {code}");
        if (code != rightCode)
            return;

        Log.Info("WIN");
        AchievementManager.Instance.UnlockAchievement(Id);
    }

    protected override void OnStart() => Enabled =
        GameManager.Instance.fakeCutsceneName == SceneNames.Final || ProfileManager.Instance.GetScene() == SceneNames.Final;

    protected override void OnFrame()
    {
        foreach (var letter in Letters)
        {
            if (World.Input.WentDown(letter))
                WriteCheatCode(letter.ToString());
        }
    }
}
