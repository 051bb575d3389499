/*
 * Turns an object graph into the bytes of one MS-NRBF message. WriteMessage puts out the header
 * and the library, then drains a queue in which each entry becomes a class or array record, its
 * values passing through WriteValue. Primitives and structs are written in place, a string at its
 * first meeting, and other objects are numbered, queued and pointed to, so a reference may come
 * before the record it names. The queue, the ids and the described classes belong to a single
 * message, so each call of Write makes a new writer.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Text;

namespace Brambleworks.Game.Core;

/// <summary>Writes records, lists and text-keyed dictionaries as one MS-NRBF message.</summary>
public sealed class NrbfWriter
{
    const int RootId = 1, LibraryId = 2;

    readonly BinaryWriter output;
    readonly Queue<(int Id, object Value)> unwritten = [];
    /// <summary>
    /// Compared by reference: two equal records stay two objects, while one object met twice is
    /// written once.
    /// </summary>
    readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The member count is part of the key because an empty dictionary has three members and a
    /// filled one four, so one type can need two descriptions.
    /// </summary>
    readonly Dictionary<(Type, int MemberCount), int> describedClasses = [];
    /// <summary>
    /// Starts at the library's id, so the first object after the root gets 3.
    /// </summary>
    int lastId = LibraryId;

    NrbfWriter(BinaryWriter output) => this.output = output;

    enum BinaryType : byte { Primitive = 0, String = 1, SystemClass = 3, Class = 4, StringArray = 6 }

    /// <summary>
    /// The names must equal the runtime type names, since WriteTypeDetail parses them.
    /// </summary>
    enum PrimitiveType : byte { Boolean = 1, Int32 = 8, Single = 11, DateTime = 13 }

    public static byte[] Write(object root)
    {
        using var message = new MemoryStream();
        using var output = new BinaryWriter(message, Encoding.UTF8);
        new NrbfWriter(output).WriteMessage(root);
        return message.ToArray();
    }

    void WriteMessage(object root)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(NrbfSchema.GameLibrary);

        // Registered before any member is written, so that a reference back to the root finds id 1
        // and does not queue it again.
        ids[root] = RootId;
        unwritten.Enqueue((RootId, root));
        // Writing an object can queue more. Finishing each record before starting the next keeps
        // its members together, and cycles end because an object is queued only once.
        while (unwritten.TryDequeue(out var next))
        {
            if (next.Value is Array array)
            {
                WriteArray(next.Id, array);
            }
            else
            {
                WriteClass(next.Id, next.Value);
            }
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    void WriteClass(int id, object value)
    {
        var type = value.GetType();
        var members = MembersOf(value);
        if (describedClasses.TryGetValue((type, members.Count), out var firstOfItsClass))
        {
            Begin(SerializationRecordType.ClassWithId, id, firstOfItsClass);
        }
        else
        {
            // Later objects of this layout name this id in place of repeating the description. For
            // a struct it is the negative id.
            describedClasses[(type, members.Count)] = id;
            Describe(id, type, members);
        }

        // Values carry no names, so they must follow the order in which Describe listed the
        // members.
        members.ForEach(member => WriteValue(member.Value));
    }

    void Describe(int id, Type type, List<Member> members)
    {
        var isSystem = NrbfSchema.IsSystem(type);
        Begin(
            isSystem ? SerializationRecordType.SystemClassWithMembersAndTypes : SerializationRecordType.ClassWithMembersAndTypes,
            id);
        output.Write(NrbfSchema.NameOf(type));
        output.Write(members.Count);
        // Names, kinds and details are three separate runs, not one group per member. A string
        // member adds nothing to the third.
        members.ForEach(member => output.Write(member.Name));
        members.ForEach(member => output.Write((byte)KindOf(member.Type)));
        members.ForEach(member => WriteTypeDetail(member.Type));
        if (!isSystem)
        {
            output.Write(LibraryId);
        }
    }

    void WriteArray(int id, Array array)
    {
        if (array is string[])
        {
            Begin(SerializationRecordType.ArraySingleString, id, array.Length);
        }
        else
        {
            const byte singleDimension = 0;
            var element = array.GetType().GetElementType()!;
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(singleDimension);
            // Just one length follows the rank, so the array must have a single dimension.
            output.Write(array.Rank);
            output.Write(array.Length);
            output.Write((byte)KindOf(element));
            WriteTypeDetail(element);
        }

        foreach (var item in array)
        {
            WriteValue(item);
        }
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case DateTime time:
                // Ticks fit in the low 62 bits and the kind takes the top two: Utc, which is 1,
                // sets bit 62.
                output.Write(time.Ticks | ((long)time.Kind << 62));
                break;
            // Must stay below the cases above, whose types are value types too.
            case ValueType:
                // Nothing can refer to a struct: it is written in place, under a negative id.
                WriteClass(-++lastId, value);
                break;
            default:
                WriteReference(value);
                break;
        }
    }

    void WriteReference(object value)
    {
        // The counter moves only when the object is new, so a repeated one uses up no number. A
        // new string is written here in full, and any other new object is queued and referred to.
        if (ids.TryAdd(value, lastId + 1))
        {
            lastId++;
            if (value is string text)
            {
                Begin(SerializationRecordType.BinaryObjectString, lastId);
                output.Write(text);
                return;
            }

            unwritten.Enqueue((lastId, value));
        }

        Begin(SerializationRecordType.MemberReference, ids[value]);
    }

    void WriteTypeDetail(Type type)
    {
        switch (KindOf(type))
        {
            case BinaryType.Primitive:
                // Int32 gives 8. A primitive without an entry, such as long, makes Parse throw.
                output.Write((byte)Enum.Parse<PrimitiveType>(type.Name));
                break;
            case BinaryType.SystemClass:
                output.Write(NrbfSchema.NameOf(type));
                break;
            case BinaryType.Class:
                output.Write(NrbfSchema.NameOf(type));
                output.Write(LibraryId);
                break;
        }
    }

    void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)record);
        foreach (var field in fields)
        {
            output.Write(field);
        }
    }

    /// <summary>
    /// Strings and string arrays are tested before IsSystem, which would also accept them. DateTime
    /// is named because the runtime does not count it as primitive.
    /// </summary>
    static BinaryType KindOf(Type type) =>
        type.IsPrimitive || type == typeof(DateTime) ? BinaryType.Primitive
        : type == typeof(string) ? BinaryType.String
        : type == typeof(string[]) ? BinaryType.StringArray
        : NrbfSchema.IsSystem(type) ? BinaryType.SystemClass
        : BinaryType.Class;

    /// <summary>
    /// Lists and dictionaries get a fixed stored layout instead of their runtime fields. A struct
    /// must have Key and Value properties, and other objects give their public fields.
    /// </summary>
    static List<Member> MembersOf(object value)
    {
        var type = value.GetType();
        return value switch
        {
            IList list => MembersOf(list, type.GenericTypeArguments[0]),
            IDictionary dictionary => MembersOf(dictionary, typeof(KeyValuePair<,>).MakeGenericType(type.GenericTypeArguments)),
            ValueType pair => [Member.OfProperty(pair, "Key"), Member.OfProperty(pair, "Value")],
            IEqualityComparer<string> => [],
            _ => [.. NrbfSchema.FieldsOf(type).Select(field => new Member(field.Name, field.FieldType, field.GetValue(value)))],
        };
    }

    /// <summary>
    /// The array is cut to the count, so spare capacity is not stored.
    /// </summary>
    static List<Member> MembersOf(IList list, Type element) =>
        [Member.Of("_items", ToArray(list, element)), Member.Of("_size", list.Count), Member.Of("_version", list.Count)];

    static List<Member> MembersOf(IDictionary dictionary, Type pair)
    {
        var count = dictionary.Count;
        List<Member> members =
            [Member.Of("Version", count), Member.Of("Comparer", EqualityComparer<string>.Default), Member.Of("HashSize", count)];
        // An empty dictionary leaves the pairs out altogether.
        return count == 0 ? members : [.. members, Member.Of("KeyValuePairs", ToArray(dictionary, pair))];
    }

    static Array ToArray(ICollection items, Type element)
    {
        var array = Array.CreateInstance(element, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    readonly record struct Member(string Name, Type Type, object? Value)
    {
        public static Member Of(string name, object value) => new(name, value.GetType(), value);

        public static Member OfProperty(object owner, string name)
        {
            var property = owner.GetType().GetProperty(name)!;
            // The stored names are lower case: Key becomes key.
            return new(name.ToLowerInvariant(), property.PropertyType, property.GetValue(owner));
        }
    }
}
