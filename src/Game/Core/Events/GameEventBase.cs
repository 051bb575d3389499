namespace Brambleworks.Game.Core;

/// <summary>Something worth reporting to analytics.</summary>
public abstract class GameEventBase
{
    public abstract string EventName { get; }
}

/// <summary>An event that can list its parameters.</summary>
public interface ICustomEventParams
{
    OrderedDictionary<string, object?> GetParams();
}

/// <summary>An event that says where in the game, and how far into play, it happened.</summary>
public abstract class LevelEvent : GameEventBase, ICustomEventParams
{
    public int LevelNum;
    public string LevelName = "";

    /// <summary>Whole seconds.</summary>
    public int TotalGameplayTime;

    /// <summary>The parameters that follow the three that all share.</summary>
    protected virtual (string Name, object Value)[] OwnParams => [];

    public OrderedDictionary<string, object?> GetParams()
    {
        var all = new OrderedDictionary<string, object?>
        {
            ["event_id"] = EventName,
            ["i1"] = LevelNum,
            ["s1"] = LevelName,
            ["i2"] = TotalGameplayTime,
        };
        foreach (var (name, value) in OwnParams)
        {
            all.Add(name, value);
        }

        return all;
    }
}
