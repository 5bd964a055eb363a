/*
 * Builds random boards from a seed and plays random drags on them, checking after each settling
 * that cells, pieces and the piece pool still agree. The theory method creates one board per seed
 * and hands it to Play, which loops over waiting, checking and dragging. AssertSound holds the
 * rules for a board at rest, and RandomBoard writes the panels, strengths and pieces as text. One
 * Random serves both the board and the moves, so a seed repeats a failure only while the order of
 * the draws stays the same.
 */
namespace Brevika.Tests;

/// <summary>Random drags on random boards, with every panel and piece kind, both grids and every way of refilling.</summary>
public class RandomPlayTests
{
    const int MovesPerBoard = 25;
    /// <summary>
    /// One character is drawn at random, so repeats set the odds: '1' comes up 4 times in 24, each
    /// of '2' to '5' twice, the rest once.
    /// </summary>
    const string Obstacles = "111122334455abcdefghjkl8";
    const string Specials = "hhvvbbffstguxr";

    /// <summary>More boards for a long run: BREVIKA_RANDOM_BOARDS=500.</summary>
    static int BoardsPerCase => int.TryParse(Environment.GetEnvironmentVariable("BREVIKA_RANDOM_BOARDS"), out int count) ? count : 8;

    /// <summary>
    /// The last number multiplies the boards per case: with the default of 8, the first row plays
    /// 40 boards and the others 8 each.
    /// </summary>
    [Theory]
    [InlineData(BoardType.Square, Gravity.DOWN, NewPieceMethod.FallByGravity, 5)]
    [InlineData(BoardType.Square, Gravity.UP, NewPieceMethod.FallByGravity, 1)]
    [InlineData(BoardType.Square, Gravity.LEFT, NewPieceMethod.FallByGravity, 1)]
    [InlineData(BoardType.Square, Gravity.RIGHT, NewPieceMethod.FallByGravity, 1)]
    [InlineData(BoardType.Square, Gravity.DOWN, NewPieceMethod.Appear, 1)]
    [InlineData(BoardType.Hexagon, Gravity.DOWN, NewPieceMethod.FallByGravity, 1)]
    [InlineData(BoardType.Hexagon, Gravity.UP, NewPieceMethod.FallByGravity, 1)]
    [InlineData(BoardType.Hexagon, Gravity.LEFT, NewPieceMethod.FallByGravity, 1)]
    [InlineData(BoardType.Hexagon, Gravity.RIGHT, NewPieceMethod.FallByGravity, 1)]
    public void The_board_always_settles_with_every_piece_on_its_cell(BoardType type, Gravity gravity, NewPieceMethod refill, int weight)
    {
        for (int seed = 0; seed < BoardsPerCase * weight; seed++)
        {
            // The refill method is not mixed in, so the Appear case draws the same boards for its
            // seeds as the first case does.
            var random = new Random(seed * 31 + (int)gravity * 7 + (int)type);
            var (rows, setup) = RandomBoard(random, withPortals: (type, gravity) == (BoardType.Square, Gravity.DOWN));
            using var game = TestGame.OnBoard(rows, setup with
            {
                Machine = new() { Seed = seed },
                Configure = gm => (gm.boardType, gm.currentGravity, gm.newPieceMode) = (type, gravity, refill),
            });
            try
            {
                Play(game, random);
            }
            catch (Exception error)
            {
                // The message carries what is needed to replay and picture the failure, and the
                // failed assertion stays as the inner exception.
                throw new InvalidOperationException($"Seed {seed}, panels {setup.Panels}, now {game.Rows()}", error);
            }
        }
    }

    static void Play(TestGame game, Random random)
    {
        int treasures = Treasures(game);
        for (int move = 0; move < MovesPerBoard; move++)
        {
            // A colour changer is still twirling, and may yet make a line, when the board first reports that it has settled.
            game.Until(() => !game.Manager.IsInPlay || (game.IsPlayable && game.Wait(0.35f).IsPlayable), 300);
            // A level may end before all moves are made. No drag is possible then, so the rest of
            // the board is skipped without further checks.
            if (!game.Manager.IsInPlay)
            {
                return;
            }

            AssertSound(game);
            // Treasures may leave the board only by being collected, so those on cells plus those
            // collected must equal the count at the start.
            Assert.Equal(treasures, Treasures(game));

            // The piece objects are remembered before the drag, because afterwards the cells may
            // hold others.
            var before = game.Manager.Cells.Select(cell => cell.piece).OfType<GamePiece>().ToList();
            var anywhere = game.Manager.Cells[random.Next(game.Manager.Cells.Length)];
            var moves = game.PossibleMoves();
            // About one drag in eight goes from any cell to its first neighbour, whether or not
            // that makes a line. The others take a listed move, which needs at least one in the
            // list.
            var (from, to) = random.Next(8) == 0 ? (anywhere, anywhere.allNeighbourBoards[0]) : moves[random.Next(moves.Count)];
            game.Drag(from, to).UntilSettled(300);
            Assert.All(before, piece => Assert.True(piece.pd is null || piece.IsOnBoard, "A piece has vanished undestroyed."));
        }
    }

    static int Treasures(TestGame game) => game.Manager.Cells.Count(cell => cell.pd is TreasurePiece) + game.Goals.treasuresCollected;

    static void AssertSound(TestGame game)
    {
        // Sideways on hexagons a fall takes a random path, so a hole cannot know how many pieces to let through.
        bool zigzags = game.Manager is { boardType: BoardType.Hexagon, currentGravity: Gravity.LEFT or Gravity.RIGHT };
        var filled = game.Manager.Cells.Where(cell => cell.isFilled).ToList();
        foreach (var cell in filled)
        {
            var shown = cell.piece!.thisPiece!;
            string where = $"({cell.X}, {cell.Y})";
            Assert.True(shown is { IsActiveInScene: true, Opacity: 1 }, $"{where} is hidden");
            Assert.True(Vector3.Distance(shown.Position, cell.position) < 0.01f, $"{where} shows at {shown.Position}");
            // A running tween, such as the hint's pulse, may change the scale, so only pieces
            // without one are measured.
            Assert.True(shown.HasTweens() || MathF.Abs(shown.LocalScale.X - cell.defaultScale.X) < 0.01f, $"{where} has a wrong scale");
            // The link must hold both ways: the cell names the piece, and the piece and its
            // tracker name the cell.
            Assert.True(cell.piece.master == cell && cell.piece.Tracker!.arrayRef == cell.arrayRef, $"{where} is not its piece's cell");
            Assert.True(cell.piece is { markedForDestroy: false, Tracker.Enabled: true }, $"{where} cannot be dragged");
            Assert.False(game.Manager.PlainKind.checkPattern(cell.X, cell.Y, 0, true), $"{where} is in a line");
            Assert.True(cell.panel.hasStartingPiece || (zigzags && cell.panel.pnd is EmptyPanel), $"{where} is no place for a piece");
        }

        // Two cells sharing one shown piece would make the distinct count smaller.
        Assert.Equal(filled.Count, filled.Select(cell => cell.piece!.thisPiece).Distinct().Count());
        // A piece taken from the pool but on no cell, or returned while still on one, would make
        // these counts differ.
        Assert.Equal(filled.Count, Pool.Named(ZIDUtils.piecePoolName).Taken.Count());
    }

    static (string Rows, BoardSetup Setup) RandomBoard(Random random, bool withPortals)
    {
        var (width, height) = (random.Next(5, 10), random.Next(5, 11));
        // The upper bound is exclusive, so 0 to 24 percent of the cells get an obstacle, at one
        // rate for the whole board.
        int density = random.Next(0, 25);
        char[][] panels = Grid(() => random.Next(100) < density ? Obstacles[random.Next(Obstacles.Length)] : '0');
        // Codes '0' and '1' keep strength 1, and the others get 1 to 3.
        char[][] strengths =
            [.. panels.Select(row => Array.ConvertAll(row, code => code is '0' or '1' ? '1' : (char)random.Next('1', '4')))];
        if (random.Next(3) == 0)
        {
            int row = random.Next(height);
            (panels[row][1], panels[row][2], strengths[row][1], strengths[row][2]) = ('i', '1', '1', '1');
        }

        // The entrance row has the lower index: with a height of 5 it is 0 or 1 and the exit 2 to
        // 4. Only the first and last columns are written, so the pair placed in columns 1 and 2
        // survives.
        if (withPortals && random.Next(3) == 0)
        {
            var (entrance, exit) = (random.Next(height / 2), random.Next(height / 2, height));
            (panels[entrance][0], panels[exit][^1], strengths[entrance][0], strengths[exit][^1]) = ('6', '7', '1', '1');
        }

        string[][] pieces = Grid(() => random.Next(12) == 0 ? Specials[random.Next(Specials.Length)].ToString() : "?");
        return (string.Join('/', pieces.Select(row => string.Join(' ', row))), new BoardSetup
        {
            Panels = Text(panels),
            Strengths = Text(strengths),
            Attributes = { ["activeObj"] = $"{random.Next(5, 7)}" },
        });

        // Arrays are filled at once, row by row, since the panels and strengths are overwritten by
        // index afterwards.
        T[][] Grid<T>(Func<T> cell) =>
            [.. Enumerable.Range(0, height).Select(_ => Enumerable.Range(0, width).Select(_ => cell()).ToArray())];

        static string Text(char[][] grid) => string.Join(' ', grid.Select(row => new string(row)));
    }
}
