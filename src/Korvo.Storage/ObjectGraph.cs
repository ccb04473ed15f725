using System.Formats.Nrbf;

namespace Korvo.Storage;

/// <summary>Graphs of <see cref="StoredAttribute">stored</see> objects to and from the MS-NRBF format.</summary>
public static class ObjectGraph
{
    public static byte[] Write(object root)
    {
        using var stream = new MemoryStream();
        new GraphWriter(new BinaryWriter(stream)).Write(root);
        return stream.ToArray();
    }

    /// <summary>Reads up to the end record. A member that the stream lacks stays empty; no constructor runs.</summary>
    /// <exception cref="UnreadableGraphException">The bytes are not a graph of stored classes with that root.</exception>
    public static T Read<T>(byte[] bytes) where T : class => Read<T>(bytes, out _);

    /// <summary>The same, telling how many lists hold items past their count, which a damaged count has cut off.</summary>
    public static T Read<T>(byte[] bytes, out int listsCutShort) where T : class
    {
        try
        {
            var reader = new GraphReader(typeof(T).Assembly);
            var root = (T)reader.Build(NrbfDecoder.Decode(new MemoryStream(bytes)), typeof(T))!;
            listsCutShort = reader.ListsCutShort;
            return root;
        }
        catch (Exception cause) when (cause is not (UnreadableGraphException or OutOfMemoryException))
        {
            // The decoder has many ways of refusing damaged input; to a caller they all mean the same.
            throw new UnreadableGraphException(cause.Message, cause);
        }
    }
}

public sealed class UnreadableGraphException(string reason, Exception? cause = null) : IOException($"Unreadable data: {reason}", cause);
