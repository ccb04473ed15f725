using Korvo.Engine.Hosting;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Korvo.Platform;

/// <summary>
/// Draws with SDL's renderer. Where it cannot blend colours with their alpha multiplied in, as SDL's software renderer cannot,
/// pictures are kept and drawn with straight alpha instead, so that every renderer shows the same.
/// </summary>
sealed unsafe partial class SdlGraphics : IGraphics, IDisposable
{
    public const SDL_BlendMode Premultiplied = (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    readonly SDL_Renderer* renderer;
    readonly StraightDrawing straight;
    int[] indices = [];
    readonly DrawList cut = new();

    /// <summary>Draws with a renderer that has been made for its window, and frees it with itself.</summary>
    public SdlGraphics(SDL_Renderer* renderer)
    {
        this.renderer = renderer;

        // The loop keeps its own time (see FramePacer), so that a late frame is not held back to the display's next beat.
        SDL_SetRenderVSync(renderer, 0);
        SDL_SetRenderTextureAddressMode(
            renderer, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
        // SDL's software renderer passes the probe on its own, yet draws stretched pictures in a window as black boxes.
        IsPremultiplied = SDL_GetRendererName(renderer) != "software" && AlphaProbe.BlendsPremultiplied(renderer);
        straight = new StraightDrawing(renderer);
    }

    // SDL's software renderer run-length encodes a static texture once it has drawn it, and frees its pixels; drawn stretched
    // and cut by a clip after that, it loses them, so that the picture shows white or not at all, and a turned one is then
    // read from no pixels. A streamed texture it keeps as it is.
    SDL_TextureAccess PictureAccess => SDL_GetRendererName(renderer) == "software"
        ? SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING
        : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;

    public string Kind => (SDL_GetRendererName(renderer) ?? "") + (IsPremultiplied ? "" : ", with straight alpha");

    /// <summary>Drawn with straight alpha, an upright picture is snapped to whole pixels and its part to whole texels.</summary>
    public bool DrawsPiecesAsWhole => IsPremultiplied;

    /// <summary>Whether it blends colours that have their alpha multiplied in; otherwise it is given them straight.</summary>
    public bool IsPremultiplied { get; }

    public IDecodedPicture? Decode(string file) =>
        PictureFiles.Decode(file, IsPremultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul) is { } bitmap ? new DecodedPicture(bitmap) : null;

    public ITexture Upload(IDecodedPicture picture)
    {
        using var bitmap = ((DecodedPicture)picture).Bitmap;
        return new SdlTexture(renderer, new(bitmap.Width, bitmap.Height), bitmap.GetPixelSpan(), PictureAccess);
    }

    public ITexture Create(PixelSize size) =>
        new SdlTexture(renderer, size, new byte[size.Width * size.Height * 4], PictureAccess) { IsStraight = !IsPremultiplied };

    public ITexture CreateCanvas(PixelSize size) => SdlTexture.Canvas(renderer, size);

    public ITexture? CreateOverlay(PixelSize size) => IsPremultiplied ? SdlTexture.Canvas(renderer, size) : null;

    public byte[]? ToPng(string file, float brightness) => PictureFiles.ToPng(file, brightness);

    public void Draw(DrawList list, ITexture? canvas = null, ReadOnlySpan<PixelRect> areas = default)
    {
        var size = canvas?.Size ?? OutputSize();
        if (!IsPremultiplied)
        {
            cut.CutToWindow(list, size);
            list = cut;
        }

        if (canvas is not null)
            SDL_SetRenderTarget(renderer, ((SdlTexture)canvas).Handle);
        var vertices = IsPremultiplied ? list.Vertices : straight.Colours(list);

        // A frame that begins with an opaque picture over all of it needs no clearing first.
        bool isCleared = !StartsOpaque(list, size);
        if (canvas is null && marksWanted > 0)
        {
            KeepsShownFrame = MarkedFramesAreKept(list, vertices, size, isCleared, areas);
            areas = KeepsShownFrame ? MarkedCorners(size) : default;
        }

        if (areas.IsEmpty || canvas is not null)
            DrawWhole(list, vertices, size, isCleared);
        else
            DrawParts(list, vertices, isCleared, areas);

        if (canvas is null)
        {
            Present();
            TellAge();
        }
        else
            SDL_SetRenderTarget(renderer, null);
    }

    void DrawWhole(DrawList list, ReadOnlySpan<Vertex> vertices, PixelSize size, bool isCleared)
    {
        if (isCleared)
        {
            SDL_SetRenderClipRect(renderer, null);
            SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
            SDL_RenderClear(renderer);
        }

        DrawBatches(list, vertices, new PixelRect(0, 0, size.Width, size.Height));
    }

    void DrawParts(DrawList list, ReadOnlySpan<Vertex> vertices, bool isCleared, ReadOnlySpan<PixelRect> areas)
    {
        foreach (var part in areas)
        {
            var area = IsPremultiplied ? part : StretchedPictures.TakingWhole(list, part);
            if (isCleared)
                Clear(area);
            DrawBatches(list, vertices, area);
        }
    }

    void Clear(PixelRect area)
    {
        var box = new SDL_FRect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
        SDL_SetRenderClipRect(renderer, null);
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderFillRect(renderer, &box);
    }

    void DrawBatches(DrawList list, ReadOnlySpan<Vertex> vertices, PixelRect within)
    {
        fixed (Vertex* first = vertices)
        {
            foreach (var batch in list.Batches)
            {
                if ((batch.Clip ?? within).Intersect(within) is { } clip)
                    Draw(batch, (float*)(first + batch.FirstQuad * 4), clip);
            }
        }
    }

    void Draw(DrawBatch batch, float* vertex, PixelRect within)
    {
        var clip = SdlTexture.ToSdl(within);
        SDL_SetRenderClipRect(renderer, &clip);

        int count = batch.QuadCount * Quads.Corners.Length, stride = sizeof(Vertex);
        if (indices.Length < count)
            indices = [.. Enumerable.Range(0, count * 2).Select(i => i / Quads.Corners.Length * 4 + Quads.Corners[i % Quads.Corners.Length])];

        var texture = batch.Texture is SdlTexture known ? known.Handle : null;
        if (texture is null)
            SDL_SetRenderDrawBlendMode(renderer, BlendOf(batch.Blend));
        else
            SDL_SetTextureBlendMode(texture, BlendOf(batch.Blend));
        fixed (int* order = indices)
        {
            if (!IsPremultiplied)
                straight.Draw(texture, vertex, batch.QuadCount, order);
            else
            {
                SDL_RenderGeometryRaw(
                    renderer, texture, vertex, stride, (SDL_FColor*)(vertex + 2), stride, vertex + 6, stride,
                    batch.QuadCount * 4, (nint)order, count, sizeof(int));
            }
        }
    }

    SDL_BlendMode BlendOf(Blend blend) => blend switch
    {
        Blend.None => SDL_BlendMode.SDL_BLENDMODE_NONE,
        Blend.Add when !IsPremultiplied => SDL_BlendMode.SDL_BLENDMODE_ADD,
        _ => IsPremultiplied ? Premultiplied : SDL_BlendMode.SDL_BLENDMODE_BLEND,
    };

    /// <summary>The red, green and blue bytes of the window as last drawn, where the renderer keeps them, as SDL's software one does.</summary>
    public byte[] ReadWindow() => WindowPixels.TryRead(renderer) ?? throw PlatformException.FromSdl("The window cannot be read");

    public void Dispose() => SDL_DestroyRenderer(renderer);

    static bool StartsOpaque(DrawList list, PixelSize size)
    {
        if (list.Batches is not [{ Blend: Blend.None, Clip: null } first, ..])
            return false;

        var corners = list.Vertices.Slice(first.FirstQuad * 4, 4);
        Vector2 min = Vector2.Min(Vector2.Min(corners[0].Position, corners[1].Position), Vector2.Min(corners[2].Position, corners[3].Position));
        Vector2 max = Vector2.Max(Vector2.Max(corners[0].Position, corners[1].Position), Vector2.Max(corners[2].Position, corners[3].Position));
        bool isUpright = corners[0].Position.X == corners[3].Position.X && corners[1].Position.X == corners[2].Position.X
            && corners[0].Position.Y == corners[1].Position.Y && corners[2].Position.Y == corners[3].Position.Y;
        return isUpright && min.X <= 0 && min.Y <= 0 && max.X >= size.Width && max.Y >= size.Height;
    }

    PixelSize OutputSize()
    {
        int width, height;
        SDL_GetCurrentRenderOutputSize(renderer, &width, &height);
        return new(width, height);
    }
}
