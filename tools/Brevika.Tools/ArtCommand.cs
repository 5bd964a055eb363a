/*
 * Builds the art command, whose action scales the pictures found for the given prefixes, paints
 * each with a caption and saves them together on one sheet. The run passes only if at least one
 * picture was found.
 */
using System.CommandLine;
using Brevika.Desktop.Drawing;

namespace Brevika.Tools;

/// <summary>Shows pictures of the art folder on one sheet.</summary>
static class ArtCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("png") { Description = "The sheet to write." };
        var prefixes = new Argument<string[]>("prefix") { Description = "How the names start.", DefaultValueFactory = _ => [""] };
        var cell = new Option<int>("--cell") { Description = "Pixels for each picture.", DefaultValueFactory = _ => 150 };
        var assets = new Option<string>("--assets") { Description = "An assets folder other than the built one." };
        var command = new Command("art", "Draw pictures side by side.") { file, prefixes, cell, assets };
        command.SetAction(line =>
        {
            Assets.Root = line.GetValue(assets) ?? Assets.Root;
            int side = line.GetValue(cell);
            var cells = line.GetRequiredValue(prefixes).SelectMany(Art.All).Select(picture =>
            {
                // The longer side fills the cell: at 150, a picture of 300 by 100 becomes 150 by
                // 50. A side that comes out below 1 is painted 1 pixel wide or high.
                var size = picture.Size * side / MathF.Max(picture.Size.X, picture.Size.Y);
                return (Caption: string.Join('/', picture.Name.Split('/').TakeLast(2)),
                    Bitmap: PicturePainter.Paint(picture, Math.Max(1, (int)size.X), Math.Max(1, (int)size.Y)));
            }).ToList();
            // Max throws on an empty list, so without a picture no sheet is written.
            if (cells.Count > 0)
            {
                ContactSheet.Save(line.GetRequiredValue(file), cells, cells.Max(c => c.Bitmap.Width), cells.Max(c => c.Bitmap.Height));
            }

            return Report.End(new { pictures = cells.Count }, passed: cells.Count > 0);
        });
        return command;
    }
}
