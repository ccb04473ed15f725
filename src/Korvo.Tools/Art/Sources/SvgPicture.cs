using System.Globalization;
using System.Xml.Linq;
using Korvo.Engine;
using SkiaSharp;
using Svg.Skia;

namespace Korvo.Tools.Art;

/// <summary>One picture, ready to render. Lengths are design pixels.</summary>
/// <param name="Document">SVG text that refers to nothing outside itself.</param>
/// <param name="Area">The part of the drawing that the picture shows.</param>
public sealed record SvgPicture(string Name, string Document, SKRect Area)
{
    public Vector2 Size => new(Area.Width, Area.Height);

    public float PixelsPerUnit { get; init; } = View.DesignPixelsPerUnit;

    public Vector4 Slice { get; init; }

    public bool IsOpaque { get; init; }

    /// <summary>Scenery, whose page may be compressed with loss at every density.</summary>
    public bool IsLossy { get; init; }

    /// <summary>When only a part of the drawing is packed, the whole that the game sees; <see cref="Area"/> is then that part.</summary>
    public SKRect? Uncut { get; init; }

    /// <summary>The part of the whole, from 0 to 1 left, top, right and bottom, in which every pixel is opaque.</summary>
    public Vector4 Opaque { get; init; }

    internal static SvgPicture From(string name, XElement drawing, SvgScope scope)
    {
        float[]? box = Numbers(drawing, "viewBox", 4);
        float width = Numbers(drawing, "width", 1)?[0] ?? box?[2] ?? 0, height = Numbers(drawing, "height", 1)?[0] ?? box?[3] ?? 0;
        if (width < 1 || height < 1)
            throw drawing.Fault($"{name} needs a width and a height");

        return new SvgPicture(name, scope.Compose(drawing), SKRect.Create(width, height))
        {
            PixelsPerUnit = Numbers(Holder("data-ppu"), "data-ppu", 1)?[0] ?? View.DesignPixelsPerUnit,
            Slice = new(Numbers(drawing, "data-slice", 4) ?? [0, 0, 0, 0]),
            IsOpaque = Holder("data-opaque").Attribute("data-opaque")?.Value == "true",
            IsLossy = Holder("data-lossy").Attribute("data-lossy")?.Value == "true",
        };

        XElement Holder(string attribute) => drawing.Attribute(attribute) is null ? drawing.Parent ?? drawing : drawing;
    }

    /// <summary>The picture at so many pixels to the design pixel.</summary>
    public SKBitmap Render(float scale) => Render((int)MathF.Ceiling(Area.Width * scale), (int)MathF.Ceiling(Area.Height * scale));

    /// <summary>The picture stretched over a bitmap with premultiplied alpha.</summary>
    public SKBitmap Render(int width, int height)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [PackagedTypeface.Provider];
        var drawing = Read(svg);

        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(IsOpaque ? SKColors.Black : SKColors.Transparent);
        canvas.Scale(width / Area.Width, height / Area.Height);
        canvas.Translate(-Area.Left, -Area.Top);
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    /// <summary>The same picture without its empty margins. <see cref="Area"/> then tells where it lies in the drawing.</summary>
    public SvgPicture Trimmed()
    {
        using var bitmap = Render(1);
        var pixels = bitmap.GetPixelSpan();
        int width = bitmap.Width, left = width, top = bitmap.Height, right = 0, bottom = 0;
        for (int i = 0; i < pixels.Length / 4; i++)
            if (pixels[i * 4 + 3] > 0)
                (left, top, right, bottom) = (Math.Min(left, i % width), Math.Min(top, i / width), Math.Max(right, i % width), i / width);

        if (left > right)
            throw new InvalidDataException($"{Name} is blank");

        var ink = new SKRect(Area.Left + left - 1, Area.Top + top - 1, Area.Left + right + 2, Area.Top + bottom + 2);
        return this with { Area = SKRect.Intersect(Area, ink) };
    }

    SKPicture Read(SKSvg svg)
    {
        try
        {
            return svg.FromSvg(Document) ?? throw new FormatException("it holds no drawing");
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            throw new InvalidDataException($"{Name} cannot be drawn: {e.Message}", e);
        }
    }

    static float[]? Numbers(XElement element, string attribute, int count)
    {
        if (element.Attribute(attribute)?.Value is not { } text)
            return null;

        float[] numbers = Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN);
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw element.Fault($"{attribute}=\"{text}\" must be {(count == 1 ? "a plain number" : $"{count} numbers")}");
    }
}
