namespace Brambleworks.Game.Core;

/// <param name="Name">A clip name, or a comma list of them for a playlist.</param>
public sealed record SoundInfo(string Id, string Name);

/// <param name="Placement">The key.</param>
public sealed record LocalizationString(string Placement, string Value);

/// <param name="PsID">-1 when the achievement has no number.</param>
public sealed record AchievementInfo(string ID, string XboxID, int PsID);

/// <param name="ButtonKey">The name of a <see cref="Key"/>.</param>
public sealed record Cheat(string ID, string ButtonKey, bool Active);

public sealed record SteamLinks(string Name, string SteamLink);

public sealed record GameFolder(string FolderName, string FolderPath);

public sealed record AreaInfo(string AreaName, int AreaNumber);

public sealed record QuestInfo(string QuestId, string Name, string Description);
