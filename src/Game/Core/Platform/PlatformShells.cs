namespace Brambleworks.Game.Core;

/// <summary>The place of a phone edition's start-up code.</summary>
public sealed class MobileManager : PersistentSingleton<MobileManager>;

/// <summary>The place of a console edition's start-up code.</summary>
public sealed class NintendoManager : Component;

/// <summary>The place of a store edition's client, which this edition never starts.</summary>
public sealed class SteamManager : Component
{
    public static bool Initialized => false;
}
