using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>The visible part of the world: ten units high, centred on the origin, y up. A window of an odd shape gets black bars.</summary>
public static class View
{
    public const float Height = 10;
    public const float NarrowestWidth = Height * 4 / 3;
    public const float WidestWidth = 24;
    public const float DesignPixelsPerUnit = 108;

    /// <summary>The window's size in real pixels.</summary>
    public static PixelSize Pixels { get; private set; }

    public static float PixelsPerUnit { get; private set; }

    public static Vector2 Size { get; private set; }

    public static Rect Bounds => Rect.Around(default, Size);

    /// <summary>From world coordinates to window pixels, y down.</summary>
    public static Matrix3x2 PixelMatrix => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, Pixels.Width / 2f, Pixels.Height / 2f);

    public static Vector2 ToPixel(Vector2 world) => Vector2.Transform(world, PixelMatrix);

    public static Vector2 ToWorld(Vector2 pixel) => new Vector2(pixel.X - Pixels.Width / 2f, Pixels.Height / 2f - pixel.Y) / PixelsPerUnit;

    internal static void Fit(PixelSize window)
    {
        Pixels = new(Math.Max(1, window.Width), Math.Max(1, window.Height));
        PixelsPerUnit = MathF.Min(Pixels.Height / Height, Pixels.Width / NarrowestWidth);
        Size = new(MathF.Min(Pixels.Width / PixelsPerUnit, WidestWidth), Height);
    }
}
