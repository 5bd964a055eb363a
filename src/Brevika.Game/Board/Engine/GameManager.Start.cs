/*
 * Builds a level from its record, in an order that matters. OnWake clears leftover flags, writes
 * the armed boosters into the piece list, copies the record and lists to the layout and goals, and
 * only then creates the grid, which needs the size, colour count and goals. The layout then sets
 * up its panels, starting lines are broken, and the layout's own pieces go in last. OnStart arms
 * the stars and, after a short wait, releases the shuffle flag that holds back the settle and
 * match loops.
 */
namespace Brevika.Game.Boards;

public sealed partial class GameManager
{
    const int BoosterRetries = 100;
    const int ColourTargetSlots = 13;
    const float HexColumnSpacing = 0.865f;

    /// <summary>Spreads the collect targets over the colours: entry c of the result is the target of colour c.</summary>
    public List<int> pushToAry(List<int> targets)
    {
        // Entry 0 is left free as the targets go in from index 1. With targets 20 and 15 and five
        // colours this gives 0, 20, 15, 0, 0; single play then shuffles these, while two players
        // keep the fixed order. Zeros pad the result to 13 entries.
        int[] spread = new int[Math.Max(targets.Count + 1, NumOfActiveType)];
        targets.CopyTo(spread, 1);
        if (!MainMenu.IsMultiPlayer)
        {
            ShuffleArray(spread);
        }

        return [.. spread, .. new int[Math.Max(0, ColourTargetSlots - spread.Length)]];
    }

    /// <summary>Recolours one piece of a line that starts on the cell; true when there was one.</summary>
    public bool findPrematches(int x, int y) => board[x, y].canBeMatched() && StartingLines.Break(board[x, y], static _ => false);

    protected override void OnWake()
    {
        mee = this;
        ForgetTheLastLevel();
        // For two players this also fills the column colours that ranType reads, so it must come
        // before initializeGame.
        ShowObjectsOfTheMode();
        // These references come first because setAllXMLValues and preGameSetup reach the layout
        // through ZIDUtils.bl.
        ZIDUtils.gm = this;
        ZIDUtils.wc = Owner.Get<WinningConditions>();
        ZIDUtils.vm = Owner.Get<VisualManager>();
        ZIDUtils.bl = Owner.Get<BoardLayout>();
        panelCount = 1;

        // Must run before setAllXMLValues, which copies the lists: a booster written later would
        // not reach the layout.
        PreGameBoosters();
        setAllXMLValues();
        ZIDRelay.onPreGameStart();
        initializeGame();
        preGameSetup();
        ZIDRelay.isStabled = false;
    }

    protected override void OnStart()
    {
        WinningConditions.HiddenCandiesLevel.Clear();
        PieceTracker.EnemyMove = false;
        // Board.IsShuffling is static and may still be set from an earlier level. Both loops idle
        // while it is true, so it is cleared here and the board is marked unsettled.
        StartSteps(makeShuffleFalse(0.01f));
        ZIDRelay.onGameStart();

        selecetedcandyobj?.Active = false;
        FoxThings?.Active = DorvLevelParserXML.isanimalRescueGame;
        if (DorvLevelParserXML.isanimalRescueGame)
        {
            Fox?.SetParent(FoxThings);
        }

        // True means still dark; increaseScore sets a flag to false when it lights that star.
        starOne = starTwo = starThree = true;
        ShuffleArray(CustomerPrefabs);
    }

    /// <summary>A level can be left in the middle of a move, and these flags outlive its scene.</summary>
    static void ForgetTheLastLevel()
    {
        ZIDRelay.chocolateOldReference = null;
        TimerBombPiece.TimerStop = false;
        PlayerMadeAMoveCheck = false;
        PieceTracker.isBeingDragged = false;
    }

    void ShowObjectsOfTheMode()
    {
        bool twoPlayers = MainMenu.IsMultiPlayer;
        if (twoPlayers)
        {
            SetPiecesCustom();
        }

        foreach (var single in SinglePlayerObjs)
        {
            if (twoPlayers && single.FindBelow<BoosterStrip>(includeInactive: true) is { } bar)
            {
                BoosterStrip.obj = bar;
            }

            single.Active = !twoPlayers;
        }

        foreach (var shared in MultiPlayerObjs)
        {
            shared.Active = twoPlayers;
        }
    }

    /// <summary>Writes the armed pre-level boosters into the piece list. One that finds no cell stays in stock.</summary>
    void PreGameBoosters()
    {
        elementsAndGlass = TargetPopup.PregameValues!;
        (int Stock, int PieceCode, Action Deduct)[] boosters =
        [
            (StoreManager.GET_BOOSTER1_SELECTED(), 4, StoreManager.DEDUCT_A_BOOSTER1),
            (StoreManager.GET_BOOSTER2_SELECTED(), 2, StoreManager.DEDUCT_A_BOOSTER2),
            (StoreManager.GET_BOOSTER3_SELECTED(), 1, StoreManager.DEDUCT_A_BOOSTER3),
        ];

        // Shared by the boosters and reset only by a success. Once one booster has used up all 100
        // retries, the next gets just its first attempt, as the board probably has no room.
        int failures = 0;
        foreach (var (_, pieceCode, deduct) in boosters.Where(booster => booster.Stock >= 1))
        {
            bool placed = TryPlaceBooster(pieceCode);
            for (; !placed && failures < BoosterRetries; failures++)
            {
                placed = TryPlaceBooster(pieceCode);
            }

            if (placed)
            {
                deduct();
                // Also makes setAllXMLValues skip the layout's colour list, which it copies only
                // while showhelp is above 0.
                Record.showhelp = 0;
                failures = 0;
            }
        }
    }

    bool TryPlaceBooster(int pieceCode)
    {
        var (panels, pieces) = (elementsAndGlass[0], elementsAndGlass[2]);
        // The scan runs from a random start to the end and does not wrap round. With 81 cells the
        // start is drawn between 10 and 73, and free cells before it are missed, which is why the
        // caller retries with a new draw.
        randompiece = Chance.Between(10, panels.Count - 8);
        for (int i = randompiece; i < panels.Count; i++)
        {
            // Both codes must be 0. The code written below then keeps a later booster off the same
            // cell.
            if (panels[i] == 0 && pieces[i] == 0)
            {
                pieces[i] = pieceCode;
                return true;
            }
        }

        return false;
    }

    /// <summary>Hands the level record and the board lists to the layout and the goal controller.</summary>
    void setAllXMLValues()
    {
        var layout = ZIDUtils.bl;
        layout.panelArray = [.. elementsAndGlass[0]];
        layout.pStrength = [.. elementsAndGlass[1]];
        layout.pieceArray = [.. elementsAndGlass[2]];
        layout.topPanelStrengthArray = [.. elementsAndGlass[4]];
        layout.jellyArray = [.. elementsAndGlass[5]];
        if (Record.showhelp > 0)
        {
            layout.colorArray = [.. elementsAndGlass[3]];
        }

        // Set before CopyListedGoals, because pushToAry sizes its result by the number of colours.
        NumOfActiveType = Record.activeCandyNums;
        boardWidth = Record.bwidth;
        boardHeight = Record.bheight;
        CopyBudget();
        CopyCountedGoals();
        CopyListedGoals();
    }

    static void CopyBudget()
    {
        Goals.allowedMoves = Record.moves;
        Goals.isTimerGame = Record.timebase > 0;
        if (Goals.isTimerGame)
        {
            Goals.TimeGiven = Record.timebase;
        }

        Goals.PowerupSpawned = Record.PowerupFallTarget;
        Goals.PowerupSpawnedPercentage = Record.PowerupFallPercentage;
    }

    /// <summary>
    /// Apart from the glass goal, which can only be switched on here, each flag is set afresh from
    /// the record. A target number is written only when its count is above 0; otherwise Goals keeps
    /// the number it had.
    /// </summary>
    static void CopyCountedGoals()
    {
        Goals.isClearShadedGame |= Record.isGlassToBreak;
        Goals.isScoreGame = Record.score > 0;
        if (Goals.isScoreGame)
        {
            Goals.scoreToReach = Record.score;
        }

        Goals.isTreasureGame = Record.treasuresCount > 0;
        if (Goals.isTreasureGame)
        {
            Goals.numOfTreasures = Record.treasuresCount;
            Goals.maxOnScreen = Record.treasuresonStage;
        }

        Goals.isCharGame = Record.CharCount > 0;
        if (Goals.isCharGame)
        {
            Goals.numOfChar = Record.CharCount;
        }

        Goals.ismergeGame = Record.mergeCount > 0;
        if (Goals.ismergeGame)
        {
            Goals.numOfmerges = Record.mergeCount;
        }
    }

    void CopyListedGoals()
    {
        Goals.isGetTypesGame = Record.collectTargets is { Count: > 0 };
        if (Goals.isGetTypesGame)
        {
            Goals.numToGet = [.. pushToAry(Record.collectTargets!)];
        }

        Goals.isGetPowerUpTypesGame = Record.collectPowerupTargets is { Count: > 0 };
        if (Goals.isGetPowerUpTypesGame)
        {
            Goals.numOfPowerupToGet = [.. Record.collectPowerupTargets!];
            // One counter for each power-up target, at the same index.
            matchPowerupCount = new int[Goals.numOfPowerupToGet.Length];
        }
    }

    /// <summary>Builds the grid with a plain piece of a random colour on every cell.</summary>
    void initializeGame()
    {
        boxPadding = 1 - paddingPercentage / 100;
        // Component order is significant: the match loop asks higher indices first, the line
        // checks use index 0 as the plain kind, and ChooseNewPiece takes the first kind that wants
        // to spawn.
        pieceTypes = [.. pieceManager.Components.OfType<PieceDefinition>()];
        panelTypes = [.. panelManager.Components.OfType<PanelDefinition>()];
        audioScript = Owner.Get<AudioPlayer>();
        animScript = Owner.Get<CustomAnimations>();
        board = new Board[boardWidth, boardHeight];
        BombTimer = new int[boardWidth, boardHeight];
        for (int x = 0; x < boardWidth; x++)
        {
            for (int y = 0; y < boardHeight; y++)
            {
                board[x, y] = new Board(this, [x, y], CellCentre(x, y));
                board[x, y].createObject(PlainKind, ranType(x));
            }
        }

        // Runs column by column: with a height of 9, cell (2, 3) is at index 2 * 9 + 3 = 21.
        Cells = [.. board.Cast<Board>()];
        foreach (var cell in Cells)
        {
            // Needs a second pass, since a cell's neighbours may not exist yet while the grid is
            // being filled.
            cell.initNeighbourReferences();
        }
    }

    internal Vector3 CellCentre(int x, int y)
    {
        // Centres the board on the origin: on a square board 9 wide, column 4 gives 4 - 4.5 + 0.5
        // = 0. Dividing by 2f keeps the half for odd sizes. On hexagons even columns sit half a
        // cell further along y than odd ones, 0.75 against 0.25.
        var corner = new Vector2(x - boardWidth / 2f, y - boardHeight / 2f);
        var centre = boardType == BoardType.Hexagon
            ? new Vector2((corner.X + 0.5f) * HexColumnSpacing, corner.Y + (x % 2 == 0 ? 0.75f : 0.25f))
            : corner + new Vector2(0.5f);
        return new Vector3(centre * size, 0);
    }

    void preGameSetup()
    {
        eliminatePreStartMatch = Record.eliminatePreStartMatch;
        ZIDUtils.bl.setupGamePanels();
        // Runs between the two layout steps: findPrematches asks whether a cell can be matched, so
        // the panels must be in place, and the pieces the layout sets afterwards are not
        // recoloured by it.
        StartingLines.RemoveAll(this, findPrematches);
        ZIDUtils.bl.setupGamePieces();

        for (int i = 0; i < FlightCopies; i++)
        {
            // The copies are made once, up front, from the plain kind's first skin and put away
            // until needed.
            _dummypieces[i] = PlainKind.skin[0].Create();
            _dummypieces[i].Find<Sprite>()?.Detach();
            DeactivateObj(_dummypieces[i]);
        }
    }
}
