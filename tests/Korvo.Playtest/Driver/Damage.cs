using System.Collections;
using System.Reflection;
using System.Text;
using GameFramework;
using Korvo.Storage;

namespace Korvo.Playtest;

/// <summary>Ways in which a player file can be damaged and still be read: what a bad disk, an old version or a hand edit leaves.</summary>
public static class Damage
{
    /// <summary>Renames a member in the file's bytes, so that every object of its class lacks it.</summary>
    public static byte[] Rename(byte[] file, string member)
    {
        int at = MemberNames(file).First(found => found.Name == member).At;
        var damaged = (byte[])file.Clone();
        damaged[at] = (byte)(damaged[at] == 'X' ? 'Y' : 'X');
        return damaged;
    }

    /// <summary>Every member name in the file, with the place of its first letter.</summary>
    public static List<(string Name, int At)> MemberNames(byte[] file)
    {
        var names = StoredNames.Value;
        List<(string, int)> found = [];
        for (int at = 1; at < file.Length; at++)
        {
            int length = file[at - 1];
            if (length is > 0 and < 64 && at + length <= file.Length
                && Encoding.ASCII.GetString(file, at, length) is var text && names.Contains(text))
                found.Add((text, at));
        }

        return found;
    }

    /// <summary>Changes every object of the player file that has the field, as read and written again.</summary>
    public static byte[] Edit(byte[] file, string field, Func<object?, object?> change)
    {
        var root = ObjectGraph.Read<ProfilesContainer>(file);
        foreach (var (owner, info) in Fields(root).Where(found => found.Field.Name == field))
            info.SetValue(owner, change(info.GetValue(owner)));
        return ObjectGraph.Write(root);
    }

    /// <summary>A card of the first saved game in progress listed once more in its pile, as a damaged reference leaves it.</summary>
    public static byte[] CardListedTwice(byte[] file)
    {
        var root = ObjectGraph.Read<ProfilesContainer>(file);
        var cards = FirstBoard(root);
        cards.Insert(1, cards[0]);
        return ObjectGraph.Write(root);
    }

    /// <summary>The count of that pile's cards made one less in the file's bytes, so that its last card is cut off.</summary>
    public static byte[] CardsCutShort(byte[] file)
    {
        int count = FirstBoard(ObjectGraph.Read<ProfilesContainer>(file)).Count;
        for (int at = 0; at + 4 <= file.Length; at++)
        {
            if (BitConverter.ToInt32(file, at) != count)
                continue;

            var damaged = (byte[])file.Clone();
            BitConverter.GetBytes(count - 1).CopyTo(damaged, at);
            if (IsReadable(damaged) && FirstBoard(ObjectGraph.Read<ProfilesContainer>(damaged)).Count == count - 1)
                return damaged;
        }

        throw new InvalidOperationException("The count of the pile's cards is nowhere in the file.");
    }

    static List<KorvoSolitaire.Cards.SerialCard> FirstBoard(ProfilesContainer root) => root.profilesList
        .Select(player => player.standardFlow.level ?? player.collectorsFlow.level).OfType<KorvoSolitaire.Levels.Level>().First().boards[0].cards;

    /// <summary>One damage chosen by chance: a member renamed, a record or list taken away or emptied, a number out of range.</summary>
    public static byte[] AtRandom(byte[] file, Random chance, out string what) => AtRandom<ProfilesContainer>(file, chance, out what);

    /// <summary>The same for a file with another root.</summary>
    public static byte[] AtRandom<T>(byte[] file, Random chance, out string what) where T : class
    {
        if (chance.Next(3) == 0)
        {
            var names = MemberNames(file);
            var (name, _) = names[chance.Next(names.Count)];
            what = $"renamed {name}";
            return Rename(file, name);
        }

        var root = ObjectGraph.Read<T>(file);
        var fields = Fields(root).ToList();
        var (owner, info) = fields[chance.Next(fields.Count)];
        object? value = info.GetValue(owner);
        string before = $"{value ?? "null"}";
        object? damaged = value switch
        {
            IList { Count: > 0 } or List<int> when chance.Next(2) == 0 => Damaged((IList)value, chance),
            int when chance.Next(3) == 0 && fields.Where(other => other.Field == info && other.Owner != owner).ToList() is [_, ..] others =>
                others[chance.Next(others.Count)] is var (twin, _) ? info.GetValue(twin) : value,
            int => OddNumbers[chance.Next(OddNumbers.Length)],
            float => OddFloats[chance.Next(OddFloats.Length)],
            Enum => Enum.ToObject(info.FieldType, chance.Next(2) == 0 ? -1 : 99),
            bool flag => !flag,
            _ when !info.FieldType.IsValueType => null,
            _ => value,
        };
        what = $"{info.DeclaringType!.Name}.{info.Name}: {before} -> {Shown(damaged)}";
        info.SetValue(owner, damaged);
        return ObjectGraph.Write(root);
    }

    public static bool IsReadable(byte[] file) => IsReadable<ProfilesContainer>(file);

    public static bool IsReadable<T>(byte[] file) where T : class
    {
        try
        {
            ObjectGraph.Read<T>(file);
            return true;
        }
        catch (UnreadableGraphException)
        {
            return false;
        }
    }

    static readonly int[] OddNumbers = [0, -1, 7, 1000, int.MaxValue, int.MinValue];
    static readonly float[] OddFloats = [float.NaN, -1, 1e9f];

    /// <summary>A list emptied, holding one of its entries twice, or with a number or kind in it out of range.</summary>
    static IList Damaged(IList list, Random chance)
    {
        if (list.Count == 0)
        {
            // An empty list of numbers, as of items bought, gains one that may be known or not.
            list.Add(chance.Next(2) == 0 ? OddNumbers[chance.Next(OddNumbers.Length)] : chance.Next(40));
            return list;
        }

        int at = chance.Next(list.Count);
        switch (chance.Next(3), list[at])
        {
            case (0, _):
                return EmptyOf(list);
            case (1, var item) when !list.IsFixedSize:
                list.Insert(chance.Next(list.Count + 1), item);
                return list;
            case (1, var item):
                list[chance.Next(list.Count)] = item;
                return list;
            case (_, int):
                list[at] = OddNumbers[chance.Next(OddNumbers.Length)];
                return list;
            case (_, Enum kind):
                list[at] = Enum.ToObject(kind.GetType(), chance.Next(2) == 0 ? -1 : 99);
                return list;
            default:
                return EmptyOf(list);
        }
    }

    static string Shown(object? value) => value switch
    {
        null => "null",
        IList list => $"[{string.Join(", ", list.Cast<object?>().Take(12))}{(list.Count > 12 ? ", ..." : "")}]",
        _ => $"{value}",
    };

    static IList EmptyOf(IList list) =>
        list is Array array ? Array.CreateInstance(array.GetType().GetElementType()!, 0) : (IList)Activator.CreateInstance(list.GetType())!;

    static readonly Lazy<HashSet<string>> StoredNames = new(() =>
    [
        .. typeof(ProfilesContainer).Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(StoredAttribute), inherit: false))
            .SelectMany(type => type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            .Select(field => field.Name),
    ]);

    /// <summary>Every field of every stored object reachable from the root, once per object.</summary>
    static IEnumerable<(object Owner, FieldInfo Field)> Fields(object root)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object>([root]);
        while (waiting.TryPop(out object? item))
        {
            if (!seen.Add(item))
                continue;

            if (item is IEnumerable items and not string)
            {
                foreach (object? inner in items)
                    Push(inner);
                continue;
            }

            for (var type = item.GetType(); type is not null && type != typeof(object); type = type.BaseType)
            {
                foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                {
                    yield return (item, field);
                    Push(field.GetValue(item));
                }
            }
        }

        void Push(object? value)
        {
            if (value is not null && !value.GetType().IsPrimitive && value is not (string or Enum))
                waiting.Push(value);
        }
    }
}
