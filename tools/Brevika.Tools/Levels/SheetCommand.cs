/*
 * Starts a game for each chosen level, captures the screen, cuts out the board and shrinks it to
 * one cell of a contact sheet. The command needs a display, so it runs through Display, and inside
 * that through Guard, which reports a bad level file. One Studio serves all the captures, while
 * each photograph has a game of its own.
 */
using System.CommandLine;
using Brevika.Desktop;
using Brevika.Desktop.Drawing;
using SkiaSharp;

namespace Brevika.Tools;

/// <summary>Photographs the starting board of each level through the real renderer, onto one sheet.</summary>
static class SheetCommand
{
    /// <summary>The part of the level scene that holds the largest board with its frame, in world units.</summary>
    static readonly Box BoardArea = new(new(-12, -13), new(12, 13.5f));

    public static Command Create(Option<string?> file, Option<string?> levels)
    {
        var target = new Argument<string>("png") { Description = "The sheet to write." };
        var cell = new Option<int>("--cell") { Description = "Pixels across each board.", DefaultValueFactory = _ => 180 };
        var command = new Command("sheet", "Draw the boards side by side.") { target, file, levels, cell };
        command.SetAction(line => Display.Run(() => LevelsCommand.Guard(new { shots = 0 }, () =>
        {
            var document = LevelsCommand.Open(line.GetValue(file));
            // The height follows the shape of BoardArea, 24 by 26.5 units, so a cell 180 wide is
            // 198 high.
            var size = new SKSizeI(line.GetValue(cell), (int)(line.GetValue(cell) * BoardArea.Height / BoardArea.Width));
            using var studio = new Studio();
            var boards = LevelsCommand.Choose(document, line.GetValue(levels))
                .Select(level => ($"{level.Number}", Photograph(studio, document, level.Number, size)))
                .ToList();
            ContactSheet.Save(line.GetRequiredValue(target), boards, size.Width, size.Height);
            return Report.End(new { shots = boards.Count }, passed: true);
        })));
        return command;
    }

    /// <summary>
    /// Returns a new bitmap that the caller owns. The level document is a static, so it is set
    /// after the game starts and before the level is opened.
    /// </summary>
    static SKBitmap Photograph(Studio studio, LevelDocument document, int level, SKSizeI size)
    {
        using var game = TestGame.Start();
        DorvLevelParserXML.xmlDoc = document;
        game.OpenLevel(level).UntilStarted().Wait(1);

        using var shot = studio.Capture();
        using var board = new SKBitmap();
        var view = View.Of(game.Manager.Owner)!;
        // Screen points are in units of the virtual screen, so they are scaled to the pixels of
        // the capture.
        float scale = (float)shot.Width / VirtualScreen.Width;
        var (low, high) = (view.ToScreen(new(BoardArea.Min, 0)) * scale, view.ToScreen(new(BoardArea.Max, 0)) * scale);
        // Screen heights count upwards and bitmap rows downwards, so the upper corner gives the
        // top edge: 900 in a capture 1000 high becomes row 100.
        shot.ExtractSubset(board, SKRectI.Round(new(low.X, shot.Height - high.Y, high.X, shot.Height - low.Y)));
        // Resizing makes a bitmap with pixels of its own, which outlives the capture and the
        // cut-out disposed here.
        return board.Resize(size, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }
}
