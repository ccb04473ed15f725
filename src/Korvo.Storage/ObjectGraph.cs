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
    public static T Read<T>(byte[] bytes) where T : class
    {
        try
        {
            return (T)new GraphReader(typeof(T).Assembly).Build(NrbfDecoder.Decode(new MemoryStream(bytes)), typeof(T))!;
        }
        catch (Exception cause) when (cause is not (UnreadableGraphException or OutOfMemoryException))
        {
            // The decoder has many ways of refusing damaged input; to a caller they all mean the same.
            throw new UnreadableGraphException(cause.Message, cause);
        }
    }
}

public sealed class UnreadableGraphException(string reason, Exception? cause = null) : IOException($"Unreadable data: {reason}", cause);
