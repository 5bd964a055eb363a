/*
 * Opens small boards through TestGame and checks what is laid around and under the pieces: tiles,
 * frames, cream and hidden candies. The panel and cream strings list rows from the top, while cell
 * coordinates count from the bottom, so the first character of a four-row string is cell (0, 3).
 * Goal counters are read from the static current level, which means after the board has been
 * opened.
 */
namespace Brevika.Tests;

public class BoardDressingTests
{
    const string Dealt = "? ? ? ? ? / ? ? ? ? ? / ? ? ? ? ? / ? ? ? ? ?";

    static LevelVO Level => DorvLevelParserXML.currentLevelVo;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 1)]
    [InlineData(7, 2)]
    public void Every_cell_but_a_hole_gets_a_frame_and_a_tile_of_the_backdrop_s_theme(int backdrop, int theme)
    {
        using var game = TestGame.OnBoard(Dealt, new()
        {
            Panels = "10001 00000 00000 04j00",
            Cream = "00000 00100 00000 00000",
            Attributes = { ["ingamebg"] = $"{backdrop}", ["jellycount"] = "5" },
        });
        foreach (var cell in game.Manager.Cells)
        {
            bool isHole = cell.panel.pnd is EmptyPanel;
            cell.panel.createPanels();
            // Shades alternate like a chessboard: (0, 0) has the even sum 0 and is light, (1, 0)
            // is dark.
            string shade = (cell.X + cell.Y) % 2 == 0 ? "light" : "dark";
            Assert.Equal(isHole
                ? null
                : $"panels/board/tile-{shade}-{theme}", cell.panel.defaultPanel?.Get<Sprite>().Picture!.Name);
            Assert.Equal(isHole ? null : $"panels/board/box-{theme}", cell.panel.BorderPanel?.FindBelow<Sprite>()!.Picture!.Name);
        }

        // One cream cell is laid at (2, 2) from the start and already counts, which takes the goal
        // from 5 to 4.
        Assert.Equal((true, 4), (game.Cell(2, 2).IsFilledWithJelly, Level.JellyCount));
    }

    /// <summary>
    /// The hole at (0, 3) lies left of (1, 3), which is also in the top row, so that cell has two
    /// outer sides and the corner between them. No neighbour of (2, 2) is a hole or off the board,
    /// so its frame shows nothing.
    /// </summary>
    [Fact]
    public void The_lighter_frame_shows_edges_and_corners_only_towards_the_outside()
    {
        using var game = TestGame.OnBoard(Dealt, new() { Panels = "10000 00000 00000 00000" });
        ZIDUtils.bl.VoskScript();
        Assert.Equal(["BORDER_top_left", "Border_top", "Border_left"], Shown(1, 3));
        Assert.Empty(Shown(2, 2));

        IEnumerable<string> Shown(int x, int y) =>
            game.Cell(x, y).panel.BorderPanel!.Children.Where(part => part.Active).Select(part => part.Name);
    }

    /// <summary>
    /// The first number is the total, then come candies of four cells and of two, and the rest take
    /// one cell: 4_1_1 gives 4, 2, 1 and 1. 2_2 needs two squares of covers where the board has
    /// one, and 9 exceeds its eight covered cells, so nothing is hidden.
    /// </summary>
    [Theory]
    [InlineData("3", new[] { 1, 1, 1 })]
    [InlineData("2_1_1", new[] { 4, 2 })]
    [InlineData("4_1_1", new[] { 4, 2, 1, 1 })]
    [InlineData("2_2", new int[0])]
    [InlineData("9", new int[0])]
    public void Candies_hide_under_separate_covers_or_not_at_all(string findCandy, int[] sizes)
    {
        using var game =
            TestGame.OnBoard(Dealt, new() { Panels = "00000 00002 44002 550l4", Attributes = { ["findCandy"] = findCandy } });
        var groups = WinningConditions.HiddenCandiesLevel;
        Assert.Equal(sizes, groups.Select(group => group.Count));
        // Distinct drops a cell that two candies share, so the sum is reached only by separate
        // groups on valid cells.
        Assert.Equal(sizes.Sum(), groups.SelectMany(group => group).Distinct()
            .Count(cell => BoardLayout.isValidPanel(cell, true)));
        // Hidden candies replace the rock goal. Without them the three cells of code 4 count as
        // rocks.
        Assert.Equal((sizes.Length, sizes.Length == 0 ? 3 : 0), (Level.HiddenCandiesCount, Level.rockCount));
        foreach (var (group, candy) in groups.Zip(WinningConditions.HiddenCandies))
        {
            var picture = candy.Children[0].Get<Sprite>().Bounds;
            Assert.Equal(group.ToHashSet(), [.. game.Manager.Cells.Where(cell => picture.Contains(cell.position.XY()))]);
            // The cover has the lowest Z and the floor tile the highest, and the candy must lie
            // between them.
            Assert.All(group, cell =>
                Assert.InRange(candy.Z, (cell.panel.backPanel ?? cell.panel.frontPanel)!.Z, cell.panel.defaultPanel!.Z));
        }
    }
}
