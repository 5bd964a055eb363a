/*
 * Opens boards through TestGame and checks what holds once they are dealt: the score, the
 * neighbours of cells, boosters placed, colours, goals, stars and the grid preview. The level
 * comes from board text plus attributes, and a Configure callback sets manager fields that no
 * attribute carries. Each test disposes its own game. Static switches such as IsMultiPlayer are
 * set after TestGame.Start and before OpenBoard, because the opening board is what reads them.
 */
namespace Brevika.Tests;

public class BoardStartTests
{
    [Theory]
    [InlineData(BoardType.Square, true)]
    [InlineData(BoardType.Hexagon, false)]
    public void A_dealt_board_starts_without_lines_and_plays_with_or_without_pools(BoardType type, bool pooled)
    {
        using var game = TestGame.OnBoard(TestGame.Dealt(7, 7), new()
        {
            Attributes = { ["activeObj"] = "4" },
            Configure = gm => (gm.boardType, gm.usingPoolManager) = (type, pooled),
        });
        // A score of 0 shows that the deal contained no line that cleared itself.
        Assert.Equal((0, 1), (game.Manager.score, game.Store.GetInt("LU1")));

        var (from, to) = game.UntilPlayable().PossibleMoves()[0];
        game.Drag(from, to).UntilSettled();
        // The board has 7 × 7 = 49 cells, so after the refill there must be 49 trackers below the
        // manager. A lost piece or a cleared one left behind would change the count, with or
        // without the pool.
        Assert.Equal((1, 49), (game.MovesUsed, game.Manager.Owner.AllBelow<PieceTracker>().Count));
    }

    [Fact]
    public void Hexagonal_cells_have_six_neighbours_at_one_step()
    {
        using var game = TestGame.OnBoard(TestGame.Dealt(5, 4), new() { Configure = gm => gm.boardType = BoardType.Hexagon });
        // Column 0 of 5 lies two column widths left of the centre. Row 0 of 4 would lie 1.5 steps
        // below it, but even columns are raised by a quarter step, which gives -1.25.
        Assert.Equal(new Vector3(-2 * 0.865f, -1.25f, 0) * game.Manager.size, game.Cell(0, 0).localPos);
        // Cell (1, 0) has only three neighbours because its column sits half a step lower than
        // those beside it, so nothing lies below it. The order, up, right, left, is part of the
        // check.
        Assert.Equal([(1, 1), (2, 0), (0, 0)], game.Cell(1, 0).allNeighbourBoards.Select(cell => (cell.X, cell.Y)));
        Assert.All(game.Manager.Cells, cell =>
            Assert.Equal(cell.allNeighbourBoards.ToHashSet(), [.. game.Manager.getBoardsFromDistance(cell, 1)]));
        // A sloping neighbour is 0.865 across and 0.5 up, and the root of 0.748 + 0.25 is about
        // 0.999, hence the tolerance.
        Assert.All(game.Cell(2, 2).allNeighbourBoards, cell =>
            Assert.Equal(game.Manager.size, Vector3.Distance(cell.position, game.Cell(2, 2).position), 0.01f));
    }

    [Theory]
    [InlineData(6, 6, 3)]
    [InlineData(3, 3, 0)]
    public void Armed_boosters_are_placed_and_paid_for_only_where_there_is_room(int width, int height, int placed)
    {
        using var game = TestGame.Start();
        // Each booster gets a stock of one and is armed before the board opens, since opening is
        // the step that places and charges them.
        for (int booster = 0; booster < StoreManager.MAX_BOOSTERS; booster++)
        {
            game.Store.SetInt(StoreManager.BoostersKeys[booster], 1);
            StoreManager.StartBoosterSelection[booster] = 1;
        }

        game.OpenBoard(TestGame.Dealt(width, height));
        Assert.Equal(placed, game.Manager.Cells.Count(cell => cell.pd is SpecialFive or VerticalPiece or HorizontalPiece));
        // On 6 × 6 all three are placed and no stock is left. On 3 × 3 none fits, so all three
        // stay in stock.
        Assert.Equal(3 - placed, StoreManager.BoostersKeys.Sum(key => game.Store.GetInt(key)));
    }

    [Fact]
    public void Pieces_from_the_level_file_take_colours_that_are_in_play()
    {
        using var game = TestGame.Start();
        game.OpenBoard(TestGame.Dealt(9, 9).Replace('?', 'r'), new() { Attributes = { ["activeObj"] = "3" } });
        // With activeObj at 3 only slots 0 to 2 are in play, and 81 pieces are enough for each of
        // them to turn up.
        Assert.Equal([0, 1, 2], game.Manager.Cells.Select(cell => cell.piece!.slotNum).Distinct().Order());
    }

    [Fact]
    public void The_refill_favours_a_wanted_colour_until_it_has_its_share()
    {
        using var game = TestGame.OnBoard(TestGame.Dealt(9, 9), new()
        {
            Attributes = { ["collecttarget"] = "500", ["fallingPiecePercentage"] = "35", ["preMatch"] = "1" },
        });
        // The goal falls on a random colour, so its slot has to be looked up.
        int wanted = Array.IndexOf(game.Goals.numToGet, 500);
        int Draws() => Enumerable.Range(0, 600).Count(_ => game.Manager.ranType(0) == wanted);
        // This is about 57 to 78 per cent of the 600 draws, far above an even share.
        Assert.InRange(Draws(), 340, 470);
        // With the wanted share cut to 1 per cent the board already holds enough of the colour, so
        // the preference ends. The next range surrounds 100, which is one draw in six.
        DorvLevelParserXML.currentLevelVo.fallingPercentage = 0.01f;
        Assert.InRange(Draws(), 60, 140);
    }

    [Fact]
    public void Two_players_are_dealt_the_same_pieces_and_each_scores_for_their_own_side()
    {
        var boards = Enumerable.Range(1, 2).Select(seed =>
        {
            using var game = TestGame.Start(new() { Seed = seed });
            MainMenu.IsMultiPlayer = true;
            game.OpenBoard(TestGame.Dealt(6, 6), new() { Attributes = { ["activeObj"] = "5", ["collecttarget"] = "70_80" } });
            // In two-player mode the two targets go to the fixed slots 1 and 2, not to a random
            // colour.
            Assert.Equal([0, 70, 80, 0], game.Goals.numToGet[..4]);
            string dealt = game.UntilPlayable().Rows();

            // The flag makes the next swap count as the opponent's, so the player's own moves,
            // score and matches must stay at 0.
            GameManager.GotMoveFromOpponent = true;
            var (from, to) = game.PossibleMoves()[0];
            game.Drag(from, to).UntilSettled();
            Assert.Equal((0, 0, 0), (game.MovesUsed, game.Manager.score, game.Manager.matchCount.Sum()));
            Assert.True(game.Manager.opponentScore > 0 && game.Manager.opponentMatchCount.Sum() >= 3);
            return dealt;
        });
        // The query is lazy: both games are played here, one after the other, and a second
        // enumeration would play them again. One distinct deal means that the seed has no
        // influence on it.
        Assert.Single(boards.Distinct());
    }

    [Fact]
    public void The_score_lights_each_star_that_it_passes()
    {
        using var game = TestGame.OnBoard("3 4 5 / 1 2 0 / 0 0 1", new()
        {
            Attributes = { ["score"] = "1000X", ["collecttarget"] = "99" },
        });
        // The points add up from step to step: 14 light no star, 15 light the first and 95 light
        // all three.
        foreach (var (points, stars) in new[] { (14, 0), (1, 1), (80, 3) })
        {
            game.Manager.increaseScore(points, 0, 0);
            Assert.Equal(stars, GameProgressBar.Instance!.StarCount);
        }
    }

    [Fact]
    public void The_lists_can_be_edited_and_filled_at_random_within_limits()
    {
        using var game = TestGame.OnBoard(TestGame.Dealt(9, 9), new()
        {
            Configure = gm =>
            {
                var layout = gm.Owner.Get<BoardLayout>();
                layout.randomOnStart = true;
                layout.randomPanelLimit = [("plain", 0), ("empty", 0), ("ice", 1), ("lock", 1), ("rock", 1), ("shaded", 1)];
            },
        });
        // Four kinds of panel are limited to one each, which gives the upper bound. The lower
        // bound shows that the random filling did take place.
        Assert.InRange(game.Manager.Cells.Count(cell => cell.panel.pnd is not BasicPanel), 1, 4);

        var lists = ZIDUtils.bl;
        lists.resetMe();
        lists.clickAll(-1);
        lists.togglePiece(0, 17);
        lists.toggleColor(0, -1);
        // Stepping wraps round at the ends: -1 leads to the last panel, 19, and the last colour,
        // 6, while 17 steps come round to piece 1. Index 80 is the last cell of 9 × 9, so clickAll
        // reached the end.
        Assert.Equal((19, 1, 6), (lists.panelArray[80], lists.pieceArray[0], lists.colorArray[0]));
        // The separators are given from the outermost level inwards: groups, cells, then the x and
        // y of a cell.
        var groups = BoardLayout.ParseToList("1,2;3,4|0,0", ['|', ';', ','], []);
        Assert.Equal([[game.Cell(1, 2), game.Cell(3, 4)], [game.Cell(0, 0)]], groups);
    }

    [Theory]
    [InlineData(BoardType.Square)]
    [InlineData(BoardType.Hexagon)]
    public void The_grid_preview_lies_on_the_cells(BoardType type)
    {
        using var game = TestGame.OnBoard(TestGame.Dealt(5, 4), new() { Configure = gm => (gm.boardType, gm.showGrid) = (type, true) });
        var preview = game.Manager.Owner.Add<VisualizedGrid>();
        game.Frames(2);
        // Cells and preview children are paired by position in their lists, so both must be
        // created in the same order. Depth is left out of the comparison.
        Assert.All(game.Manager.Cells.Zip(preview.Owner.Child("GridPreview").Children), pair =>
            Assert.True(Vector2.Distance(pair.First.position.XY(), pair.Second.Position.XY()) < 0.001f));
    }
}
