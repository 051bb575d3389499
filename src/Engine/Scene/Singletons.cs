namespace Brambleworks.Engine;

/// <summary>One to a scene: the first one created is <see cref="Instance"/>, and a second destroys its own node.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    /// <summary>The current world's one. It is an error of the scene to ask where there is none.</summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name} here.");

    public static T? InstanceOrNull =>
        World.Current.Singletons.GetValueOrDefault(typeof(T)) is T { IsAlive: true } one ? one : null;

    private protected override bool Admit()
    {
        if (InstanceOrNull is not null)
        {
            Node.Destroy();
            return false;
        }
        World.Singletons[typeof(T)] = this;
        return true;
    }
}

/// <summary>One to a run: its node, a top-level one, outlives every scene.</summary>
public abstract class PersistentSingleton<T> : SceneSingleton<T> where T : PersistentSingleton<T>
{
    private protected override bool Admit() => Node.OutlivesScene = base.Admit();
}
