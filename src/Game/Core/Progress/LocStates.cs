using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace Brambleworks.Game.Core;

/// <summary>A location's progress record. The names and order of its fields, and its heirs', are the file format.</summary>
[Serializable]
public abstract class LocStates
{
    /// <summary>
    /// Readers of the done flags, by kind of record and step id. The locations' markers ask every frame, and a field
    /// read by reflection would box its value and name its field afresh each time.
    /// </summary>
    static readonly ConcurrentDictionary<(Type Record, string Step), Func<LocStates, bool>> Readers = new();

    /// <summary>The area the camera was last sent to, 1 to 4; 0 before its first move.</summary>
    public int CameraArea;

    /// <summary>Total play seconds at the first entry; 0 until then.</summary>
    public int StartTime;

    public int FinishTime;

    public bool IsStepDone(string stepId) => IsSet(stepId);

    public bool HasDoneFlag(string stepId) => FlagOrNull(stepId) is not null;

    public void SetStepDone(string stepId) => DoneFlag(stepId).SetValue(this, true);

    public bool IsMiniGameDone(int number) => IsSet(MiniGame(number));

    public void SetMiniGameDone(int number) => DoneFlag(MiniGame(number)).SetValue(this, true);

    static string MiniGame(int number) => $"mg{number:00}";

    bool IsSet(string id) => Readers.GetOrAdd((GetType(), id), static key => Reader(key.Record, key.Step))(this);

    FieldInfo? FlagOrNull(string id) => FlagOrNull(GetType(), id);

    FieldInfo DoneFlag(string id) => DoneFlag(GetType(), id);

    static FieldInfo? FlagOrNull(Type record, string id) => record.GetField(id + "Done");

    static FieldInfo DoneFlag(Type record, string id) =>
        FlagOrNull(record, id) ?? throw new ArgumentException($"{record.Name} has no done flag for \"{id}\".");

    static Func<LocStates, bool> Reader(Type record, string id)
    {
        var states = Expression.Parameter(typeof(LocStates));
        var flag = Expression.Field(Expression.Convert(states, record), DoneFlag(record, id));
        return Expression.Lambda<Func<LocStates, bool>>(flag, states).Compile();
    }
}
