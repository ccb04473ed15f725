/*
 * Checks ObjectGraph from two sides: by reading back what it wrote, and by decoding its bytes with
 * the platform's own NrbfDecoder, which would expose a mistake that writer and reader share. Other
 * tests rename, cut, extend or flip the bytes and expect either a graph or an
 * UnreadableGraphException. The sample classes at the end supply the graphs, and several tests
 * rely on the exact values of their fields.
 */
using System.Formats.Nrbf;
using System.Text;
using GameFramework;
using Korvo.Storage;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using Profiles;

namespace Korvo.Tests;

public sealed class ObjectGraphTests
{
    [Fact]
    public void EveryKindOfMemberSurvivesTheRoundTrip()
    {
        var read = RoundTrip(new Everything());

        // Equivalent compares members without regard to the order within collections, so order,
        // array shape and the exact type of an element are checked separately below.
        Assert.Equivalent(new Everything(), read, strict: true);
        Assert.Equal([3, 1, 2], read.numbers);
        Assert.Equal(new[,] { { 1, 2, 3 }, { 4, 5, 6 } }, read.grid);
        Assert.Equal([[1], null, [], [2, 3]], read.rows);
        Assert.IsType<Leaf>(read.slots[2]);
    }

    /// <summary>
    /// The root holds one child in two fields, and the child points back to the root. A reader that
    /// built an object per reference would give two children, or never finish.
    /// </summary>
    [Fact]
    public void SharedObjectsAndCyclesStayShared()
    {
        var root = new Link();
        root.first = root.second = new Link { first = root };

        var read = RoundTrip(root);

        Assert.Same(read.first, read.second);
        Assert.Same(read, read.first!.first);
    }

    [Fact]
    public void OwnFieldsAreWrittenBeforeInheritedOnes()
    {
        var record = Decode(new ProfileNormalLevel(7, GameMode.Hard));

        Assert.Equal("Profiles.ProfileNormalLevel", record.TypeName.FullName);
        Assert.Equal(
            ["mode", "emeraldsCollected", "cash", "stars", "levelType", "levelNumber", "isLevelPassed", "isLevelUnlocked"],
            record.MemberNames);
        // An enum is stored as a small class record with one member, value__, so its number is
        // read from there.
        var mode = record.GetClassRecord("mode")!;
        Assert.Equal(("GameMode", 3), (mode.TypeName.FullName, mode.GetInt32("value__")));
        Assert.Equal("GameFramework.Settings+SerialSettings", Decode(new Settings.SerialSettings()).TypeName.FullName);
    }

    /// <summary>
    /// A list is stored as its inner array with spare room included. Capacity 4 with one entry
    /// gives _size 1 and four items; the three spare ones are still records, with a null resId.
    /// </summary>
    [Fact]
    public void AListIsItsWholeBufferAndACount()
    {
        var purse = new ProfileResources { goldCollected = new(capacity: 4) { new ResData(ResourceType.Gold, "g1") } };

        var list = Decode(purse).GetClassRecord("goldCollected")!;

        Assert.Equal(["_items", "_size", "_version"], list.MemberNames);
        Assert.Equal(1, list.GetInt32("_size"));
        var items = ((SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!).GetArray();
        Assert.Equal(["g1", null, null, null], items.Select(item => ((ClassRecord)item!).GetString("resId")));
    }

    [Fact]
    public void ArraysUseTheRecordsOfTheirShape()
    {
        var record = Decode(new Everything());

        Assert.Equal(SerializationRecordType.ArraySinglePrimitive, record.GetArrayRecord("flags")!.RecordType);
        Assert.Equal([2, 3], record.GetArrayRecord("grid")!.Lengths.ToArray());
        Assert.Equal("System.Int32[][]", record.GetArrayRecord("rows")!.TypeName.FullName);
    }

    [Fact]
    public void AMemberThatTheStreamLacksIsEmptyNotItsDefault()
    {
        // Each new name is as long as the old one, so the lengths stored before the names stay
        // right and only the match with the fields is lost.
        var read = ObjectGraph.Read<Everything>(Renamed(new Everything(), ("numbers", "numberz"), ("ratio", "ratiz")));

        Assert.Null(read.numbers);
        // ratio is 0 and not the 0.1 of its initialiser, while text, whose name was left alone, is
        // still read.
        Assert.Equal((0, "Ærø ♠"), (read.ratio, read.text));
    }

    [Fact]
    public void ATailAfterTheEndIsIgnored() =>
        Assert.Equal(long.MinValue, ObjectGraph.Read<Everything>([.. ObjectGraph.Write(new Everything()), 1, 2, 3]).ticks);

    /// <summary>
    /// Trap lacks the Stored attribute. It is refused when written, refused when a stream names it
    /// where a Leaf stood, and a stored class is also refused as the root when another was asked
    /// for.
    /// </summary>
    [Fact]
    public void OnlyStoredClassesInTheirPlacesAreWrittenOrBuilt()
    {
        Assert.Throws<InvalidOperationException>(() => ObjectGraph.Write(new Link { first = new Trap() }));
        Assert.Throws<UnreadableGraphException>(() => ObjectGraph.Read<Link>(Renamed(new Link { first = new Leaf() }, ("+Leaf", "+Trap"))));
        Assert.Throws<UnreadableGraphException>(() => ObjectGraph.Read<Link>(ObjectGraph.Write(new Everything())));
    }

    [Fact]
    public void EndlessNestingIsUnreadable()
    {
        // Aggregate builds the 50,000 links in a loop, from the innermost outwards. Following them
        // by unlimited recursion could overflow the stack, which ends the whole process and cannot
        // be caught.
        var chain = Enumerable.Range(0, 50_000).Aggregate(new Link(), (next, _) => new Link { first = next });

        Assert.Throws<UnreadableGraphException>(() => RoundTrip(chain));
    }

    /// <summary>
    /// Tries each length from 0 to one byte short of the whole, so even the loss of the last byte
    /// must be noticed.
    /// </summary>
    [Fact]
    public void EveryTruncationIsUnreadable()
    {
        byte[] whole = ObjectGraph.Write(new Everything());

        for (int length = 0; length < whole.Length; length++)
            Assert.Throws<UnreadableGraphException>(() => ObjectGraph.Read<Everything>(whole[..length]));
    }

    [Fact]
    public void EveryFlippedBitGivesAGraphOrTheOneErrorInLittleMemory()
    {
        byte[] bytes = ObjectGraph.Write(new Everything());

        for (int bit = 0; bit < bytes.Length * 8; bit++)
        {
            // Bit 19, for example, is in byte 19 / 8 = 2 with the mask 1 << 3 = 8. The same XOR at
            // the end of the round restores the byte, so one bit is wrong at a time.
            bytes[bit / 8] ^= (byte)(1 << bit % 8);
            long before = GC.GetAllocatedBytesForCurrentThread();
            var fault = Record.Exception(() => ObjectGraph.Read<Everything>(bytes));
            // No fault is also right, as a flip inside a plain value, such as a number, leaves a
            // stream that can be read.
            Assert.True(fault is null or UnreadableGraphException, $"Bit {bit}: {fault}");
            // A flipped bit can turn a small count into a huge one. The limit of 20,000,000 bytes
            // fails a reader that allocates by such a count before checking it.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20_000_000);
            bytes[bit / 8] ^= (byte)(1 << bit % 8);
        }
    }

    /// <summary>The stream of a graph as another version would have written it, with names of the same length.</summary>
    internal static byte[] Renamed(object root, params (string Old, string New)[] names) => Encoding.Latin1.GetBytes(
        names.Aggregate(Encoding.Latin1.GetString(ObjectGraph.Write(root)), (text, name) => text.Replace(name.Old, name.New)));

    static T RoundTrip<T>(T root) where T : class => ObjectGraph.Read<T>(ObjectGraph.Write(root));

    static ClassRecord Decode(object root) => NrbfDecoder.DecodeClassRecord(new MemoryStream(ObjectGraph.Write(root)));

    [Stored]
    public class Link
    {
        public Link? first, second;
    }

    [Stored]
    public sealed class Leaf : Link;

    /// <summary>
    /// Differs from Leaf only in lacking the attribute, and its name is as long, so one can replace
    /// the other in a stream.
    /// </summary>
    public sealed class Trap : Link;

    [Stored]
    public struct Value
    {
        public DayOfWeek day;
        public string? name;
    }

    /// <summary>
    /// Holds one member for each shape the stream must carry. The initialisers mostly differ from
    /// zero and null, so that a member that was not read shows up.
    /// </summary>
    [Stored]
    public sealed class Everything
    {
        public bool isOn = true;
        public long ticks = long.MinValue;
        public float ratio = 0.1f;
        public string? text = "Ærø ♠", noText;
        public FileMode mode = FileMode.Append;
        public bool[] flags = [true, false, true];
        public int[,] grid = { { 1, 2, 3 }, { 4, 5, 6 } };
        /// <summary>
        /// Keeps a null row beside an empty one, which must not be read back as the same thing.
        /// </summary>
        public int[]?[] rows = [[1], null, [], [2, 3]];
        public Link?[] slots = [new Link(), null, new Leaf()];
        public List<int> numbers = [3, 1, 2];
        public List<string> words = ["one", ""];
        public List<FileMode> modes = [FileMode.Open];
        public List<Link> nothing = [];
        /// <summary>
        /// Capacity 3 with one entry leaves two spare slots of a struct type in the stored array.
        /// </summary>
        public List<Value> values = new(capacity: 3) { new() { day = DayOfWeek.Friday, name = "v" } };
    }
}
