using System.Text.Json;

namespace Brambleworks.Game.Tests.Core;

/// <summary>Files written by another serializer under another library name, each with stale bytes after its message.</summary>
static class SaveFixtures
{
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public static byte[] Profiles => Bytes("_profiles.gd");

    public static byte[] SaveRecord => Bytes("_saveData.gd");

    public static T Read<T>(byte[] file) => NrbfReader.Read<T>(new MemoryStream(file));

    /// <summary>Every value of a graph as text, for comparing two of them.</summary>
    public static string Dump(object graph) => JsonSerializer.Serialize(graph, WithFields);

    static byte[] Bytes(string name) => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Core/Saves/Fixtures", name));
}
