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

    /// <summary>
    /// Only while the final cutscene plays: the name of a replay stays behind once the replay is over, and must not open
    /// the code in a location's intro.
    /// </summary>
    protected override void OnStart()
    {
        var game = GameManager.Instance;
        Enabled = (game.fakeCutscene ? game.fakeCutsceneName : ProfileManager.Instance.GetScene()) == SceneNames.Final;
    }

    protected override void OnFrame()
    {
        foreach (var letter in Letters)
        {
            if (World.Input.WentDown(letter))
                WriteCheatCode(letter.ToString());
        }
    }
}
