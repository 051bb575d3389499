namespace Brambleworks.Game.Services;

/// <summary>The place of an analytics service's start-up code, which the local service does not need.</summary>
public sealed class AnalyticsSdkManager : Component;

/// <summary>The place of the engine's own analytics, of which this edition has none.</summary>
public sealed class EngineAnalyticsManager : Component;
