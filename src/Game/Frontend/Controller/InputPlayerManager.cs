/*
 * Polls the game's single player through named actions. OnStart binds a game player id to the one
 * InputPlayer, and OnFrame hands that object the controllers now plugged in; sticks, triggers and
 * buttons then reach it by way of player and GetInputPlayer. Until OnStart has run, buttons read
 * as not pressed and axes as 0.
 */
namespace Brambleworks.Game.Frontend;

/// <summary>Binds the game's one player to the input player who holds every controller.</summary>
public sealed class InputPlayerManager : PersistentSingleton<InputPlayerManager>
{
    public string mapCategory = ControllerMap.Default, normalLayout = ControllerMap.Default;
    public string switchLayout = ControllerMap.Mirrored;
    public int maxPlayers = 4;

    readonly InputPlayer[] inputPlayers = [new()];
    readonly List<PlayerMap> playerMap = [];
    int gamePlayerIdCounter;

    /// <summary>Null before the manager has started.</summary>
    public InputPlayer? player => GetInputPlayer(gamePlayerId: 0);

    public Vector2 LeftStick => new(GetLHorizontal(), GetLVertical());

    public Vector2 RightStick => new(GetRHorizontal(), GetRVertical());

    /// <summary>
    /// Logs an error and returns null without a manager; an id that has no binding gives null
    /// silently.
    /// </summary>
    public static InputPlayer? GetInputPlayer(int gamePlayerId)
    {
        if (InstanceOrNull is not { } manager)
        {
            Log.Error("The input player manager is not initialized.");
            return null;
        }
        foreach (var map in manager.playerMap)
        {
            if (map.gamePlayerId == gamePlayerId)
                return manager.inputPlayers[map.inputPlayerId];
        }
        return null;
    }

    public bool ButtonDown(string action) => player?.ButtonDown(action) == true;

    public float GetLHorizontal() => Axis(Actions.LeftHorizontal);

    public float GetLVertical() => Axis(Actions.LeftVertical);

    public float GetRHorizontal() => Axis(Actions.RightHorizontal);

    public float GetRVertical() => Axis(Actions.RightVertical);

    public float GetLeftTrigger() => Axis(Actions.LeftTrigger);

    public float GetRightTrigger() => Axis(Actions.RightTrigger);

    /// <summary>
    /// The first id handed out is 0, the one that player looks up, so a call made before OnStart
    /// would leave player null.
    /// </summary>
    public int GetNextGamePlayerId() => gamePlayerIdCounter++;

    public void ChangeLayout(Controller controller)
    {
        var mirrored = new ControllerMap(mapCategory, switchLayout);
        foreach (var holder in inputPlayers.Where(holder => holder.Has(controller)))
        {
            // The pair must equal the one that TakeUp loaded, Default and Default, or nothing is
            // removed and both layouts stay in use.
            holder.RemoveMap(controller, new ControllerMap(mapCategory, normalLayout));
            // Without the check a second call would load the mirrored map twice; as it is, a
            // repeat adds nothing.
            if (!holder.HasMap(controller, mirrored))
                holder.LoadMap(controller, mirrored);
        }
    }

    protected override void OnStart()
    {
        if (playerMap.Count >= maxPlayers)
            Log.Error("Max player limit already reached!");
        else
            playerMap.Add(new PlayerMap(inputPlayerId: 0, GetNextGamePlayerId()));
    }

    protected override void OnFrame() => inputPlayers[0].Hold(World.Input.Controllers);

    float Axis(string action) => player?.Axis(action) ?? 0;

    readonly record struct PlayerMap(int inputPlayerId, int gamePlayerId);
}
