using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Korvo.Tools.Art;

/// <summary>Sets all lettering in pictures in the game's own typeface, so that no build depends on the fonts of its machine.</summary>
sealed class PackagedTypeface : ITypefaceProvider
{
    readonly SKTypeface[] faces = [.. Files.Select(file => SKTypeface.FromFile(file))];

    public static string[] Files => Workspace.FilesBelow(Path.Combine(AppContext.BaseDirectory, "typeface"));

    public static PackagedTypeface Provider { get; } = new();

    public SKTypeface Nearest(int weight) => faces.MinBy(face => Math.Abs(face.FontWeight - weight))!;

    public SKTypeface FromFamilyName(string family, SKFontStyleWeight weight, SKFontStyleWidth width, SKFontStyleSlant slant) =>
        Nearest((int)weight);
}
