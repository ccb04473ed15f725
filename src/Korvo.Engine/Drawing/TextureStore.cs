using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>The loaded picture pages, at the density that suits the window. They are loaded with a scene and released with it.</summary>
public sealed class TextureStore(IGraphics graphics) : IDisposable
{
    // A page is stretched a little before the next density, with four times the pixels, is taken.
    const float StretchAllowed = 1.12f;

    readonly Dictionary<string, ITexture?> pages = [];
    readonly List<string> wanted = [];
    readonly Queue<string> wantedSoon = [];
    int density;

    public int Count => pages.Count;

    public void Dispose() => ReleaseAllBut([]);

    internal ITexture? Get(string page)
    {
        if (pages.TryGetValue(page, out var texture))
            return texture;

        Want(page);
        LoadWanted();
        return pages[page];
    }

    /// <summary>
    /// Releases what the tree does not use. What it shows is loaded for its first frame, and its other atlas pages one a frame
    /// after that, while the scene fades in. A picture with a page to itself waits until it is seen.
    /// </summary>
    internal void KeepFor(Node root)
    {
        FitDensity();
        var used = root.FindAll<Drawable>().Select(drawable => drawable.Picture?.Entry).OfType<PictureEntry>().ToList();
        ReleaseAllBut([.. used.Select(entry => entry.Page)]);
        wantedSoon.Clear();
        foreach (string page in used.Where(entry => entry.Region.Z - entry.Region.X < 0.9f).Select(entry => entry.Page).Distinct())
            wantedSoon.Enqueue(page);
    }

    internal void Want(string page)
    {
        if (!pages.ContainsKey(page) && !wanted.Contains(page))
            wanted.Add(page);
    }

    internal void LoadWanted()
    {
        while (wanted.Count == 0 && wantedSoon.TryDequeue(out string? page))
            Want(page);
        if (wanted.Count > 0)
            Load();
    }

    internal void FitDensity()
    {
        int fitting = 0;
        for (int i = 0; i < PictureIndex.Densities.Count && fitting * StretchAllowed < View.PixelsPerUnit * View.Height; i++)
            fitting = PictureIndex.Densities[i];
        if (fitting == density)
            return;

        density = fitting;
        Dispose();
    }

    void Load()
    {
        var files = wanted.ConvertAll(page => Path.IsPathRooted(page) ? page : Packaged.Require(PictureIndex.PagePath(density, page)));
        foreach (var (page, texture) in wanted.Zip(graphics.Load(files)))
        {
            pages[page] = texture;
            if (texture is null && !Path.IsPathRooted(page))
                Log.Error($"Unreadable picture file: {PictureIndex.PagePath(density, page)}");
        }

        wanted.Clear();
    }

    void ReleaseAllBut(HashSet<string> kept)
    {
        foreach (var (page, texture) in pages)
        {
            if (!kept.Contains(page) && pages.Remove(page))
                texture?.Dispose();
        }
    }
}
