using System.Runtime.InteropServices;
using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>Turns what is on screen into a draw list: by sorting layer, order in layer, depth and tree order.</summary>
public sealed class Renderer : IDisposable
{
    readonly IGraphics graphics;
    readonly GlyphAtlas glyphs;
    readonly Painter painter;
    readonly List<Standing> visible = [];

    internal Renderer(IGraphics graphics, IFonts fonts)
    {
        this.graphics = graphics;
        Textures = new TextureStore(graphics);
        glyphs = new GlyphAtlas(graphics, fonts);
        painter = new Painter(List, Textures, glyphs);
    }

    public TextureStore Textures { get; }

    /// <summary>The last frame's quads.</summary>
    public DrawList List { get; } = new();

    public void Dispose()
    {
        Textures.Dispose();
        glyphs.Dispose();
    }

    internal bool Draw(List<Drawable> drawables, bool isAsked)
    {
        Textures.FitDensity();
        glyphs.BeginFrame();
        FindVisible(drawables);
        Textures.LoadWanted();

        List.Clear(View.Pixels);
        foreach (ref var standing in CollectionsMarshal.AsSpan(visible))
            painter.Paint((Drawable)standing.Element, standing.Opacity, standing.Clip);
        visible.Clear();
        graphics.Draw(List);
        return true;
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
            if (drawable.Picture?.Entry is { } entry)
                Textures.Want(entry.Page);
        }

        visible.Sort();
    }
}
