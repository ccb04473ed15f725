using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;
using static Korvo.Storage.StoredTypes;

namespace Korvo.Storage;

/// <summary>Builds objects from decoded records: only stored classes of one assembly, each where a field asks for its kind.</summary>
sealed class GraphReader(Assembly assembly)
{
    const int DeepestNesting = 64;

    readonly Dictionary<SerializationRecord, object> built = new(ReferenceEqualityComparer.Instance);

    // A few bytes can claim an array of a billion empty slots.
    long slotsLeft = 1_000_000;

    /// <summary>
    /// Lists whose items go on past their count. A list clears the places it no longer uses where they hold references, so such
    /// an item is one that a damaged count has cut off.
    /// </summary>
    public int ListsCutShort { get; private set; }

    public object? Build(object? raw, Type type, int depth = 0)
    {
        if (depth > DeepestNesting)
            throw new UnreadableGraphException("it is nested too deeply");

        object? value = raw switch
        {
            PrimitiveTypeRecord primitive => primitive.Value,
            SerializationRecord record when built.TryGetValue(record, out object? shared) => shared,
            ArrayRecord array when type.IsArray => BuildArray(array, type, depth + 1),
            ClassRecord record when type.IsEnum => Enum.ToObject(type, record.GetInt32(EnumValue)),
            ClassRecord record when IsList(type) => BuildList(record, type, depth + 1),
            ClassRecord record => BuildObject(record, depth + 1),
            _ => raw,
        };
        return (value is null ? !type.IsValueType : type.IsInstanceOfType(value))
            ? value
            : throw new UnreadableGraphException($"something else stands where a {type.Name} belongs");
    }

    object BuildObject(ClassRecord record, int depth)
    {
        var type = Find(assembly, record.TypeName.FullName)
            ?? throw new UnreadableGraphException($"{record.TypeName.FullName} is no stored class");
        object value = built[record] = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in FieldsOf(type))
        {
            if (record.HasMember(field.Name))
                field.SetValue(value, Build(record.GetRawValue(field.Name), field.FieldType, depth));
        }

        return value;
    }

    IList BuildList(ClassRecord record, Type type, int depth)
    {
        var list = (IList)(built[record] = Activator.CreateInstance(type)!);
        int count = record.GetInt32(ListCount);
        var bufferType = type.GenericTypeArguments[0].MakeArrayType();
        if (Build(record.GetRawValue(ListItems), bufferType, depth) is not Array items || (uint)count > items.Length)
            throw new UnreadableGraphException("a list is longer than its items");

        Spend(count);
        for (int i = 0; i < count; i++)
            list.Add(items.GetValue(i));

        // A number left behind in an unused place is no damage: a list clears only the places that hold references.
        var item = type.GenericTypeArguments[0];
        if (!item.IsPrimitive && !item.IsEnum && Enumerable.Range(count, items.Length - count).Any(i => !IsEmpty(items.GetValue(i), item)))
            ListsCutShort++;
        return list;
    }

    Array BuildArray(ArrayRecord record, Type type, int depth)
    {
        long slots = 1;
        foreach (int length in record.Lengths)
            Spend(slots *= Math.Max(1, length));

        var item = type.GetElementType()!;
        if (item.IsPrimitive || item == typeof(string))
            return (Array)(built[record] = record.GetArray(type));

        var records = item.IsArray
            ? (SerializationRecord?[])record.GetArray(type)
            : ((SZArrayRecord<SerializationRecord>)record).GetArray();
        var array = (Array)(built[record] = Array.CreateInstance(item, records.Length));
        for (int i = 0; i < records.Length; i++)
            array.SetValue(Build(records[i], item, depth), i);
        return array;
    }

    static bool IsEmpty(object? value, Type type) => value is null || type.IsValueType && value.Equals(Activator.CreateInstance(type));

    void Spend(long slots)
    {
        if ((slotsLeft -= slots) < 0)
            throw new UnreadableGraphException("its arrays are too long");
    }
}
