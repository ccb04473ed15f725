/*
 * Walks everything reachable from one root and puts it out as MS-NRBF records. Write drains a
 * queue: WriteObject and WriteArray each put out one queued object, and WriteMember puts plain
 * values and structs in place but gives other objects an id and queues them, so long chains of
 * references do not deepen the call stack. The ids, the described types and the id counter belong
 * to one stream, so an instance serves a single call of Write.
 */
using System.Collections;
using System.Formats.Nrbf;
using static Korvo.Storage.StoredTypes;

namespace Korvo.Storage;

/// <summary>Writes one graph. Each object is written once and referred to by its id; values are written in place.</summary>
sealed class GraphWriter(BinaryWriter output)
{
    const int RootId = 1, LibraryId = 2;

    /// <summary>
    /// Compared by reference, so equal but separate objects keep separate ids. Strings are not
    /// entered: each occurrence is written in full under a new id.
    /// </summary>
    readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The id of the object whose record first spelled out the type's members.
    /// </summary>
    readonly Dictionary<Type, int> described = [];
    readonly Queue<object> waiting = [];
    int lastId = LibraryId;

    /// <summary>
    /// The numbers are written to the stream as they stand, so they must not be renumbered.
    /// </summary>
    enum MemberKind : byte { Primitive = 0, String = 1, SystemClass = 3, Class = 4, StringArray = 6, PrimitiveArray = 7 }

    enum ArrayShape : byte { Single, Jagged, Rectangular }

    public void Write(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, -1, 1, 0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(Library);
        // The root has its id before the loop, so a member that leads back to it becomes a
        // reference and not a second copy.
        ids[root] = RootId;
        waiting.Enqueue(root);
        while (waiting.TryDequeue(out object? next))
        {
            if (next is Array array)
                WriteArray(array, ids[next]);
            else
                WriteObject(next, ids[next]);
        }

        Begin(SerializationRecordType.MessageEnd);
    }

    void WriteObject(object value, int id)
    {
        var type = value.GetType();
        if (type.IsEnum)
        {
            Describe(type, id, () => [(EnumValue, typeof(int))]);
            output.Write(Convert.ToInt32(value));
        }
        else if (value is IList list && type.GenericTypeArguments is [var item])
        {
            // The array has the list's capacity, not its count: three items in a list of capacity
            // four give four slots, the last one empty. It is a new object, which WriteMember
            // queues.
            var items = Array.CreateInstance(item, (int)type.GetProperty(nameof(List<>.Capacity))!.GetValue(list)!);
            list.CopyTo(items, 0);
            Describe(type, id, () => [(ListItems, items.GetType()), (ListCount, typeof(int)), (ListVersion, typeof(int))]);
            WriteMember(items, items.GetType());
            output.Write(list.Count);
            output.Write(0);
        }
        else
        {
            var fields = FieldsOf(type);
            Describe(type, id, () => [.. fields.Select(field => (field.Name, field.FieldType))]);
            foreach (var field in fields)
                WriteMember(field.GetValue(value), field.FieldType);
        }
    }

    void Describe(Type type, int id, Func<(string Name, Type Type)[]> listMembers)
    {
        // Only the first object of a type carries names and kinds. If that one had id 5, a later
        // one with id 9 writes just 9 and 5, then its values, which must follow in the same member
        // order.
        if (!described.TryAdd(type, id))
        {
            Begin(SerializationRecordType.ClassWithId, id, described[type]);
            return;
        }

        var members = listMembers();
        Begin(IsOurs(type) ? SerializationRecordType.ClassWithMembersAndTypes : SerializationRecordType.SystemClassWithMembersAndTypes, id);
        output.Write(NameOf(type));
        output.Write(members.Length);
        // The format wants all names, then all kinds, then all details, hence three passes.
        Array.ForEach(members, member => output.Write(member.Name));
        Array.ForEach(members, member => output.Write((byte)KindOf(member.Type)));
        Array.ForEach(members, member => WriteTypeDetail(member.Type));
        if (IsOurs(type))
            output.Write(LibraryId);
    }

    void WriteArray(Array array, int id)
    {
        var item = array.GetType().GetElementType()!;
        var kind = KindOf(array.GetType());
        if (kind is MemberKind.PrimitiveArray or MemberKind.StringArray)
            Begin(item.IsPrimitive
                ? SerializationRecordType.ArraySinglePrimitive
                : SerializationRecordType.ArraySingleString, id, array.Length);
        else
        {
            Begin(SerializationRecordType.BinaryArray, id);
            // An int[2,3] gives Rectangular, rank 2, lengths 2 and 3; its values then follow row
            // by row.
            output.Write((byte)(array.Rank > 1 ? ArrayShape.Rectangular : item.IsArray ? ArrayShape.Jagged : ArrayShape.Single));
            output.Write(array.Rank);
            for (int dimension = 0; dimension < array.Rank; dimension++)
                output.Write(array.GetLength(dimension));
            output.Write((byte)KindOf(item));
        }

        WriteTypeDetail(item);
        foreach (object? value in array)
            WriteMember(value, item);
    }

    void WriteMember(object? value, Type declared)
    {
        switch (value)
        {
            case null: Begin(SerializationRecordType.ObjectNull); break;
            case bool flag: output.Write(flag); break;
            case int number: output.Write(number); break;
            case long number: output.Write(number); break;
            case float number: output.Write(number); break;
            case double number: output.Write(number); break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            // A struct or enum stands inside its owner under a negative id, so after id 7 it gets
            // -8. Nothing refers to it, so it is not entered in the ids.
            case var _ when declared.IsValueType: WriteObject(value, -++lastId); break;
            default:
                // The counter moves on even where the object is already known. The gaps do no
                // harm, as ids need only be unique.
                if (ids.TryAdd(value, ++lastId))
                    waiting.Enqueue(value);
                Begin(SerializationRecordType.MemberReference, ids[value]);
                break;
        }
    }

    void WriteTypeDetail(Type type)
    {
        var kind = KindOf(type);
        if (kind is MemberKind.Primitive or MemberKind.PrimitiveArray)
            output.Write(PrimitiveCode(type.GetElementType() ?? type));
        // A list of stored classes counts as a system class, so it gets a name here but no library
        // id.
        if (kind is MemberKind.SystemClass or MemberKind.Class)
            output.Write(NameOf(type));
        if (kind is MemberKind.Class)
            output.Write(LibraryId);
    }

    void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (int number in numbers)
            output.Write(number);
    }

    static MemberKind KindOf(Type type) => type switch
    {
        { IsPrimitive: true } => MemberKind.Primitive,
        _ when type == typeof(string) => MemberKind.String,
        _ when type == typeof(string[]) => MemberKind.StringArray,
        { IsSZArray: true } when type.GetElementType()!.IsPrimitive => MemberKind.PrimitiveArray,
        _ => IsOurs(type) ? MemberKind.Class : MemberKind.SystemClass,
    };

    /// <summary>
    /// Any other primitive ends the write with an exception, when part of the stream is already
    /// out.
    /// </summary>
    static byte PrimitiveCode(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Double => 6,
        TypeCode.Int32 => 8,
        TypeCode.Int64 => 9,
        TypeCode.Single => 11,
        _ => throw new InvalidOperationException($"{type} is not a stored type."),
    };
}
