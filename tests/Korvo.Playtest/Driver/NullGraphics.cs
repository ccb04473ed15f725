using Korvo.Engine.Hosting;

namespace Korvo.Playtest;

/// <summary>Takes a draw list and does nothing with it, so that only the game's own work is done. It counts the textures in use.</summary>
public sealed class NullGraphics : IGraphics
{
    public int Textures { get; private set; }

    public int DrawCalls { get; private set; }

    /// <summary>The size of every picture file's texture.</summary>
    public PixelSize PageSize { get; set; } = new(1920, 1080);

    public IDecodedPicture? Decode(string file) => new Decoded();

    public ITexture Upload(IDecodedPicture picture) => Create(PageSize);

    public ITexture Create(PixelSize size)
    {
        Textures++;
        return new Texture(this, size);
    }

    public ITexture CreateCanvas(PixelSize size) => Create(size);

    public void Draw(DrawList list, ITexture? canvas = null, ReadOnlySpan<PixelRect> areas = default)
    {
        if (canvas is null)
            DrawCalls = list.Batches.Length;
    }

    public byte[]? ToPng(string file, float brightness) => [];

    sealed class Decoded : IDecodedPicture
    {
        public void Dispose() { }
    }

    sealed class Texture(NullGraphics owner, PixelSize size) : ITexture
    {
        public PixelSize Size => size;

        public void Write(PixelRect area, ReadOnlySpan<byte> rgba) { }

        public void Dispose() => owner.Textures--;
    }
}
