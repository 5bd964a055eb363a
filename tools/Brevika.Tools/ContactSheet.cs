/*
 * Lays bitmaps out row by row in a grid of equal cells, with a caption under each, and writes the
 * grid as one PNG. The column count follows from the cell width and the row count from the number
 * of cells. The bitmaps are only read, so they stay the caller's to dispose.
 */
using Brevika.Desktop.Drawing;
using SkiaSharp;

namespace Brevika.Tools;

/// <summary>Many captioned pictures side by side in one PNG.</summary>
static class ContactSheet
{
    const int SheetWidth = 1920;
    const int Gap = 8;
    const int CaptionHeight = 18;

    public static void Save(string file, IReadOnlyList<(string Caption, SKBitmap Bitmap)> cells, int cellWidth, int cellHeight)
    {
        // Cells 180 wide give 1920 / 188 = 10 columns. Fewer cells narrow the sheet, and the inner
        // Max keeps the clamp's upper bound valid for an empty list.
        int columns = Math.Clamp(SheetWidth / (cellWidth + Gap), 1, Math.Max(1, cells.Count));
        // Rounds up, so 23 cells in 10 columns take 3 rows.
        int rows = Math.Max(1, (cells.Count + columns - 1) / columns);
        using var sheet = new SKBitmap(columns * (cellWidth + Gap) + Gap, rows * (cellHeight + CaptionHeight + Gap) + Gap);
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(Typefaces.Body, 12);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var mat = new SKPaint { Color = new SKColor(0x64, 0x72, 0xaa) };
        canvas.Clear(new SKColor(0x39, 0x42, 0x6b));
        foreach (var (index, (caption, bitmap)) in cells.Index())
        {
            float left = Gap + index % columns * (cellWidth + Gap);
            float top = Gap + index / columns * (cellHeight + CaptionHeight + Gap);
            // The picture keeps its proportions and is centred in its cell. The mat is drawn only
            // behind it, and shows where the picture is transparent.
            var place = SKRect.Create(left, top, cellWidth, cellHeight).AspectFit(new SKSize(bitmap.Width, bitmap.Height));
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawRect(place, mat);
            canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(caption, left + cellWidth / 2f, top + cellHeight + 13, SKTextAlign.Center, font, ink);
        }

        sheet.SavePng(file);
    }
}
