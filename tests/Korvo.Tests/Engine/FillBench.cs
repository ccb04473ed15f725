using Korvo.Engine.Hosting;
using Korvo.Platform;

namespace Korvo.Tests.Engine;

/// <summary>A small window drawn for real, to hold what the composed scenery shows against a direct draw.</summary>
public abstract class FillBench : IDisposable
{
    protected static readonly PixelSize Window = new(160, 90);


    protected FillBench(IGraphics graphics, IFonts? fonts = null)
    {
        Graphics = graphics;
        Host = fonts is null
            ? new HeadlessHost { SaveFolder = "", Graphics = graphics, Size = Window }
            : new HeadlessHost { SaveFolder = "", Graphics = graphics, Size = Window, Fonts = fonts };
        Stage = new Stage(Host);
    }

    protected IGraphics Graphics { get; }

    protected HeadlessHost Host { get; }

    protected Stage Stage { get; }

    public void Dispose()
    {
        Stage.Dispose();
        (Graphics as IDisposable)?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A pixel of the last frame shown.</summary>
    protected (byte Red, byte Green, byte Blue) Pixel(int x, int y) => Graphics switch
    {
        OffscreenGraphics offscreen => offscreen[x, y],
        SoftwareGraphics software => software[x, y],
        _ => throw new InvalidOperationException("Its frames cannot be read."),
    };

    protected (byte, byte, byte)[] Pixels() =>
        [.. Enumerable.Range(0, Host.Size.Width * Host.Size.Height).Select(i => Pixel(i % Host.Size.Width, i / Host.Size.Width))];

    protected static int Difference((byte R, byte G, byte B) a, (byte R, byte G, byte B) b) =>
        Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B)));

    /// <summary>
    /// Draws a tinted, turned picture over the sky whole and then only over its cover: the most that a pixel differs, and the
    /// share of the pixels that the cover fills.
    /// </summary>
    protected (int Difference, float Filled) DrawnOverCover(Picture picture, IReadOnlyList<Vector2> cover, float degrees)
    {
        var whole = new Sprite(picture, 8.5f, 8.5f) { Color = Color.Hex(0xFFE08A, 0.8f) };
        var covered = new Sprite(picture, 8.5f, 8.5f) { Color = Color.Hex(0xFFE08A, 0.8f), Cover = cover, Enabled = false };
        Scene.Root.AddAll(Sky(), whole.Turned(degrees), covered.Turned(degrees));
        Stage.Draw(isAsked: true);
        var direct = Pixels();
        float wholeArea = LastArea();
        (whole.Enabled, covered.Enabled) = (false, true);
        Stage.Draw(isAsked: true);
        return (direct.Zip(Pixels(), Difference).Max(), LastArea() / wholeArea);

        // What the picture's quads cover, in pixels.
        float LastArea()
        {
            var list = Stage.Renderer!.List;
            float area = 0;
            foreach (var batch in list.Batches)
            {
                if (batch.Texture is null)
                    continue;
                var quads = list.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4);
                for (int i = 0; i < quads.Length; i += 4)
                    area += MathF.Abs(Shoelace(quads.Slice(i, 4)));
            }

            return area;
        }

        static float Shoelace(ReadOnlySpan<Vertex> quad)
        {
            float twice = 0;
            for (int k = 0; k < 4; k++)
                twice += quad[k].Position.X * quad[(k + 1) % 4].Position.Y - quad[(k + 1) % 4].Position.X * quad[k].Position.Y;
            return twice / 2;
        }
    }

    protected static Block Sky() =>
        new Block { Size = new(View.WidestWidth, View.Height), TopShade = Color.Hex(0x2040A0), BottomShade = Color.Hex(0x80C0FF) }
            .At(0, 0, 0.9f);

    // Long enough for the still scenery to be composed into a picture while the mover goes to and fro over it; it ends where
    // it began.
    protected void MoveToAndFro(Drawable mover, float away)
    {
        float home = mover.Node.X;
        for (int frame = 0; frame < 40; frame++)
        {
            mover.Node.X = frame % 2 == 0 ? home + away : home;
            Stage.Draw();
        }

        mover.Node.X = home;
    }
}
