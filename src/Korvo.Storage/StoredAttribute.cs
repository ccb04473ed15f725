namespace Korvo.Storage;

/// <summary>Marks a type that stored files may hold. Its full name and the names and order of its fields are part of the format.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class StoredAttribute : Attribute;
