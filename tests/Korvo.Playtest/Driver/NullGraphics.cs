using Korvo.Engine.Hosting;

namespace Korvo.Playtest;

/// <summary>Takes a draw list and does nothing with it, so that only the game's own work is done. It counts the textures in use.</summary>
public sealed class NullGraphics : IGraphics
{
    public int Textures { get; private set; }

    public int DrawCalls { get; private set; }

    /// <summary>How many picture files have been made textures.</summary>
    public int Uploads { get; private set; }

    /// <summary>The size of every picture file's texture.</summary>
    public PixelSize PageSize { get; set; } = new(1920, 1080);

    public IDecodedPicture? Decode(string file) => new Decoded();

    public ITexture Upload(IDecodedPicture picture)
    {
        Uploads++;
        return Create(PageSize);
    }

    public ITexture Create(PixelSize size)
    {
        Textures++;
        return new Texture(this, size);
    }

    public ITexture CreateCanvas(PixelSize size) => Create(size);

    /// <exception cref="ObjectDisposedException">A texture of the list has been released, as a device would draw rubbish from it.</exception>
    public void Draw(DrawList list, ITexture? canvas = null, ReadOnlySpan<PixelRect> areas = default)
    {
        foreach (var batch in list.Batches)
        {
            if (batch.Texture is Texture { IsReleased: true } released)
                throw new ObjectDisposedException(nameof(Texture), $"A released texture of {released.Size} is drawn.");
        }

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

        public bool IsReleased { get; private set; }

        public void Dispose()
        {
            IsReleased = true;
            owner.Textures--;
        }
    }
}
