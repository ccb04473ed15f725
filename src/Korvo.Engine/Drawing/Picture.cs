using System.Diagnostics.CodeAnalysis;

namespace Korvo.Engine;

/// <summary>
/// A packaged picture, by name. Holding one loads nothing. One that is missing logs an error when used and draws nothing.
/// </summary>
public sealed class Picture
{
    static readonly Dictionary<string, Picture> Handles = [];
    static Dictionary<string, PictureEntry> index = [];
    static string? indexRoot;

    readonly bool isLoose;
    PictureEntry? entry;
    string? entryRoot;

    Picture(string name, PictureEntry? loose = null) => (Name, entry, isLoose) = (name, loose, loose is not null);

    public string Name { get; }

    /// <summary>Its natural size in world units.</summary>
    public Vector2 Size => Entry is { } known ? known.Size / known.PixelsPerUnit : default;

    /// <summary>Its size in design pixels.</summary>
    public Vector2 PixelSize => Entry?.Size ?? default;

    internal PictureEntry? Entry
    {
        get
        {
            if (!isLoose && !ReferenceEquals(entryRoot, Packaged.Root))
            {
                entryRoot = Packaged.Root;
                if (!Index.TryGetValue(Name, out entry))
                    Log.Error($"No such picture: {Name}");
            }

            return entry;
        }
    }

    /// <summary>Its entry, or none, without a word, when it is not listed: for a look ahead at what may never be drawn.</summary>
    internal PictureEntry? ListedEntry => isLoose || Index.ContainsKey(Name) ? Entry : null;

    static Dictionary<string, PictureEntry> Index
    {
        get
        {
            if (indexRoot != Packaged.Root)
            {
                index = PictureIndex.Parse(Packaged.ReadText(PictureIndex.File)).ToDictionary(listed => listed.Name);
                indexRoot = Packaged.Root;
            }

            return index;
        }
    }

    [return: NotNullIfNotNull(nameof(name))]
    public static implicit operator Picture?(string? name) => name is null ? null : Named(name);

    public static Picture Named(string name) => Handles.TryGetValue(name, out var known) ? known : Handles[name] = new Picture(name);

    /// <summary>The pictures named by a prefix and each of <paramref name="count"/> numbers.</summary>
    public static Picture[] Numbered(string prefix, int count, int first = 0) =>
        [.. Enumerable.Range(first, count).Select(n => Named(prefix + n))];

    public static bool Exists(string name) => Index.ContainsKey(name);

    /// <summary>A PNG or JPEG file, kept until the scene ends; null when it cannot be read.</summary>
    public static Picture? FromFile(string file)
    {
        file = Path.GetFullPath(file);
        if (!File.Exists(file))
            return null;

        // With nothing to draw on, no file is decoded and any size serves.
        var size = Stage.Current.Renderer is { } renderer ? renderer.Textures.Get(file)?.Size : View.Pixels;
        return size is var (width, height)
            ? new Picture(file, new PictureEntry(file, file, new(width, height), View.DesignPixelsPerUnit, new(0, 0, 1, 1), default))
            : null;
    }

    public override string ToString() => Name;
}
