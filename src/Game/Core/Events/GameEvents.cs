namespace Brambleworks.Game.Core;

/// <summary>A location was entered for the first time.</summary>
public sealed class GE_LevelStart : LevelEvent
{
    public override string EventName => "level_started";
}

/// <summary>A location was finished.</summary>
public sealed class GE_LevelComplete : LevelEvent
{
    public int LevelGameplayTime;

    public override string EventName => "level_completed";

    protected override (string, object)[] OwnParams => [("i3", LevelGameplayTime)];
}

/// <summary>A piece of an item was picked up.</summary>
public sealed class GE_CollectItem : LevelEvent
{
    public string ItemName = "";
    public bool IsHintUsed;

    public override string EventName => "item_found";

    protected override (string, object)[] OwnParams => [("s2", ItemName), ("b1", IsHintUsed)];
}

/// <summary>A mini-game was opened.</summary>
public sealed class GE_MiniGameStart : LevelEvent
{
    public string MiniGameName = "";
    public int MiniGameNum;

    public override string EventName => "minigame_started";

    protected override (string, object)[] OwnParams => [("i3", MiniGameNum), ("s2", MiniGameName)];
}

/// <summary>A mini-game was won or skipped.</summary>
public sealed class GE_MiniGameComplete : LevelEvent
{
    public string MiniGameName = "";
    public int MiniGameNum;
    public int MiniGameCompleteTime;

    public override string EventName => "minigame_completed";

    protected override (string, object)[] OwnParams => [("i3", MiniGameNum), ("s2", MiniGameName), ("i4", MiniGameCompleteTime)];
}

/// <summary>The rate panel was shown.</summary>
public sealed class GE_RateMeShowed : LevelEvent
{
    public override string EventName => "rateme_shown";
}

/// <summary>The player gave a rating.</summary>
public sealed class GE_RateMeRated : LevelEvent
{
    public int Rate;

    public override string EventName => "rateme_rated";

    protected override (string, object)[] OwnParams => [("i3", Rate)];
}
