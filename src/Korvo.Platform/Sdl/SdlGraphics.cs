using Korvo.Engine.Hosting;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Korvo.Platform;

/// <summary>
/// Draws with SDL's renderer. Where it cannot blend colours with their alpha multiplied in, as SDL's software renderer cannot,
/// pictures are kept and drawn with straight alpha instead, so that every renderer shows the same.
/// </summary>
sealed unsafe class SdlGraphics : IGraphics, IDisposable
{
    const SDL_BlendMode Premultiplied = (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    readonly SDL_Renderer* renderer;
    int[] indices = [];
    Vertex[] straight = [];
    readonly DrawList cut = new();

    public SdlGraphics(SDL_Window* window)
    {
        // Pictures are drawn in order, so no depth or stencil buffer is asked for: at 3840 x 2160 one takes 33 MB.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 0);
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            throw PlatformException.FromSdl("The window cannot be drawn in");

        // The loop keeps its own time (see FramePacer), so that a late frame is not held back to the display's next beat.
        SDL_SetRenderVSync(renderer, 0);
        SDL_SetRenderTextureAddressMode(
            renderer, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
        // SDL's software renderer passes the test below on its own, yet draws stretched pictures in a window as black boxes.
        IsPremultiplied = SDL_GetRendererName(renderer) != "software" && BlendsPremultiplied();
    }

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
        return new SdlTexture(renderer, new(bitmap.Width, bitmap.Height), bitmap.GetPixelSpan());
    }

    public ITexture Create(PixelSize size) => new SdlTexture(renderer, size, new byte[size.Width * size.Height * 4]) { IsStraight = !IsPremultiplied };

    public ITexture CreateCanvas(PixelSize size) => SdlTexture.Canvas(renderer, size);

    public ITexture? CreateOverlay(PixelSize size) => IsPremultiplied ? SdlTexture.Canvas(renderer, size) : null;

    public byte[]? ToPng(string file, float brightness) => PictureFiles.ToPng(file, brightness);

    /// <summary>Whether the window was seen to keep its frame when last found out; never until then.</summary>
    public bool KeepsShownFrame { get; private set; }

    bool mustFindKept;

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
        var vertices = IsPremultiplied ? list.Vertices : Straight(list);

        // A frame that begins with an opaque picture over all of it needs no clearing first.
        bool isCleared = !StartsOpaque(list, size);
        bool isFinding = canvas is null && mustFindKept;
        if (isFinding)
        {
            mustFindKept = false;
            KeepsShownFrame = MarkedFramesAreKept(list, vertices, size, isCleared);
        }

        if (areas.IsEmpty || canvas is not null || isFinding)
            DrawWhole(list, vertices, size, isCleared);
        else
        {
            foreach (var part in areas)
            {
                var area = IsPremultiplied ? part : TakingStretchedWhole(list, part);
                if (isCleared)
                    Clear(area);
                DrawBatches(list, vertices, area);
            }
        }

        if (canvas is null)
            SDL_RenderPresent(renderer);
        else
            SDL_SetRenderTarget(renderer, null);
    }

    /// <summary>Asks that the next whole frame shown find out whether the window keeps the frame shown last.</summary>
    public void FindWhetherFrameKept()
    {
        mustFindKept = true;
        KeepsShownFrame = false;
    }

    // The frame is shown a few times, each with a marker in two corners of a shade of its own, and after each the window is read
    // there: a swap chain that hands back an older frame, or one of nothing known, shows another shade. The player sees the frame
    // itself, with two pixels that differ for a few frames, and then the frame unmarked, drawn whole by the caller.
    bool MarkedFramesAreKept(DrawList list, ReadOnlySpan<Vertex> vertices, PixelSize size, bool isCleared)
    {
        byte[][] shades = [[3, 0, 0], [0, 3, 0], [0, 0, 3], [2, 2, 0]];
        PixelRect[] corners = [new(0, 0, 1, 1), new(size.Width - 1, size.Height - 1, 1, 1)];
        bool isKept = true;
        foreach (byte[] shade in shades)
        {
            DrawWhole(list, vertices, size, isCleared);
            SDL_SetRenderClipRect(renderer, null);
            SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetRenderDrawColor(renderer, shade[0], shade[1], shade[2], 255);
            foreach (var corner in corners)
            {
                var box = new SDL_FRect { x = corner.X, y = corner.Y, w = 1, h = 1 };
                SDL_RenderFillRect(renderer, &box);
            }

            SDL_RenderPresent(renderer);
            foreach (var corner in corners)
                isKept &= TryReadWindow(corner) is { } pixel && pixel.AsSpan().SequenceEqual(shade);
        }

        return isKept;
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

    // A stretched picture that the clip cuts is blitted from a part of it rounded to whole texels, which shifts its pixels: an
    // area drawn again takes in each such picture whole, as where a whole frame is drawn.
    static PixelRect TakingStretchedWhole(DrawList list, PixelRect area)
    {
        var vertices = list.Vertices;
        for (bool isGrown = true; isGrown;)
        {
            isGrown = false;
            foreach (var batch in list.Batches)
            {
                if (batch.Texture is not SdlTexture texture)
                    continue;

                for (int quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
                {
                    if (StretchedBox(vertices.Slice(quad * 4, 4), texture.Size) is not { } box || box.Intersect(area) is not { } part
                        || part == box)
                        continue;

                    area = area.Union(box);
                    isGrown = true;
                }
            }
        }

        return area;
    }

    // The pixels of an upright picture of one colour, drawn as a box, where it is stretched.
    static PixelRect? StretchedBox(ReadOnlySpan<Vertex> c, PixelSize texels)
    {
        if (!IsUpright(c[0].Position, c[1].Position, c[2].Position, c[3].Position, 0.01f)
            || !IsUpright(c[0].TexturePoint, c[1].TexturePoint, c[2].TexturePoint, c[3].TexturePoint, 1e-6f)
            || c[0].Color != c[1].Color || c[0].Color != c[2].Color || c[0].Color != c[3].Color)
            return null;

        Vector2 low = Vector2.Round(Vector2.Min(c[0].Position, c[2].Position)), high = Vector2.Round(Vector2.Max(c[0].Position, c[2].Position));
        var part = Vector2.Abs(c[2].TexturePoint - c[0].TexturePoint) * new Vector2(texels.Width, texels.Height);
        var size = high - low;
        if (size.X <= 0 || size.Y <= 0 || MathF.Abs(part.X - size.X) < 0.01f && MathF.Abs(part.Y - size.Y) < 0.01f)
            return null;
        return new PixelRect((int)low.X, (int)low.Y, (int)size.X, (int)size.Y);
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

    /// <summary>The red, green and blue bytes of the window as last drawn, where the renderer keeps them, as SDL's software one does.</summary>
    public byte[] ReadWindow() => TryReadWindow() ?? throw PlatformException.FromSdl("The window cannot be read");

    byte[]? TryReadWindow(PixelRect? part = null)
    {
        var box = part is { } p ? new SDL_Rect { x = p.X, y = p.Y, w = p.Width, h = p.Height } : default;
        var read = SDL_RenderReadPixels(renderer, part is null ? null : &box);
        var surface = read is null ? null : SDL_ConvertSurface(read, SdlTexture.Format);
        if (surface is null)
        {
            SDL_DestroySurface(read);
            return null;
        }

        var pixels = new byte[surface->w * surface->h * 3];
        for (int y = 0; y < surface->h; y++)
        {
            var row = new ReadOnlySpan<byte>((byte*)surface->pixels + y * surface->pitch, surface->w * 4);
            for (int x = 0; x < surface->w; x++)
                row.Slice(x * 4, 3).CopyTo(pixels.AsSpan((y * surface->w + x) * 3));
        }

        SDL_DestroySurface(read);
        SDL_DestroySurface(surface);
        return pixels;
    }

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

    // Some renderers take the blend mode and then ignore it where a picture is stretched, so a stretched picture is drawn and
    // read back: half-transparent red over blue.
    bool BlendsPremultiplied()
    {
        var target = SDL_CreateTexture(renderer, SdlTexture.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, 3, 3);
        var red = SDL_CreateTexture(renderer, SdlTexture.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, 2, 2);
        byte[] pixels = [.. Enumerable.Repeat<byte[]>([128, 0, 0, 128], 4).SelectMany(pixel => pixel)];
        SDL_Color read = default;
        fixed (byte* bytes = pixels)
            SDL_UpdateTexture(red, null, (nint)bytes, 8);
        if (target is not null && red is not null && SDL_SetTextureBlendMode(red, Premultiplied) && SDL_SetRenderTarget(renderer, target))
        {
            SDL_SetRenderDrawColor(renderer, 0, 0, 255, 255);
            SDL_RenderClear(renderer);
            var list = new DrawList();
            list.Clear(new PixelSize(3, 3));
            list.Add(null, null, [
                new(new(0, 0), Vector4.One, new(0, 0)), new(new(3, 0), Vector4.One, new(1, 0)),
                new(new(3, 3), Vector4.One, new(1, 1)), new(new(0, 3), Vector4.One, new(0, 1))]);
            fixed (Vertex* first = list.Vertices)
            {
                float* vertex = (float*)first;
                fixed (int* order = QuadCorners)
                {
                    SDL_RenderGeometryRaw(renderer, red, vertex, sizeof(Vertex), (SDL_FColor*)(vertex + 2), sizeof(Vertex), vertex + 6,
                        sizeof(Vertex), 4, (nint)order, 6, sizeof(int));
                }
            }

            var surface = SDL_RenderReadPixels(renderer, null);
            if (surface is not null)
            {
                SDL_ReadSurfacePixel(surface, 1, 1, &read.r, &read.g, &read.b, &read.a);
                SDL_DestroySurface(surface);
            }

            SDL_SetRenderTarget(renderer, null);
        }

        SDL_DestroyTexture(red);
        SDL_DestroyTexture(target);
        return Math.Abs(read.r - 128) < 8 && Math.Abs(read.b - 127) < 8;
    }

    SDL_BlendMode BlendOf(Blend blend) => blend switch
    {
        Blend.None => SDL_BlendMode.SDL_BLENDMODE_NONE,
        Blend.Add when !IsPremultiplied => SDL_BlendMode.SDL_BLENDMODE_ADD,
        _ => IsPremultiplied ? Premultiplied : SDL_BlendMode.SDL_BLENDMODE_BLEND,
    };

    void Draw(DrawBatch batch, float* vertex, PixelRect within)
    {
        var clip = SdlTexture.ToSdl(within);
        SDL_SetRenderClipRect(renderer, &clip);

        int count = batch.QuadCount * QuadCorners.Length, stride = sizeof(Vertex);
        if (indices.Length < count)
            indices = [.. Enumerable.Range(0, count * 2).Select(i => i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length])];

        var texture = batch.Texture is SdlTexture known ? known.Handle : null;
        if (texture is null)
            SDL_SetRenderDrawBlendMode(renderer, BlendOf(batch.Blend));
        else
            SDL_SetTextureBlendMode(texture, BlendOf(batch.Blend));
        if (IsPremultiplied)
        {
            fixed (int* order = indices)
            {
                SDL_RenderGeometryRaw(
                    renderer, texture, vertex, stride, (SDL_FColor*)(vertex + 2), stride, vertex + 6, stride,
                    batch.QuadCount * 4, (nint)order, count, sizeof(int));
            }

            return;
        }

        // SDL's software renderer loses some triangles of a quad, so what is an upright box of one colour is drawn as a box.
        fixed (int* order = indices)
        {
            for (int quad = 0; quad < batch.QuadCount; quad++)
            {
                var corners = new ReadOnlySpan<Vertex>((Vertex*)vertex + quad * 4, 4);
                if (!DrawAsBox(texture, corners))
                {
                    SDL_RenderGeometryRaw(
                        renderer, texture, vertex + quad * 32, stride, (SDL_FColor*)(vertex + quad * 32 + 2), stride,
                        vertex + quad * 32 + 6, stride, 4, (nint)order, 6, sizeof(int));
                }
            }
        }
    }

    static bool IsUpright(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float tolerance) =>
        Near(a.X, d.X, tolerance) && Near(b.X, c.X, tolerance) && Near(a.Y, b.Y, tolerance) && Near(c.Y, d.Y, tolerance)
        || Near(a.X, b.X, tolerance) && Near(c.X, d.X, tolerance) && Near(a.Y, d.Y, tolerance) && Near(b.Y, c.Y, tolerance);

    static bool Near(float a, float b, float tolerance) => MathF.Abs(a - b) <= tolerance;

    bool DrawAsBox(SDL_Texture* texture, ReadOnlySpan<Vertex> c)
    {
        // Corners in order round an upright box, either way, all of one colour.
        bool isUpright = IsUpright(c[0].Position, c[1].Position, c[2].Position, c[3].Position, 0.01f)
            && (texture is null || IsUpright(c[0].TexturePoint, c[1].TexturePoint, c[2].TexturePoint, c[3].TexturePoint, 1e-6f)
                && Near(c[0].Position.X, c[1].Position.X, 0.01f) == Near(c[0].TexturePoint.X, c[1].TexturePoint.X, 1e-6f));
        if (!isUpright || c[0].Color != c[1].Color || c[0].Color != c[2].Color || c[0].Color != c[3].Color)
            return false;

        var color = c[0].Color;
        // On whole pixels, so that boxes laid edge to edge leave no seam.
        Vector2 low = Vector2.Round(Vector2.Min(c[0].Position, c[2].Position)), high = Vector2.Round(Vector2.Max(c[0].Position, c[2].Position));
        if (high.X <= low.X || high.Y <= low.Y)
            return true;

        var box = new SDL_FRect { x = low.X, y = low.Y, w = high.X - low.X, h = high.Y - low.Y };
        if (texture is null)
        {
            SDL_SetRenderDrawColorFloat(renderer, color.X, color.Y, color.Z, color.W);
            return SDL_RenderFillRect(renderer, &box);
        }

        float width, height;
        SDL_GetTextureSize(texture, &width, &height);
        Vector2 from = Vector2.Min(c[0].TexturePoint, c[2].TexturePoint), to = Vector2.Max(c[0].TexturePoint, c[2].TexturePoint);
        var part = new SDL_FRect { x = from.X * width, y = from.Y * height, w = (to.X - from.X) * width, h = (to.Y - from.Y) * height };

        // A picture seen in a mirror has its corners' places and picture points in opposite orders.
        var flip = SDL_FlipMode.SDL_FLIP_NONE;
        if (c[2].Position.X < c[0].Position.X != c[2].TexturePoint.X < c[0].TexturePoint.X)
            flip |= SDL_FlipMode.SDL_FLIP_HORIZONTAL;
        if (c[2].Position.Y < c[0].Position.Y != c[2].TexturePoint.Y < c[0].TexturePoint.Y)
            flip |= SDL_FlipMode.SDL_FLIP_VERTICAL;
        SDL_SetTextureColorModFloat(texture, color.X, color.Y, color.Z);
        SDL_SetTextureAlphaModFloat(texture, color.W);
        bool drawn = SDL_RenderTextureRotated(renderer, texture, &part, &box, 0, null, flip);
        SDL_SetTextureColorModFloat(texture, 1, 1, 1);
        SDL_SetTextureAlphaModFloat(texture, 1);
        return drawn;
    }

    // Colours with the alpha taken out again. Added light keeps its colour with full alpha, by which the adding multiplies.
    ReadOnlySpan<Vertex> Straight(DrawList list)
    {
        var vertices = list.Vertices;
        if (straight.Length < vertices.Length)
            straight = new Vertex[vertices.Length * 2];
        foreach (var batch in list.Batches)
        {
            for (int i = batch.FirstQuad * 4; i < (batch.FirstQuad + batch.QuadCount) * 4; i++)
            {
                var c = vertices[i].Color;
                straight[i] = vertices[i] with
                {
                    Color = batch.Blend == Blend.Add ? c with { W = 1 } : c.W > 0 ? new(c.X / c.W, c.Y / c.W, c.Z / c.W, c.W) : default,
                };
            }
        }

        return straight.AsSpan(0, vertices.Length);
    }
}
