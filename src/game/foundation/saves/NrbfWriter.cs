/*
 * Turns an object graph into NRBF bytes, breadth first. WriteStream queues the root and empties
 * the queue through WriteObject, which passes members to WriteValue. Primitives and strings land
 * inside their owner; arrays, lists and records leave a reference there and are queued to follow
 * as objects of their own. The id counter, queue and table of described classes belong to one
 * stream, so each call to Write makes a new writer.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace ParcelLane.Game;

/// <summary>Writes a number, a boolean, a string or a record as an MS-NRBF stream.</summary>
public sealed class NrbfWriter
{
    private const string Library = "ParcelLane.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    /// <summary>
    /// Spelled out because the runtime's own full name for this type names System.Private.CoreLib
    /// instead of mscorlib.
    /// </summary>
    private const string IntList =
        "System.Collections.Generic.List`1[[System.Int32, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089]]";
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter output;
    private readonly Queue<(int Id, object Value)> waiting = [];
    private readonly Dictionary<Type, int> described = [];
    /// <summary>
    /// The root and the library hold 1 and 2, so the first id handed out is 3.
    /// </summary>
    private int lastId = LibraryId;

    private NrbfWriter(BinaryWriter output) => this.output = output;

    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    /// <summary>
    /// The names must equal those of the system types, since KindOf and WriteTypeDetail look them
    /// up by Type.Name.
    /// </summary>
    private enum Primitive : byte
    {
        Boolean = 1,
        Double = 6,
        Int32 = 8,
        Single = 11,
    }

    /// <summary>
    /// For a record's field, Type is the declared type, so a null value still gets a kind in the
    /// class description.
    /// </summary>
    private readonly record struct Member(string Name, Type Type, object? Value);

    /// <exception cref="SerializationException">The value is, or holds, something that a save cannot.</exception>
    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new NrbfWriter(output).WriteStream(root);
        return stream.ToArray();
    }

    private void WriteStream(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        // The library record must come before the first class that names its id. A list or an
        // array is refused as a root.
        if (SaveLayout.IsRecord(root.GetType()))
        {
            Begin(SerializationRecordType.BinaryLibrary, LibraryId);
            output.Write(Library);
        }
        else if (root is not (string or bool or int or float or double))
            throw Unsupported(root.GetType());

        // The root skips WriteValue, which would write a bare number with no object around it.
        waiting.Enqueue((RootId, root));
        while (waiting.TryDequeue(out var next))
            WriteObject(next.Id, next.Value);
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteObject(int id, object value)
    {
        var type = value.GetType();
        switch (value)
        {
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, id);
                output.Write(text);
                break;
            case int[] numbers:
                Begin(SerializationRecordType.ArraySinglePrimitive, id, numbers.Length);
                output.Write((byte)Primitive.Int32);
                Array.ForEach(numbers, output.Write);
                break;
            case object?[] rows:
                WriteRows(id, rows);
                break;
            // As the only field of a root record, [4, 5] becomes object 3 with _size 2, and its
            // _items refers to object 4, the array that follows. ToArray drops spare capacity, so
            // the array's length equals _size.
            case List<int> list:
                WriteClass(
                    id,
                    type,
                    [
                        new("_items", typeof(int[]), list.ToArray()),
                        new("_size", typeof(int), list.Count),
                        new("_version", typeof(int), 0),
                    ]
                );
                break;
            // Only a root number or boolean gets here, since WriteValue writes the others in
            // place. It is boxed as its system class.
            case ValueType:
                WriteClass(id, type, [new("m_value", type, value)]);
                break;
            default:
                WriteClass(
                    id,
                    type,
                    [
                        .. SaveLayout
                            .FieldsOf(type)
                            .Select(info => new Member(info.Name, info.FieldType, info.GetValue(value))),
                    ]
                );
                break;
        }
    }

    private void WriteRows(int id, object?[] rows)
    {
        const byte singleDimension = 0;
        const int rank = 1;
        var rowType = rows.GetType().GetElementType()!;
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(singleDimension);
        output.Write(rank);
        output.Write(rows.Length);
        output.Write((byte)KindOf(rowType));
        WriteTypeDetail(rowType);
        Array.ForEach(rows, WriteValue);
    }

    // A class is described once; its later objects point at the first.
    private void WriteClass(int id, Type type, Member[] members)
    {
        // ClassWithId carries no member list, so every object of a type must yield the same
        // members in the same order. If the first two rows have ids 4 and 5, 4 holds the
        // description and 5 names 4.
        if (described.TryAdd(type, id))
            Describe(id, type, members);
        else
            Begin(SerializationRecordType.ClassWithId, id, described[type]);
        foreach (var member in members)
            WriteValue(member.Value);
    }

    private void Describe(int id, Type type, Member[] members)
    {
        var ours = SaveLayout.IsRecord(type);
        Begin(
            ours
                ? SerializationRecordType.ClassWithMembersAndTypes
                : SerializationRecordType.SystemClassWithMembersAndTypes,
            id
        );
        output.Write(
            ours ? type.Name
            : type.IsPrimitive ? type.FullName!
            : IntList
        );
        output.Write(members.Length);
        // The format wants all names, then all kinds, then all details, so these loops cannot be
        // merged. A string member adds nothing to the third.
        Array.ForEach(members, member => output.Write(member.Name));
        Array.ForEach(members, member => output.Write((byte)KindOf(member.Type)));
        Array.ForEach(members, member => WriteTypeDetail(member.Type));
        if (ours)
            output.Write(LibraryId);
    }

    private void WriteTypeDetail(Type type)
    {
        switch (KindOf(type))
        {
            case MemberKind.Primitive or MemberKind.PrimitiveArray:
                output.Write((byte)Enum.Parse<Primitive>((type.GetElementType() ?? type).Name));
                break;
            case MemberKind.SystemClass:
                output.Write(IntList);
                break;
            case MemberKind.Class:
                // For an array of records this name ends in "[]", which tells it from a single
                // record.
                output.Write(type.Name);
                output.Write(LibraryId);
                break;
        }
    }

    private void WriteValue(object? value)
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
            case double number:
                output.Write(number);
                break;
            case string:
                WriteObject(++lastId, value);
                break;
            default:
                // The id is raised here and reused by the reference below. Identity is not
                // tracked: an object reached twice is written twice under two ids, so the graph
                // must be free of cycles.
                waiting.Enqueue((++lastId, value));
                Begin(SerializationRecordType.MemberReference, lastId);
                break;
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }

    /// <summary>
    /// A long is primitive, but Int64 is not a name in Primitive, so it falls through to the record
    /// test and throws.
    /// </summary>
    private static MemberKind KindOf(Type type) =>
        type == typeof(string) ? MemberKind.String
        : type == typeof(int[]) ? MemberKind.PrimitiveArray
        : type == typeof(List<int>) ? MemberKind.SystemClass
        : type.IsPrimitive && Enum.IsDefined(typeof(Primitive), type.Name) ? MemberKind.Primitive
        : SaveLayout.IsRecord(type.GetElementType() ?? type) ? MemberKind.Class
        : throw Unsupported(type);

    private static SerializationException Unsupported(Type type) => new($"A save cannot hold a {type.Name}.");
}
