/*
 * Guards the classes marked as stored by looking through the whole assembly that holds Profile
 * with reflection. IsStored picks the classes, and IsStorable judges the type of each of their
 * fields.
 */
using System.Reflection;
using Korvo.Storage;
using Profiles;

namespace Korvo.Tests;

public sealed class StoredClassTests
{
    static readonly Type[] Plain = [typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double), typeof(string)];

    // Such a slip compiles, and shows only when a player's save happens to hold the class.
    [Fact]
    public void EveryStoredClassHasOnlyNamedFieldsOfStorableTypesAndOnlyStoredSubclasses()
    {
        var types = typeof(Profile).Assembly.GetTypes();
        var fields = types.Where(IsStored)
            .SelectMany(type => type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic));

        // The compiler names the backing field of an automatic property with a '<', so such
        // properties are refused in stored classes.
        Assert.All(fields, field =>
            Assert.True(!field.Name.Contains('<') && IsStorable(field.FieldType), $"{field.DeclaringType}.{field.Name}"));
        Assert.DoesNotContain(types, type => type is { IsAbstract: false, BaseType: { } parent } && IsStored(parent) && !IsStored(type));
    }

    static bool IsStored(Type type) => type.IsDefined(typeof(StoredAttribute));

    /// <summary>
    /// Arrays and lists are judged by what they hold, to any depth: List&lt;int[]&gt; leads to
    /// int[] and then to int, which is plain. Other generic types fail, among them dictionaries and
    /// nullable numbers.
    /// </summary>
    static bool IsStorable(Type type) =>
        type.IsArray ? IsStorable(type.GetElementType()!)
        : type.IsGenericType ? type.GetGenericTypeDefinition() == typeof(List<>) && IsStorable(type.GenericTypeArguments[0])
        : type.IsEnum || Plain.Contains(type) || IsStored(type);
}
