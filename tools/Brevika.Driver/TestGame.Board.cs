namespace Brevika.Driver;

public sealed partial class TestGame
{
    /// <summary>The board engine of the level being played.</summary>
    public GameManager Manager => ZIDUtils.gm;

    public WinningConditions Goals => ZIDUtils.wc;

    public int MovesUsed => Manager.moves;

    /// <summary>Nothing on the board moves. A board without moves is settled too, for a moment, before it is shuffled.</summary>
    public bool IsSettled => Manager.gameState == GameState.GameOver
        || (Manager.checkedPossibleMove && ZIDRelay.isStabled && !SpecialFive.BoardShouldNotStable
            && !Array.Exists(Manager.Cells, static cell => cell.IsBusy));

    /// <summary>The board would take a drag now.</summary>
    public bool IsPlayable => IsSettled && Manager is { canMove: true, IsInPlay: true } && Goals.CanMakeMove()
        && !GameManager.gamePaused && !Board.IsShuffling;

    /// <summary>The text of a board of random colours.</summary>
    public static string Dealt(int width, int height) =>
        string.Join('/', Enumerable.Repeat(string.Join(' ', Enumerable.Repeat('?', width)), height));

    /// <summary>Plays a board drawn as text (see <see cref="BoardSketch"/>) in the real level scene, from its first settle.</summary>
    public static TestGame OnBoard(string rows, BoardSetup? setup = null) => Start(setup?.Machine).OpenBoard(rows, setup).UntilStarted();

    /// <summary>Plays a level of the level file, without its help screens, from its first settle.</summary>
    public static TestGame OnLevel(int number, TestSetup? setup = null) => Start(setup).OpenLevel(number).UntilStarted();

    /// <summary>Opens the level scene on a level as the map would. The announcement is still to come.</summary>
    public TestGame OpenLevel(int number, bool withHelp = false)
    {
        DorvLevelParserXML.currentLevel = number;
        DorvLevelParserXML.Dummies_ShowHelp = withHelp;
        SETTINGUTILS.GetSaved_HintStatus();
        LevelsController.IsChallengeMode = number > LevelDocument.ChallengeBase;
        TargetPopup.Resettarget();
        TargetPopup.PregameValues = DorvLevelParserXML.getMyBoardColumnsData(number, false)
            ?? throw new InvalidOperationException($"Level {number} cannot be read.");
        return GoTo(SceneNames.Level);
    }

    /// <summary>Like <see cref="OpenLevel"/>, on a board drawn as text. That board becomes the whole level file.</summary>
    public TestGame OpenBoard(string rows, BoardSetup? setup = null)
    {
        setup ??= new();
        var sketch = new BoardSketch(rows);
        DorvLevelParserXML.xmlDoc = DorvLevelParserXML.MutiPlayerXMLDoc = sketch.ToLevelFile(setup);
        Stage.Define(SceneNames.Level, () =>
        {
            LevelScene.Build();
            var gm = Stage.Find<GameManager>()!;
            setup.Configure?.Invoke(gm);
            if (setup.Refill is { } script)
            {
                gm.pieceManager.Add(new ScriptedRefill(script));
            }

            gm.Owner.Add(new Painter(sketch));
        });
        OpenLevel(setup.Level);
        Stage.Define(SceneNames.Level, LevelScene.Build);
        return this;
    }

    /// <summary>Waits out the announcement and the first settle.</summary>
    public TestGame UntilStarted() => Until(() => IsSettled && (!GameManager.gamePaused || !Manager.IsInPlay));

    public TestGame UntilSettled(float seconds = 60) => Until(() => IsSettled, seconds);

    public TestGame UntilPlayable(float seconds = 60) => Until(() => IsPlayable, seconds);

    public Board Cell(int x, int y) => Manager.board[x, y];

    /// <summary>Drags from one cell to another; y = 0 is the bottom row.</summary>
    public TestGame Drag((int X, int Y) from, (int X, int Y) to) => Swipe(PixelOf(from), PixelOf(to), frames: 1);

    public TestGame Drag(Board from, Board to) => Drag((from.X, from.Y), (to.X, to.Y));

    public TestGame TapCell(int x, int y) => TapAt(PixelOf((x, y)));

    public Vector2 PixelOf((int X, int Y) cell) => View.Of(Manager.Owner)!.ToScreen(Cell(cell.X, cell.Y).position);

    /// <summary>One row in the words of <see cref="BoardSketch"/>; y = 0 is the bottom row.</summary>
    public string Row(int y) => string.Join(' ', Enumerable.Range(0, Manager.boardWidth).Select(x => BoardSketch.WordFor(Cell(x, y))));

    /// <summary>Every row from the top, with " / " between them. <see cref="OnBoard"/> reads this form too.</summary>
    public string Rows() => string.Join(" / ", Enumerable.Range(0, Manager.boardHeight).Reverse().Select(Row));

    /// <summary>Every drag that would make a line or a combination.</summary>
    public List<(Board From, Board To)> PossibleMoves()
    {
        var search = new MoveSearch(Manager, [], []);
        var ways = Manager.boardType == BoardType.Hexagon ? MoveSearch.HexagonMoves : MoveSearch.SquareMoves;
        return
        [
            .. from cell in Manager.Cells
               where cell.isFilled && cell.panel.isSwitchable()
               from way in ways
               let partner = cell.boardEnumToReference(way.Direction)
               where partner is not null
               where Manager.specialToPosition(partner, cell)
                   || (cell.canBeMatched() && search.CompletesLine(partner.X, partner.Y, cell.piece!.slotNum, way.Check, out _))
               select (cell, partner),
        ];
    }

    sealed class Painter(BoardSketch sketch) : Component
    {
        protected override void OnWake() => sketch.Paint(ZIDUtils.gm);
    }
}
