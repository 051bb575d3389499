/*
 * Reads and writes graphs with BinaryFormatter, and acts as its own binder when reading, so that
 * stored type names lead to the game's present types.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Brambleworks.Game.Tests.Core;

#pragma warning disable SYSLIB0011 // Obsolete for being unsafe on foreign files; here it only sees the tests' own.

/// <summary>A second opinion on MS-NRBF that shares no code with the game.</summary>
sealed class OtherSerializer : SerializationBinder
{
    public static object Read(byte[] file) =>
        new BinaryFormatter { Binder = new OtherSerializer() }.Deserialize(new MemoryStream(file));

    public static byte[] Write(object graph)
    {
        var file = new MemoryStream();
        new BinaryFormatter().Serialize(file, graph);
        return file.ToArray();
    }

    /// <summary>
    /// The stored library is ignored. The callbacks also run for generic arguments, so the element
    /// type of a list goes through ByName as well.
    /// </summary>
    public override Type? BindToType(string assemblyName, string typeName) =>
        Type.GetType(typeName, _ => typeof(object).Assembly, (_, name, _) => ByName(name), throwOnError: true);

    /// <summary>
    /// Names that Type.GetType cannot find are matched against the game's exported types, where
    /// Single throws unless exactly one fits.
    /// </summary>
    static Type ByName(string name) =>
        Type.GetType(name) ?? typeof(ProfileData).Assembly.GetExportedTypes().Single(type => type.Name == name);
}
