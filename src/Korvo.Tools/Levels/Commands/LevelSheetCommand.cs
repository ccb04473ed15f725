/*
 * Draws a range of converter texts as small boards in a grid and saves them as one PNG. Run works
 * out the grid, loads each text through LevelConverter and moves the canvas to its cell, and
 * DrawBoard then paints the cards in world units times the scale. The picture is written only at
 * the end, so a missing or wrong text leaves no new file.
 */
using System.CommandLine;
using Converters;
using Korvo.Tools.Art;
using KorvoSolitaire.Cards;
using KorvoSolitaire.Levels;
using SkiaSharp;

namespace Korvo.Tools.Levels;

/// <summary>Open cards are white and covered ones blue; a tool or an obstacle is named by its first letters.</summary>
public sealed class LevelSheetCommand : ToolCommand
{
    const int Width = 2000, LabelHeight = 22;

    readonly Func<ParseResult, (LevelPack, int, int)> range;
    readonly Func<ParseResult, string> input, output;

    public LevelSheetCommand() : base("level-sheet", "Draws a range of levels on one picture.")
    {
        range = RangeOptions();
        input = SourcesOption();
        output = Option<string>("--output", "The PNG file to write");
    }

    protected override void Run(ParseResult parsed)
    {
        var (pack, first, last) = range(parsed);
        var (columns, unitsWide) = pack.Type == LevelType.Sliding ? (3, 36f) : (7, 14.4f);
        // Seven columns of 14.4 units give 2000 / 100.8, about 19.8 pixels a unit, and cells about
        // 165 pixels high. Eight levels then need 7 / 7 + 1 = 2 rows.
        float scale = Width / (columns * unitsWide), cellHeight = 2 * Table.HalfHeight * scale + LabelHeight + 8;
        using SKBitmap sheet = new(Width, (int)(cellHeight * (Math.Max(0, last - first) / columns + 1)));
        using SKCanvas canvas = new(sheet);
        using SKFont font = new(PackagedTypeface.Provider.Nearest(600), 13);
        using SKPaint paint = new() { IsAntialias = true };
        canvas.Clear(0xFF14213D);
        for (int i = 0; i <= last - first; i++)
        {
            LevelSlot slot = new(pack, first + i);
            var level = new LevelConverter().LoadLevel(input(parsed), slot);
            string title = File.ReadLines(Path.Combine(input(parsed), slot.SourcePath)).First().Split('|').ElementAtOrDefault(1) ?? "";
            // Translations add up, so each cell starts again from the sheet's corner.
            canvas.ResetMatrix();
            canvas.Translate(i % columns * unitsWide * scale + 12, i / columns * cellHeight + LabelHeight);
            paint.Color = 0xFFE9B949;
            string label = $"{slot.Number} {title}: {level.boards[0].cards.Count}, deck {level.deck.cards.Count}";
            canvas.DrawText(label, 0, -5, SKTextAlign.Left, font, paint);
            // Moves the origin from the cell's corner to the world's zero point, which lies
            // HalfWidth from the left and Top from the upper edge.
            canvas.Translate(Table.HalfWidth * scale, Table.Top * scale);
            DrawBoard(canvas, level, scale, font, paint);
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(output(parsed), png.ToArray());
    }

    static void DrawBoard(SKCanvas canvas, Level level, float scale, SKFont font, SKPaint paint)
    {
        var cover = CoverMap.Of(level.boards[0].cards);
        foreach (var (index, card) in level.boards[0].cards.Index())
        {
            var half = (card is SerialResource ? Table.PieceSize : Table.CardSize) * scale / 2;
            canvas.Save();
            // World y grows upwards and canvas y downwards, so both the height and the turn change
            // sign. Cards are painted in list order, later ones over earlier ones.
            canvas.Translate(card.x * scale, -card.y * scale);
            canvas.RotateDegrees(-card.rotation);
            SKRect box = new(-half.X, -half.Y, half.X, half.Y);
            paint.Color = SKColors.Black;
            canvas.DrawRoundRect(box, 3, 3, paint);
            box.Inflate(-1, -1);
            // The order of the arms matters: treasure and special cards keep their own colours
            // even when covered, so only standard cards show whether they are open.
            paint.Color = card switch
            {
                SerialResource piece => piece.resType == ResourceType.Gold ? 0xFFE9B949 : 0xFF2BB673,
                { type: not SerialStandard } => 0xFFF4A261,
                _ => cover.Over[index] == 0 ? 0xFFFBF3DF : 0xFF4A90B8,
            };
            canvas.DrawRoundRect(box, 2, 2, paint);
            paint.Color = 0xFFC1272D;
            // Addons come before the card's type, so a chained key is marked as chains. The cut
            // needs names of at least three letters, which Ice just meets.
            if (LevelRules.FeaturesOf(card).Select(feature => $"{feature}"[..3]).FirstOrDefault() is { } mark)
                canvas.DrawText(mark, 0, 4, SKTextAlign.Center, font, paint);
            canvas.Restore();
        }
    }
}
