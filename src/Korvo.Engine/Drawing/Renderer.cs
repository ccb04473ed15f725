using System.Runtime.InteropServices;
using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>Turns what is on screen into a draw list: by sorting layer, order in layer, depth and tree order.</summary>
/// <remarks>
/// It fills as few pixels as it can: what lies wholly behind something opaque is left out, the still scenery at the back is one
/// opaque picture, and a frame that would look like the one shown last is not drawn at all. Where the window keeps the frame
/// shown last, a frame that changed little is drawn only where it changed: the whole list, cut to those few boxes.
/// </remarks>
public sealed class Renderer : IDisposable
{
    // Some of the few largest opaque things in front hide nearly all that is hidden.
    const int MostCovers = 4;

    // A turned box that holds an upright one smaller than this share of its bounds hides too little to count.
    const float LeastCoverScale = 0.3f;

    readonly IGraphics graphics;
    readonly GlyphAtlas glyphs;
    readonly Painter painter;
    readonly Scenery scenery;
    readonly List<Standing> visible = [];
    readonly List<Rect> covers = [];
    readonly ChangedAreas changes = new();
    readonly List<PixelRect> partDrawn = [];
    readonly HashSet<Drawable> changed = [];
    QuadLog log = new(), lastLog = new();
    ITexture? lastPicture;
    bool hasShown;

    internal Renderer(IGraphics graphics, IFonts fonts)
    {
        this.graphics = graphics;
        Textures = new TextureStore(graphics);
        glyphs = new GlyphAtlas(graphics, fonts);
        painter = new Painter(Textures, glyphs) { DrawsPiecesAsWhole = graphics.DrawsPiecesAsWhole };
        scenery = new Scenery(graphics);
    }

    public TextureStore Textures { get; }

    /// <summary>The area of the quads of the frame shown last, over the window's: how often each pixel was filled.</summary>
    public float Overdraw { get; private set; }

    /// <summary>The boxes of the window to which the frame shown last was drawn, or none where it was drawn whole.</summary>
    public IReadOnlyList<PixelRect> PartDrawn => partDrawn;

    /// <summary>
    /// The drawables that look otherwise in the frame shown last than in the one before it, where that was asked for; none where
    /// it is not known, as where the frame was asked for, the scenery was composed anew or a texture it draws from was written.
    /// </summary>
    internal IReadOnlySet<Drawable>? Changed { get; private set; }

    /// <summary>The last frame's quads, whether or not it was shown.</summary>
    public DrawList List { get; } = new();

    /// <summary>What was drawn into textures is gone, as when the graphics device was reset: the scenery is composed anew.</summary>
    public void ForgetCanvases() => scenery.Dispose();

    /// <summary>Every texture is gone, as when the graphics device was lost: pages and glyphs are made again as they are drawn.</summary>
    public void ForgetTextures() => Dispose();

    public void Dispose()
    {
        scenery.Dispose();
        Textures.Dispose();
        glyphs.Dispose();
    }

    /// <param name="findsChanged">Whether to find out what changed (<see cref="Changed"/>).</param>
    internal bool Draw(List<Drawable> drawables, bool isAsked, bool findsChanged = false)
    {
        Textures.FitDensity();
        glyphs.BeginFrame();
        FindVisible(drawables);
        Textures.LoadWanted();

        (log, lastLog) = (lastLog, log);
        log.Clear(View.Pixels);
        foreach (ref var standing in CollectionsMarshal.AsSpan(visible))
        {
            var drawable = (Drawable)standing.Element;
            log.Begin(drawable, IsOpaque(standing) && CoverOf(drawable) is { } cover ? ToPixels(cover.Intersect(standing.Clip)) : null);
            painter.Paint(log, drawable, standing.Opacity, standing.Clip);
        }

        visible.Clear();
        bool isComposed = scenery.Update(log, lastLog);
        List.Clear(View.Pixels);
        log.AddTo(List, log.FirstQuadOf(scenery.AddTo(List, log)));
        bool mayKeep = hasShown && !isAsked && !isComposed, isWritten = changes.FindWritten(List, glyphs.WroteOnlyAnew);
        if (mayKeep && !isWritten && log.IsSameAs(lastLog))
            return false;

        // A new size of the window, and so of its density, shows in the log's. The scenery's picture, and the areas drawn again
        // over it, may differ in their last bit from a direct draw: all of them are drawn where they come or go.
        bool isPart = mayKeep && graphics.KeepsShownFrame && log.Window == lastLog.Window && scenery.Picture == lastPicture
            && changes.Find(log, lastLog, scenery.Redrawn);
        if (isPart && changes.Areas.IsEmpty)
            return false;

        Changed = findsChanged && mayKeep && !isWritten ? FindChanged() : null;
        graphics.Draw(List, null, isPart ? changes.Areas : default);
        changes.Shown(List, scenery.Redrawn);
        lastPicture = scenery.Picture;
        Overdraw = List.Area / ((float)View.Pixels.Width * View.Pixels.Height);
        partDrawn.Clear();
        if (isPart)
            partDrawn.AddRange(changes.Areas);
        hasShown = true;
        return true;
    }

    // What came, went, moved in the order or draws otherwise.
    HashSet<Drawable> FindChanged()
    {
        changed.Clear();
        for (int place = 0, latest = -1; place < log.DrawableCount; place++)
        {
            var drawable = log.DrawableAt(place);
            int before = lastLog.PlaceOf(drawable);
            if (before < latest || before < 0 || !log.DrawsAs(place, lastLog, before))
                changed.Add(drawable);
            latest = Math.Max(latest, before);
        }

        for (int place = 0; place < lastLog.DrawableCount; place++)
        {
            if (log.PlaceOf(lastLog.DrawableAt(place)) < 0)
                changed.Add(lastLog.DrawableAt(place));
        }

        return changed;
    }

    void FindVisible(List<Drawable> drawables)
    {
        for (int i = 0; i < drawables.Count; i++)
        {
            var drawable = drawables[i];
            if (drawable.Alpha <= 0 || !drawable.WorldBounds.Overlaps(View.Bounds))
                continue;

            var standing = new Standing(drawable, i);
            if (standing.Opacity <= 0 || !drawable.WorldBounds.Overlaps(standing.Clip))
                continue;

            visible.Add(standing);
        }

        visible.Sort();
        LeaveOutCovered();
        foreach (var standing in visible)
        {
            var drawable = (Drawable)standing.Element;
            if (drawable.Picture?.Entry is { } entry)
                Textures.Want(entry.Page);
            if (drawable.OtherPictures is not { } others)
                continue;
            foreach (var other in others)
                Textures.Want(other.Page);
        }
    }

    // From the front back: what lies inside an opaque box in front of it is not drawn.
    void LeaveOutCovered()
    {
        covers.Clear();
        int kept = visible.Count;
        for (int i = visible.Count - 1; i >= 0; i--)
        {
            var standing = visible[i];
            var drawable = (Drawable)standing.Element;
            var bounds = drawable.WorldBounds.Intersect(standing.Clip);
            if (IsCovered(bounds))
                continue;

            visible[--kept] = standing;
            if (IsOpaque(standing) && CoverOf(drawable) is { } cover)
                AddCover(cover.Intersect(standing.Clip));
        }

        visible.RemoveRange(0, kept);
    }

    static bool IsOpaque(in Standing standing) =>
        standing.Opacity >= 1 && standing.Element is Drawable { Alpha: >= 1, IsAdditive: false };

    // The whole pixels inside a box of the world.
    static PixelRect? ToPixels(Rect world)
    {
        Vector2 a = View.ToPixel(new(world.Min.X, world.Max.Y)), b = View.ToPixel(new(world.Max.X, world.Min.Y));
        int left = (int)MathF.Ceiling(a.X), top = (int)MathF.Ceiling(a.Y), right = (int)MathF.Floor(b.X), bottom = (int)MathF.Floor(b.Y);
        return right > left && bottom > top ? new PixelRect(left, top, right - left, bottom - top) : null;
    }

    // An upright box in the world within its opaque box, shrunk by a pixel for the smoothed edges. A turned one holds an upright
    // box of its bounds' shape scaled down until it fits; a card turned a little still hides most of what lies behind it.
    static Rect? CoverOf(Drawable drawable)
    {
        if (drawable.OpaqueBox is not { } box)
            return null;

        var matrix = drawable.Node.WorldMatrix;
        Vector2 across = new(matrix.M11, matrix.M12), up = new(matrix.M21, matrix.M22);
        float halfAcross = box.Size.X / 2 * across.Length(), halfUp = box.Size.Y / 2 * up.Length();
        if (halfAcross <= 0 || halfUp <= 0)
            return null;

        (across, up) = (Vector2.Abs(Vector2.Normalize(across)), Vector2.Abs(Vector2.Normalize(up)));
        if (MathF.Abs(Vector2.Dot(Vector2.Normalize(new(matrix.M11, matrix.M12)), Vector2.Normalize(new(matrix.M21, matrix.M22)))) > 1e-3f)
            return null;

        var bounds = halfAcross * across + halfUp * up;
        float scale = MathF.Min(1, MathF.Min(halfAcross / Vector2.Dot(bounds, across), halfUp / Vector2.Dot(bounds, up)));
        if (scale < LeastCoverScale)
            return null;

        var world = Rect.Around(Vector2.Transform(box.Center, matrix), 2 * scale * bounds).Grow(-1 / View.PixelsPerUnit);
        return world.Size is { X: > 0, Y: > 0 } ? world : null;
    }

    bool IsCovered(Rect bounds)
    {
        foreach (var cover in covers)
        {
            if (Vector2.Min(bounds.Min, cover.Min) == cover.Min && Vector2.Max(bounds.Max, cover.Max) == cover.Max)
                return true;
        }

        return false;
    }

    void AddCover(Rect cover)
    {
        static float Area(Rect rect) => rect.Size.X * rect.Size.Y;
        if (cover.Size is not { X: > 0, Y: > 0 })
            return;

        if (covers.Count < MostCovers)
        {
            covers.Add(cover);
            return;
        }

        int smallest = 0;
        for (int i = 1; i < covers.Count; i++)
            smallest = Area(covers[i]) < Area(covers[smallest]) ? i : smallest;
        if (Area(covers[smallest]) < Area(cover))
            covers[smallest] = cover;
    }
}
