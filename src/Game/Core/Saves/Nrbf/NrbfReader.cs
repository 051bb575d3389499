using System.Collections;
using System.Formats.Nrbf;

namespace Brambleworks.Game.Core;

/// <summary>
/// Reads one MS-NRBF message. The caller's type alone decides what is created; names in the file are only compared.
/// A null text stays null. Missing members, and other null ones, keep their defaults; unknown ones are ignored; and no
/// two values read share an object.
/// </summary>
public sealed class NrbfReader
{
    /// <summary>Several times what nine finished profiles hold. A few bytes of file can claim billions.</summary>
    const int MostValues = 1_000_000;

    long valuesLeft = MostValues;

    NrbfReader()
    {
    }

    /// <exception cref="InvalidDataException">The stream does not start with a message of that type.</exception>
    public static T Read<T>(Stream stream)
    {
        try
        {
            return (T)new NrbfReader().ToValue(NrbfDecoder.Decode(stream, leaveOpen: true), typeof(T));
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder reports damage through half a dozen unrelated exception types.
            throw new InvalidDataException(error.Message, error);
        }
    }

    object ToValue(object? stored, Type type)
    {
        Spend(1);
        return stored switch
        {
            null when type == typeof(string) => null!,
            PrimitiveTypeRecord boxed => ToValue(boxed.Value, type),
            not null when stored.GetType() == type => stored,
            ArrayRecord array when type == typeof(string[]) => ToTexts(array),
            ClassRecord record when IsNamed(record, type) => ToObject(record, type),
            _ => throw new InvalidDataException($"The file holds something else where a {type.Name} belongs."),
        };
    }

    object ToObject(ClassRecord record, Type type)
    {
        var target = Activator.CreateInstance(type)!;
        switch (target)
        {
            case IList list:
                FillList(list, record, type.GenericTypeArguments[0]);
                break;
            case IDictionary dictionary:
                FillDictionary(dictionary, record, type.GenericTypeArguments[1]);
                break;
            default:
                FillFields(target, record);
                break;
        }

        return target;
    }

    void FillFields(object target, ClassRecord record)
    {
        foreach (var field in NrbfSchema.FieldsOf(target.GetType()))
        {
            Spend(1);
            if (record.HasMember(field.Name) && MemberOf(record, field.Name) is var stored
                && (stored is not null || field.FieldType == typeof(string)))
            {
                field.SetValue(target, ToValue(stored, field.FieldType));
            }
        }
    }

    void FillList(IList list, ClassRecord record, Type element)
    {
        foreach (var item in ElementsOf(record.GetArrayRecord("_items"))[..record.GetInt32("_size")])
        {
            list.Add(ToValue(item, element));
        }
    }

    void FillDictionary(IDictionary dictionary, ClassRecord record, Type valueType)
    {
        foreach (var pair in ElementsOf((ArrayRecord?)MemberOf(record, "KeyValuePairs")).Cast<ClassRecord>())
        {
            dictionary[ToValue(MemberOf(pair, "key"), typeof(string))] = ToValue(MemberOf(pair, "value"), valueType);
        }
    }

    string[] ToTexts(ArrayRecord array) => [.. ElementsOf(array).Select(text => (string)ToValue(text, typeof(string)))];

    object?[] ElementsOf(ArrayRecord? array)
    {
        Spend(array?.Lengths[0] ?? 0);
        return array switch
        {
            null => [],
            SZArrayRecord<string> texts => [.. texts.GetArray()],
            SZArrayRecord<SerializationRecord> records => [.. records.GetArray()],
            _ => throw new InvalidDataException("The file holds an array of a kind that no record has."),
        };
    }

    void Spend(int values)
    {
        if ((valuesLeft -= values) < 0)
        {
            throw new InvalidDataException("The file holds more values than any game could have saved.");
        }
    }

    static object? MemberOf(ClassRecord record, string name) => record.HasMember(name) ? record.GetRawValue(name) : null;

    /// <summary>By class name alone: other builds keep the same classes in a library of another name.</summary>
    static bool IsNamed(ClassRecord record, Type type) =>
        record.TypeName is var name && (name.IsConstructedGenericType ? name.GetGenericTypeDefinition() : name).Name == type.Name;
}
