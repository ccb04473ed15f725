using System.Runtime.ExceptionServices;
using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>
/// The loaded picture pages, at the density that suits the window. They are loaded with a scene and released with it; pages are
/// decoded on other threads where they can be, and only made textures on this one.
/// </summary>
public sealed class TextureStore(IGraphics graphics) : IDisposable
{
    // A page is stretched a little before the next density, with four times the pixels, is taken.
    const float StretchAllowed = 1.12f;

    // What only hidden things show, such as a window not yet open, is loaded ahead while all the pages stay within this many
    // bytes; beyond it, as at the highest density, such a page waits until it is seen.
    const long MostAhead = 160_000_000;

    // How often, in frames, pages are looked for that nothing live shows any more, once they do not all fit.
    const int FramesBetweenSweeps = 120;

    readonly Dictionary<string, ITexture?> pages = [];
    readonly Dictionary<string, Decoding> decoding = [];
    readonly List<string> wanted = [];
    readonly Queue<string> shownSoon = [], hiddenSoon = [];
    readonly HashSet<string> keptForHidden = [], inUse = [];
    int density, framesSinceSweep;
    bool isBuilding;

    public int Count => pages.Count;

    /// <summary>Pages are still to be taken, one a frame.</summary>
    public bool IsLoading => wanted.Count > 0 || shownSoon.Count > 0 || hiddenSoon.Count > 0;

    /// <summary>The bytes of all the loaded pages.</summary>
    public long Bytes { get; private set; }

    public void Dispose() => ReleaseAllBut([]);

    /// <summary>
    /// The page's texture, loaded now if it is not. Nothing is released here: it is asked for while a frame is drawn, whose list
    /// may already hold any other page.
    /// </summary>
    internal ITexture? Get(string page)
    {
        if (pages.TryGetValue(page, out var texture))
            return texture;

        Want(page);
        Load();
        return pages[page];
    }

    /// <summary>
    /// Releases what the tree does not use, and what only its hidden things use beyond what may be loaded ahead. The atlas pages
    /// of what is live begin to decode at once, and the first frame waits for those it shows; the rest are taken while the
    /// scene fades in. A picture with a page to itself waits until it is seen.
    /// </summary>
    internal void KeepFor(Node root)
    {
        isBuilding = false;
        FitDensity();
        List<PictureEntry> shown = [], hidden = [];
        foreach (var drawable in root.FindAll<Drawable>())
        {
            var into = drawable.IsLive ? shown : hidden;
            if (drawable.Picture?.Entry is { } entry)
                into.Add(entry);
            if (drawable.OtherPictures is { } others)
                into.AddRange(others);
        }

        var kept = shown.Select(entry => entry.Page).ToHashSet();
        keptForHidden.Clear();
        long ahead = kept.Sum(page => pages.GetValueOrDefault(page) is { } texture ? BytesOf(texture) : 0);
        foreach (string page in hidden.Select(entry => entry.Page).Distinct().Where(page => !kept.Contains(page) && pages.ContainsKey(page)))
        {
            ahead += pages[page] is { } texture ? BytesOf(texture) : 0;
            if (ahead <= MostAhead && kept.Add(page))
                keptForHidden.Add(page);
        }

        shownSoon.Clear();
        hiddenSoon.Clear();
        foreach (string page in AtlasPages(shown))
            shownSoon.Enqueue(page);
        foreach (string page in AtlasPages(hidden).Except(shownSoon))
            hiddenSoon.Enqueue(page);

        ReleaseAllBut(kept, [.. shownSoon, .. hiddenSoon]);
        foreach (string page in shownSoon)
            Decode(page);
    }

    /// <summary>
    /// A scene is about to be built: while the pages loaded stay within what may be loaded ahead, every picture given to a
    /// drawable until <see cref="KeepFor"/> begins to decode at once, alongside the building.
    /// </summary>
    internal void BeginScene()
    {
        FitDensity();
        isBuilding = Bytes < MostAhead;
    }

    internal void Prefetch(Picture picture)
    {
        if (isBuilding && picture.ListedEntry is { } entry && !pages.ContainsKey(entry.Page))
            Decode(entry.Page);
    }

    /// <summary>
    /// While the pages do not all fit within what may be loaded ahead, those that no live drawable uses, such as a closed
    /// window's, are released every couple of seconds; they are loaded again when next seen.
    /// </summary>
    internal void ReleaseUnused(List<Drawable> live)
    {
        if (++framesSinceSweep < FramesBetweenSweeps || Bytes <= MostAhead || shownSoon.Count > 0)
            return;

        framesSinceSweep = 0;
        inUse.Clear();
        foreach (var drawable in live)
        {
            if (drawable.Picture?.ListedEntry is { } entry)
                inUse.Add(entry.Page);
            if (drawable.OtherPictures is not { } others)
                continue;
            foreach (var other in others)
                inUse.Add(other.Page);
        }

        ReleaseAllBut(inUse);
    }

    /// <summary>The page is to be drawn in this frame; one kept only for hidden things is now kept for what shows it.</summary>
    internal void Want(string page)
    {
        if (pages.ContainsKey(page))
            keptForHidden.Remove(page);
        else if (!wanted.Contains(page))
            wanted.Add(page);
    }

    /// <summary>Loads what is wanted now, waiting for it; of what is wanted soon, only takes what has been decoded meanwhile.</summary>
    internal void LoadWanted()
    {
        if (wanted.Count > 0)
            Load();
        TakeDecodedSoon();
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

    static long BytesOf(ITexture texture) => 4L * texture.Size.Width * texture.Size.Height;

    static IEnumerable<string> AtlasPages(List<PictureEntry> entries) =>
        entries.Where(entry => entry.Region.Z - entry.Region.X < 0.9f).Select(entry => entry.Page).Distinct();

    string FileOf(string page) => Path.IsPathRooted(page) ? page : Packaged.Require(PictureIndex.PagePath(density, page));

    Decoding Decode(string page)
    {
        if (!decoding.TryGetValue(page, out var job))
        {
            decoding[page] = job = new Decoding(graphics, FileOf(page));
            ThreadPool.UnsafeQueueUserWorkItem(static job => job.Run(), job, preferLocal: false);
        }

        return job;
    }

    void Load()
    {
        // What no other thread has begun is decoded here and on helpers, side by side; what has been begun is waited for.
        var jobs = wanted.ConvertAll(page => decoding.TryGetValue(page, out var job) ? job : decoding[page] = new Decoding(graphics, FileOf(page)));
        Parallel.ForEach(jobs, job => job.Run());
        foreach (string page in wanted)
            Upload(page);
        wanted.Clear();
    }

    // One page a frame: the shown ones first, then hidden ones while they fit.
    void TakeDecodedSoon()
    {
        while (shownSoon.TryPeek(out string? page) && pages.ContainsKey(page))
            shownSoon.Dequeue();
        while (hiddenSoon.TryPeek(out string? page) && pages.ContainsKey(page))
            hiddenSoon.Dequeue();

        // Once what is shown is in, what was kept for hidden things goes if it no longer fits.
        if (Bytes > MostAhead && shownSoon.Count == 0 && keptForHidden.Count > 0)
        {
            ReleaseAllBut([.. pages.Keys.Except(keptForHidden)], [.. hiddenSoon]);
            keptForHidden.Clear();
        }

        if (Bytes >= MostAhead && hiddenSoon.Count > 0)
        {
            ReleaseAllBut([.. pages.Keys], [.. shownSoon]);
            hiddenSoon.Clear();
        }

        string? next = shownSoon.Count > 0 ? shownSoon.Peek() : hiddenSoon.Count > 0 ? hiddenSoon.Peek() : null;
        if (next is not null && Decode(next).IsDone)
            Upload(next);
    }

    void Upload(string page)
    {
        var job = decoding[page];
        decoding.Remove(page);
        var texture = job.Wait() is { } decoded ? graphics.Upload(decoded) : null;
        pages[page] = texture;
        Bytes += texture is null ? 0 : BytesOf(texture);
        if (texture is null && !Path.IsPathRooted(page))
            Log.Error($"Unreadable picture file: {PictureIndex.PagePath(density, page)}");
    }

    /// <param name="decodingKept">Pages whose decoding goes on, besides those kept.</param>
    void ReleaseAllBut(HashSet<string> kept, HashSet<string>? decodingKept = null)
    {
        foreach (var (page, texture) in pages)
        {
            if (kept.Contains(page) || !pages.Remove(page))
                continue;

            // Loaded again later, it is no longer one kept for hidden things.
            keptForHidden.Remove(page);
            if (texture is not null)
            {
                Bytes -= BytesOf(texture);
                texture.Dispose();
            }
        }

        foreach (var (page, job) in decoding)
        {
            if (!kept.Contains(page) && decodingKept?.Contains(page) != true && decoding.Remove(page))
                job.Discard();
        }
    }

    /// <summary>A page's file being decoded, by whichever thread takes it first.</summary>
    sealed class Decoding(IGraphics graphics, string file)
    {
        readonly ManualResetEventSlim done = new();
        int isTaken;
        bool isDiscarded;
        IDecodedPicture? decoded;
        ExceptionDispatchInfo? failure;

        public bool IsDone => done.IsSet;

        public void Run()
        {
            if (Interlocked.Exchange(ref isTaken, 1) != 0)
                return;

            IDecodedPicture? result = null;
            try
            {
                result = graphics.Decode(file);
            }
            catch (Exception exception)
            {
                // Told on the drawing thread, which waits for the page, as if it had decoded it itself.
                failure = ExceptionDispatchInfo.Capture(exception);
            }
            finally
            {
                lock (this)
                {
                    if (isDiscarded)
                        result?.Dispose();
                    else
                        decoded = result;
                    done.Set();
                }
            }
        }

        public IDecodedPicture? Wait()
        {
            Run();
            done.Wait();
            failure?.Throw();
            return decoded;
        }

        /// <summary>What it decodes is freed, now or when it is done.</summary>
        public void Discard()
        {
            lock (this)
            {
                isDiscarded = true;
                decoded?.Dispose();
                decoded = null;
            }
        }
    }
}
