namespace Brambleworks.Game.Services;

/// <summary>Runs an action that reaches into a scene, and logs an error if the scene lacks what it needs.</summary>
static class Attempt
{
    public static void To(Action action, string failurePrefix)
    {
        try
        {
            action();
        }
        catch (InvalidOperationException failure)
        {
            Log.Error(failurePrefix + failure.Message);
        }
    }
}
