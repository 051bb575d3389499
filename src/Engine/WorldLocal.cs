using System.Runtime.CompilerServices;

namespace Brambleworks.Engine;

/// <summary>Stands in for a static field: each world has its own value, which starts at the default.</summary>
public sealed class WorldLocal<T>
{
    public T? Value
    {
        get => World.Current.Local<StrongBox<T?>>(this).Value;
        set => World.Current.Local<StrongBox<T?>>(this).Value = value;
    }
}
