namespace Brevika.Game.Boards;

/// <summary>Turns the level's board lists into panels and pieces. The lists run row by row from the top left.</summary>
public sealed partial class BoardLayout : Component
{
    const float FrameDelay = 0.02f;

    public GameManager gm = null!;

    /// <summary>Fills the panel list at random before laying it out.</summary>
    public bool randomOnStart;

    public PanelDefinition[] panelScripts = [];
    public PieceDefinition[] pieceScripts = [];
    public int[] panelArray = [];

    /// <summary>The panels' strengths; under a timer bomb also its countdown.</summary>
    public int[] pStrength = [];

    public int[] pieceArray = [];

    /// <summary>On a help level the pieces' colours. Otherwise 0 keeps the dealt colour, and equal numbers get equal colours.</summary>
    public int[] colorArray = [];

    public int[] topPanelStrengthArray = [];
    public int[] jellyArray = [];

    /// <summary>The cells whose piece the lists prescribe, which are the last to change when a line is broken up.</summary>
    public bool[,] isManual = new bool[0, 0];

    /// <summary>Pairs each moving block with the first free gap beside it that has the same strength.</summary>
    public static void SetMovingBlockList()
    {
        WinningConditions.MovingBlockListLevel.Clear();
        foreach (var block in ZIDUtils.gm.Cells.Where(cell => cell.panel.pnd is MovingPanel))
        {
            var gap = block.allNeighbourBoards.Find(cell =>
                cell.panel.pnd is EmptyPanel && cell.panel.durability == block.panel.durability && !isOccupied(cell.arrayRef));
            if (gap is not null)
            {
                WinningConditions.MovingBlockListLevel.Add([block.arrayRef, gap.arrayRef]);
            }
        }
    }

    /// <summary>Whether a moving block's pair holds that cell already.</summary>
    public static bool isOccupied(int[] arrayRef) => WinningConditions.MovingBlockListLevel.Any(pair => pair.Contains(arrayRef));

    /// <summary>Reads groups of cells from a text whose three separators divide groups, cells, and x from y.</summary>
    public static List<List<Board>> ParseToList(string toBeParsed, char[] seperators, List<List<Board>> ParsedList)
    {
        ParsedList.AddRange(Parts(toBeParsed, 0).Select(group => Parts(group, 1).Select(Cell).ToList()));
        return ParsedList;

        string[] Parts(string text, int level) => text.Split(seperators[level], StringSplitOptions.RemoveEmptyEntries);

        Board Cell(string position) => ZIDUtils.gm.iBoard(Array.ConvertAll(Parts(position, 2), int.Parse));
    }

    /// <summary>The cell that an entry of the lists stands for.</summary>
    public Board CellAt(int position) => gm.board[position % gm.boardWidth, gm.boardHeight - 1 - position / gm.boardWidth];

    public void setupGamePanels()
    {
        pieceScripts = gm.pieceTypes;
        panelScripts = gm.panelTypes;
        if (randomOnStart)
        {
            randomize();
        }

        for (int i = 0; i < gm.Cells.Length; i++)
        {
            CellAt(i).panel = MakePanel(i);
        }

        CallAfter(FrameDelay, BoxBorder);
    }

    public void setupGamePieces()
    {
        int colourShift = Chance.Between(0, 9);
        bool isHelpLevel = DorvLevelParserXML.currentLevelVo.showhelp > 0;
        isManual = new bool[gm.boardWidth, gm.boardHeight];
        for (int i = 0; i < gm.Cells.Length; i++)
        {
            var cell = CellAt(i);
            if (pieceArray[i] != 0)
            {
                var kind = pieceScripts[pieceArray[i]];
                cell.setSpecialPiece(kind, kind is TimerBombPiece ? pStrength[i] : 0);
                isManual[cell.X, cell.Y] = true;
            }

            int colour = colorArray.ElementAtOrDefault(i);
            if (cell.pd is { isSpecial: false } && (isHelpLevel || colour != 0))
            {
                cell.piece!.slotNum = isHelpLevel ? colour : (colour + colourShift) % gm.NumOfActiveType;
                isManual[cell.X, cell.Y] = true;
            }
        }

        postPrestartMatch();
    }

    public void postPrestartMatch() => StartingLines.RemoveAll(gm, findPrematches);

    /// <summary>Recolours one piece of a line that starts on the cell, sparing prescribed pieces; true when there was one.</summary>
    public bool findPrematches(int xPos, int yPos)
    {
        var start = gm.board[xPos, yPos];
        return start.isFilled && (isManual[xPos, yPos] || start.canBeMatched())
            && StartingLines.Break(start, cell => isManual[cell.X, cell.Y]);
    }

    BoardPanel MakePanel(int position)
    {
        int code = panelArray[position];
        int durability = pStrength[position] - 1;
        int? cover = code switch
        {
            PanelCode.LockOverShaded => PanelKind.Lock,
            PanelCode.RockOverShaded => PanelKind.Rock,
            PanelCode.IceOverShaded => PanelKind.Ice,
            _ => null,
        };
        if (cover is { } top)
        {
            return new BoardPanel(
                panelScripts[PanelKind.Shaded], durability, panelScripts[top], topPanelStrengthArray[position] - 1, CellAt(position));
        }

        // The blocker of colour 0 has two codes, which puts every later code one above its kind.
        return new BoardPanel(panelScripts[code >= PanelCode.FirstBlocker ? code - 1 : code], durability, CellAt(position));
    }
}
