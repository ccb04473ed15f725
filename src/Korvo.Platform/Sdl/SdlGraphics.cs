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

    public SdlGraphics(SdlWindow window)
    {
        renderer = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (renderer is null)
            throw PlatformException.FromSdl("The window cannot be drawn in");

        SDL_SetRenderVSync(renderer, 1);
        SDL_SetRenderTextureAddressMode(
            renderer, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
        IsPremultiplied = SDL_SetRenderDrawBlendMode(renderer, Premultiplied) && TakesPremultipliedTextures();
    }

    public string Kind => SDL_GetRendererName(renderer) ?? "";

    /// <summary>Whether it blends colours that have their alpha multiplied in; otherwise it is given them straight.</summary>
    public bool IsPremultiplied { get; }

    public bool WaitsForDisplay { set => SDL_SetRenderVSync(renderer, value ? 1 : 0); }

    public ITexture?[] Load(IReadOnlyList<string> files) =>
        Array.ConvertAll(PictureFiles.DecodeAll(files, IsPremultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul), Upload);

    public ITexture Create(PixelSize size) => new SdlTexture(renderer, size, new byte[size.Width * size.Height * 4]) { IsStraight = !IsPremultiplied };

    public ITexture CreateCanvas(PixelSize size) => SdlTexture.Canvas(renderer, size);

    public byte[]? ToPng(string file, float brightness) => PictureFiles.ToPng(file, brightness);

    public void Draw(DrawList list, ITexture? canvas = null)
    {
        if (canvas is not null)
            SDL_SetRenderTarget(renderer, ((SdlTexture)canvas).Handle);
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        var vertices = IsPremultiplied ? list.Vertices : Straight(list);
        fixed (Vertex* first = vertices)
        {
            foreach (var batch in list.Batches)
                Draw(batch, (float*)(first + batch.FirstQuad * 4));
        }

        if (canvas is null)
            SDL_RenderPresent(renderer);
        else
            SDL_SetRenderTarget(renderer, null);
    }

    public void Dispose() => SDL_DestroyRenderer(renderer);

    bool TakesPremultipliedTextures()
    {
        var probe = SDL_CreateTexture(renderer, SdlTexture.Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, 1, 1);
        bool takes = probe is not null && SDL_SetTextureBlendMode(probe, Premultiplied);
        SDL_DestroyTexture(probe);
        return takes;
    }

    SDL_BlendMode BlendOf(Blend blend) => blend switch
    {
        Blend.None => SDL_BlendMode.SDL_BLENDMODE_NONE,
        Blend.Add when !IsPremultiplied => SDL_BlendMode.SDL_BLENDMODE_ADD,
        _ => IsPremultiplied ? Premultiplied : SDL_BlendMode.SDL_BLENDMODE_BLEND,
    };

    void Draw(DrawBatch batch, float* vertex)
    {
        var clip = SdlTexture.ToSdl(batch.Clip.GetValueOrDefault());
        SDL_SetRenderClipRect(renderer, batch.Clip is null ? null : &clip);

        int count = batch.QuadCount * QuadCorners.Length, stride = sizeof(Vertex);
        if (indices.Length < count)
            indices = [.. Enumerable.Range(0, count * 2).Select(i => i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length])];

        var texture = batch.Texture is SdlTexture known ? known.Handle : null;
        if (texture is null)
            SDL_SetRenderDrawBlendMode(renderer, BlendOf(batch.Blend));
        else
            SDL_SetTextureBlendMode(texture, BlendOf(batch.Blend));
        fixed (int* order = indices)
        {
            SDL_RenderGeometryRaw(
                renderer, texture, vertex, stride, (SDL_FColor*)(vertex + 2), stride, vertex + 6, stride,
                batch.QuadCount * 4, (nint)order, count, sizeof(int));
        }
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

    ITexture? Upload(SKBitmap? bitmap)
    {
        using (bitmap)
            return bitmap is null ? null : new SdlTexture(renderer, new(bitmap.Width, bitmap.Height), bitmap.GetPixelSpan());
    }
}
