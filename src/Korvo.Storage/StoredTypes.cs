using System.Collections.Concurrent;
using System.Reflection;

namespace Korvo.Storage;

/// <summary>How types and their fields are named and ordered in a stream. Every text here is part of the file format.</summary>
static class StoredTypes
{
    public const string Library = "KorvoSolitaire";
    public const string EnumValue = "value__";
    public const string ListItems = "_items", ListCount = "_size", ListVersion = "_version";

    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];
    static readonly ConcurrentDictionary<(Assembly, string), Type> Classes = [];

    public static bool IsList(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>);

    /// <summary>It belongs to the game's library record, not to the built-in types.</summary>
    public static bool IsOurs(Type type) => type.IsArray ? IsOurs(type.GetElementType()!) : type.Assembly != typeof(object).Assembly;

    public static string NameOf(Type type) => IsList(type) && type.GenericTypeArguments is [var item]
        ? $"System.Collections.Generic.List`1[[{NameOf(item)}{(IsOurs(item) ? $", {Library}" : "")}]]"
        : type.FullName!;

    /// <summary>A class's own fields in declaration order, then those of its bases, nearest first.</summary>
    public static FieldInfo[] FieldsOf(Type type) => Fields.GetOrAdd(type, static type =>
        type.IsDefined(typeof(StoredAttribute))
            ? [.. Inherited(type)]
            : throw new InvalidOperationException($"{type} is not a stored type."));

    public static Type? Find(Assembly assembly, string name) =>
        Classes.TryGetValue((assembly, name), out var known) ? known
        : !name.Contains('[') && assembly.GetType(name) is { IsAbstract: false } type && type.IsDefined(typeof(StoredAttribute))
            ? Classes[(assembly, name)] = type
            : null;

    static IEnumerable<FieldInfo> Inherited(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).OrderBy(field => field.MetadataToken).Concat(Inherited(type.BaseType));
}
