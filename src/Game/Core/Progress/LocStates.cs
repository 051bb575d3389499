using System.Reflection;

namespace Brambleworks.Game.Core;

/// <summary>A location's progress record. The names and order of its fields, and its heirs', are the file format.</summary>
[Serializable]
public abstract class LocStates
{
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

    bool IsSet(string id) => DoneFlag(id).GetValue(this) is true;

    FieldInfo? FlagOrNull(string id) => GetType().GetField(id + "Done");

    FieldInfo DoneFlag(string id) =>
        FlagOrNull(id) ?? throw new ArgumentException($"{GetType().Name} has no done flag for \"{id}\".");
}
