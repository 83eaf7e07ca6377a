using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace ParcelLane.Game;

/// <summary>
/// Reads what <see cref="NrbfWriter"/> writes, under any library name. Below the root our own fields decide what is
/// made, so a file cannot choose the types.
/// </summary>
public static class NrbfReader
{
    // A few bytes can claim an array of two thousand million nulls.
    private const int LongestArray = 10_000;

    /// <exception cref="SerializationException">Whatever is wrong with the stream.</exception>
    public static object Read(byte[] content)
    {
        try
        {
            return NrbfDecoder.Decode(new MemoryStream(content)) switch
            {
                PrimitiveTypeRecord { Value: string or bool or int or float or double } simple => simple.Value,
                ClassRecord root when SaveLayout.RecordNamed(root.TypeName.FullName) is { } type => ReadRecord(
                    root,
                    type
                ),
                var other => throw new SerializationException($"{other.TypeName.FullName} is not a saved type."),
            };
        }
        // The decoder reports damage through many kinds of exception.
        catch (Exception exception) when (exception is not SerializationException)
        {
            throw new SerializationException(exception.Message, exception);
        }
    }

    private static object ReadRecord(ClassRecord stored, Type type)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var info in SaveLayout.FieldsOf(type))
            info.SetValue(record, ReadValue(stored.GetRawValue(info.Name), info.FieldType));
        return record;
    }

    private static object? ReadValue(object? stored, Type type) =>
        stored switch
        {
            null when type == typeof(string) || type.IsArray => null,
            not null when stored.GetType() == type => stored,
            ClassRecord list when type == typeof(List<int>) => ReadList(list),
            ClassRecord record when record.TypeName.FullName == type.Name => ReadRecord(record, type),
            SZArrayRecord<SerializationRecord> rows when type.IsArray => ReadRows(Items(rows), type),
            _ => throw new SerializationException($"A {type.Name} is missing."),
        };

    private static List<int> ReadList(ClassRecord list) =>
        [.. Items((SZArrayRecord<int>)list.GetArrayRecord("_items")!).AsSpan(0, list.GetInt32("_size"))];

    private static Array ReadRows(SerializationRecord?[] stored, Type arrayType)
    {
        var rows = Array.CreateInstanceFromArrayType(arrayType, stored.Length);
        for (var i = 0; i < stored.Length; i++)
            rows.SetValue(ReadValue(stored[i], arrayType.GetElementType()!), i);
        return rows;
    }

    private static T?[] Items<T>(SZArrayRecord<T> array) =>
        array.Length <= LongestArray
            ? array.GetArray()
            : throw new SerializationException($"An array claims {array.Length} items.");
}
