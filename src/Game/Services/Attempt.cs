namespace Brambleworks.Game.Services;

/// <summary>For an action that reaches into a scene which may not have what it needs.</summary>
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
