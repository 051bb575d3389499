using System.Reflection;

namespace Brambleworks.Game.Core;

/// <summary>How the game's types are named and laid out in an MS-NRBF message.</summary>
static class NrbfSchema
{
    public const string GameLibrary = "Brambleworks.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    /// <summary>A record's stored members: its own public fields as declared, then those it inherits.</summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .OrderBy(field => field.DeclaringType != type)
            .ThenBy(field => field.MetadataToken);

    public static bool IsSystem(Type type) =>
        type.IsArray ? IsSystem(type.GetElementType()!) : type.Assembly == typeof(object).Assembly;

    /// <summary>The name in the file. The game's classes carry no namespace, so they are free to move.</summary>
    public static string NameOf(Type type) => type switch
    {
        // Files know the default text comparer by this name, whatever the running system calls it.
        _ when type == EqualityComparer<string>.Default.GetType() =>
            $"System.Collections.Generic.GenericEqualityComparer`1[{Argument(typeof(string))}]",
        { IsArray: true } => NameOf(type.GetElementType()!) + "[]",
        { IsGenericType: true } =>
            $"{type.Namespace}.{type.Name}[{string.Join(',', type.GenericTypeArguments.Select(Argument))}]",
        { DeclaringType: { } outer } => $"{NameOf(outer)}+{type.Name}",
        _ => IsSystem(type) ? type.FullName! : type.Name,
    };

    static string Argument(Type type) => $"[{NameOf(type)}, {(IsSystem(type) ? SystemLibrary : GameLibrary)}]";
}
