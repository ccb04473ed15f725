using Korvo.Engine.Hosting;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Korvo.Platform;

sealed unsafe class SdlGraphics : IGraphics, IDisposable
{
    public const SDL_BlendMode Blending = (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    readonly SDL_Renderer* renderer;
    int[] indices = [];

    public SdlGraphics(SdlWindow window)
    {
        renderer = SDL_CreateRenderer(window.Handle, (byte*)null);
        if (renderer is null)
            throw PlatformException.FromSdl("The window cannot be drawn in");

        SDL_SetRenderVSync(renderer, 1);
        SDL_SetRenderDrawBlendMode(renderer, Blending);
        SDL_SetRenderTextureAddressMode(
            renderer, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
    }

    public string Kind => SDL_GetRendererName(renderer) ?? "";

    public bool WaitsForDisplay { set => SDL_SetRenderVSync(renderer, value ? 1 : 0); }

    public ITexture?[] Load(IReadOnlyList<string> files) => Array.ConvertAll(PictureFiles.DecodeAll(files), Upload);

    public ITexture Create(PixelSize size) => new SdlTexture(renderer, size, new byte[size.Width * size.Height * 4]);

    public byte[]? ToPng(string file, float brightness) => PictureFiles.ToPng(file, brightness);

    public void Draw(DrawList list)
    {
        SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
        SDL_RenderClear(renderer);
        fixed (Vertex* vertices = list.Vertices)
        {
            foreach (var batch in list.Batches)
                Draw(batch, (float*)(vertices + batch.FirstQuad * 4));
        }

        SDL_RenderPresent(renderer);
    }

    public void Dispose() => SDL_DestroyRenderer(renderer);

    void Draw(DrawBatch batch, float* vertex)
    {
        var clip = SdlTexture.ToSdl(batch.Clip.GetValueOrDefault());
        SDL_SetRenderClipRect(renderer, batch.Clip is null ? null : &clip);

        int count = batch.QuadCount * QuadCorners.Length, stride = sizeof(Vertex);
        if (indices.Length < count)
            indices = [.. Enumerable.Range(0, count * 2).Select(i => i / QuadCorners.Length * 4 + QuadCorners[i % QuadCorners.Length])];

        var texture = batch.Texture is SdlTexture known ? known.Handle : null;
        fixed (int* order = indices)
        {
            SDL_RenderGeometryRaw(
                renderer, texture, vertex, stride, (SDL_FColor*)(vertex + 2), stride, vertex + 6, stride,
                batch.QuadCount * 4, (nint)order, count, sizeof(int));
        }
    }

    ITexture? Upload(SKBitmap? bitmap)
    {
        using (bitmap)
            return bitmap is null ? null : new SdlTexture(renderer, new(bitmap.Width, bitmap.Height), bitmap.GetPixelSpan());
    }
}
