using Korvo.Engine.Hosting;
using Korvo.Platform;

namespace Korvo.Tests.Platform;

/// <summary>
/// SDL's software renderer spoils a static texture that it has drawn once and then draws stretched and cut by a clip: its
/// pictures show white or vanish from then on, and a turned one reads from no pixels and ends the process.
/// </summary>
public sealed class SoftwarePictureTests : IDisposable
{
    static readonly PixelSize Window = new(160, 90), Picture = new(64, 64);
    static readonly (byte, byte, byte) Inside = (200, 40, 90);

    readonly SoftwareGraphics graphics = new(Window);
    readonly DrawList list = new();

    public void Dispose() => graphics.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_drawn_stretched_and_cut_by_a_clip_keeps_its_pixels(bool isTurnedAfter)
    {
        var texture = graphics.Create(Picture);
        texture.Write(new PixelRect(0, 0, Picture.Width, Picture.Height), Square());
        Draw(texture, Box(40, 10, 64, 64));
        Draw(texture, Box(12, 8, 90, 70), new PixelRect(20, 20, 30, 30));

        Draw(texture, isTurnedAfter ? Turned(72, 42, 40, 30) : Box(40, 10, 64, 64));

        Assert.Equal(Inside, graphics[72, 42]);
    }

    // Opaque within a clear margin.
    static byte[] Square()
    {
        byte[] rgba = new byte[Picture.Width * Picture.Height * 4];
        for (int y = 4; y < Picture.Height - 4; y++)
        {
            for (int x = 4; x < Picture.Width - 4; x++)
                (rgba[(y * Picture.Width + x) * 4], rgba[(y * Picture.Width + x) * 4 + 1], rgba[(y * Picture.Width + x) * 4 + 2], rgba[(y * Picture.Width + x) * 4 + 3]) = (Inside.Item1, Inside.Item2, Inside.Item3, 255);
        }

        return rgba;
    }

    // Over black, so that what the picture leaves out shows.
    void Draw(ITexture texture, Vertex[] quad, PixelRect? clip = null)
    {
        list.Clear(Window);
        list.Add(null, null, Box(0, 0, Window.Width, Window.Height, Vector4.UnitW), Blend.None);
        list.Add(texture, clip, quad);
        graphics.Draw(list);
    }

    static Vertex[] Box(float x, float y, float width, float height, Vector4? color = null)
    {
        var c = color ?? Vector4.One;
        return [new(new(x, y), c, new(0, 0)), new(new(x + width, y), c, new(1, 0)), new(new(x + width, y + height), c, new(1, 1)), new(new(x, y + height), c, new(0, 1))];
    }

    static Vertex[] Turned(float x, float y, float radius, float degrees)
    {
        Vector2[] points = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        return [.. points.Select((point, i) =>
        {
            float angle = (degrees + 225 + 90 * i) * MathF.PI / 180;
            return new Vertex(new(x + radius * MathF.Cos(angle), y + radius * MathF.Sin(angle)), Vector4.One, point);
        })];
    }
}
