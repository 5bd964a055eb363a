/*
 * Scores a MoveForecast by adding up independent terms, so the weights below matter only relative
 * to one another. The constructor lists the threats, treasures, merged pieces and goal cells of
 * the current board, and Worth reads those lists for each forecast. A judge therefore serves one
 * board position, and Bot makes a new one before each choice. The Wants methods compare the game's
 * counters with the goals, so that a goal already met stops attracting moves.
 */
namespace Brevika.Driver;

/// <summary>Says how far a move brings the level's open goals, in points of which one cleared piece is worth 1.</summary>
public sealed class MoveJudge
{
    const float WantedPiece = 2.5f;
    const float GoalHit = 7;
    const float ObstacleHit = 2;
    const float TreasureStep = 5;
    const float Threat = 30;
    const float Merge = 60;
    const float NewSpecial = 7;
    const float WantedSpecial = 15;
    const float WantedPair = 80;

    /// <summary>Low matches stir more of the board.</summary>
    const float RowLower = 0.08f;

    const int MergeColour = 3;
    const int MergedColour = 10;
    /// <summary>
    /// Counters 0 to 3 stand for single specials, as SpecialsWorth uses them; pairs start at 4, the
    /// lowest number that MoveForecast gives.
    /// </summary>
    const int FirstPairCounter = 4;

    readonly GameManager gm = ZIDUtils.gm;
    readonly WinningConditions goals = ZIDUtils.wc;
    readonly LevelVO level = DorvLevelParserXML.currentLevelVo;
    readonly List<Board> cells;
    readonly List<Board> goalCells;
    readonly List<Board> threats;
    readonly List<Board> treasures;
    readonly List<Board> merged;

    public MoveJudge()
    {
        cells = [.. gm.Cells];
        threats = cells.FindAll(cell => cell.pd is ClimbingPiece or Pel_charpiece or TimerBombPiece);
        treasures = cells.FindAll(cell => cell.pd is TreasurePiece);
        merged = WantsMerges ? cells.FindAll(cell => cell is { pd: NormalPiece, piece.slotNum: MergedColour }) : [];
        // Must come after treasures is filled, because both this test and PanelWorth search that
        // list.
        goalCells = cells.FindAll(cell =>
            PanelWorth(cell) >= GoalHit || NeedsCream(cell) || treasures.Exists(treasure => IsBelow(cell, treasure)));
    }

    bool WantsMerges => goals.ismergeGame && goals.MergesCollected < goals.numOfmerges;

    bool WantsPairs => Enumerable.Range(FirstPairCounter, LevelVO.PowerupTargetCount - FirstPairCounter).Any(WantsCounter);

    public float Worth(MoveForecast move)
    {
        // Union drops duplicates, so a cell that lies in both runs, or in a run and a blast, is
        // paid for once.
        var cleared = move.Runs.SelectMany(run => run).Union(move.Blasted).ToList();
        return cleared.Sum(cell => ClearingWorth(move, cell))
            + SplashWorth(move, cleared)
            + CreamWorth(move)
            + SpecialsWorth(move)
            + move.Runs.Sum(run => MergeWorth(move, run))
            + CarryingWorth(move.From, move.To)
            + CarryingWorth(move.To, move.From)
            + StirringWorth(cleared)
            - RowLower * move.From.Y;
    }

    static int Distance(Board one, Board other) =>
        Math.Abs(one.X - other.X) + Math.Abs(one.Y - other.Y);

    static bool IsBelow(Board cell, Board other) => cell.X == other.X && cell.Y < other.Y;

    bool WantsCounter(int counter) =>
        goals.isGetPowerUpTypesGame && gm.matchPowerupCount[counter] < goals.numOfPowerupToGet[counter];

    /// <summary>
    /// The check against NumOfActiveType comes before the arrays are read, so a colour number
    /// beyond those in play, such as a merged piece's 10, is not looked up.
    /// </summary>
    bool WantsColour(int colour) =>
        goals.isGetTypesGame && colour < gm.NumOfActiveType && gm.matchCount[colour] < goals.numToGet[colour];

    bool NeedsCream(Board cell) => level.JellyCount > 0 && cell is { IsFilledWithJelly: false, panel.pnd: BasicPanel };

    /// <summary>What one hit on the cell's panel is worth.</summary>
    float PanelWorth(Board cell)
    {
        var kind = cell.panel.pnd;
        if (kind is not (ObstaclePanel or ShadedPanel))
        {
            return 0;
        }

        if (level.HiddenCandiesCount > 0 && BoardLayout.isValidPanel(cell, true))
        {
            // A player sees where a candy lies only once part of it shows.
            bool isGlimpsed = WinningConditions.HiddenCandiesLevel.Any(group =>
                group.Contains(cell) && !group.All(part => BoardLayout.isValidPanel(part, true)));
            return isGlimpsed ? 2 * GoalHit : GoalHit;
        }

        // Kinds not listed count as 1 and so earn the full GoalHit. The lower ObstacleHit is left
        // for rock, frost and locked panels whose count is zero and which lie below no treasure.
        int left = kind switch
        {
            ShadedPanel => level.ShaddedpanelCount,
            RockPanel => level.rockCount,
            FrostPanel => level.FrozenCount,
            LockedPanel => level.lockCount,
            _ => 1,
        };
        return left > 0 || treasures.Exists(treasure => IsBelow(cell, treasure)) ? GoalHit
            : kind is ShadedPanel ? 0
            : ObstacleHit;
    }

    float ClearingWorth(MoveForecast move, Board cell)
    {
        var piece = move.PieceOn(cell);
        // With no piece, or under a panel that is not destructible, only the panel itself can earn
        // points.
        if (piece is null || !cell.panel.isDestructible())
        {
            return PanelWorth(cell);
        }

        // A wanted plain piece on a basic panel below one treasure earns 1 + 2.5 + 5 = 8.5.
        // Clearing a threat itself adds 60. Clearing a cell beneath a climbing piece or
        // Pel_charpiece adds more the higher that piece stands: 4 points for one at row 5.
        return 1 + PanelWorth(cell)
            + (!piece.pd!.isSpecial && WantsColour(piece.slotNum) ? WantedPiece : 0)
            + (piece.pd is ClimbingPiece or Pel_charpiece or TimerBombPiece ? 2 * Threat : 0)
            + TreasureStep * treasures.Count(treasure => IsBelow(cell, treasure))
            + threats.Where(threat => threat.pd is not TimerBombPiece && IsBelow(cell, threat)).Sum(threat => threat.Y * 0.8f);
    }

    /// <summary>
    /// Rates the cells next to the cleared ones. A neighbour that touches two cleared cells is
    /// counted twice, and a ColorBlocker counts only beside a piece of its own colour.
    /// </summary>
    float SplashWorth(MoveForecast move, List<Board> cleared) => (
        from cell in cleared
        let colour = move.PieceOn(cell)?.slotNum
        where colour is not null
        from neighbour in cell.allNeighbourBoards
        let kind = neighbour.panel.topPnd ?? neighbour.panel.pnd
        select kind is BrittlePanel && (kind is not ColorBlocker tin || tin.indexBlocker == colour) ? PanelWorth(neighbour)
            : neighbour.pd is BlockerPiece or GiftPiece ? ObstacleHit
            : 0).Sum();

    /// <summary>When no move reaches a goal cell, one that changes the pieces around it may open a way.</summary>
    float StirringWorth(List<Board> cleared) =>
        goalCells.Count == 0 || cleared.Count == 0
            ? 0
            : GoalHit / (1 + goalCells.Min(goal => cleared.Min(cell => Distance(cell, goal))));

    float CreamWorth(MoveForecast move)
    {
        // One creamed cell is enough for its whole run to spread cream. Blasted cells join only if
        // such a run exists or a swapped cell has cream. A run of three with one cell creamed and
        // two in need earns 14.
        var spreading = move.Runs.Where(run => run.Exists(cell => cell.IsFilledWithJelly)).SelectMany(run => run).ToHashSet();
        if (spreading.Count > 0 || move.From.IsFilledWithJelly || move.To.IsFilledWithJelly)
        {
            spreading.UnionWith(move.Blasted);
        }

        return GoalHit * spreading.Count(NeedsCream);
    }

    float SpecialsWorth(MoveForecast move)
    {
        // Specials are the only way to most goals that a plain match cannot reach, so they are worth making and keeping.
        float keep = WantsPairs ? 3 * NewSpecial : threats.Count > 0 || goals.isCharGame ? 1.5f * NewSpecial : 0.5f * NewSpecial;
        // While a pair counter is open, keep is 21 and make is 7 + 21 + 7 = 35; in the plainest
        // case they are 3.5 and 10.5.
        float make = NewSpecial + keep + (goals.isGetPowerUpTypesGame ? NewSpecial : 0);
        // A run of three makes nothing, one of four counts once, and five or more count twice.
        float made = make * move.Runs.Sum(run => Math.Min(run.Count - 3, 2));
        // Firing a special costs its keep value unless its single counter is still open. With
        // pairs wanted and the single counters met, firing a wanted pair gives 80 - 2 * 21 = 38,
        // so it still pays.
        float spent = move.Fired.Sum(piece => piece.pd switch
        {
            HorizontalPiece when WantsCounter(0) => WantedSpecial,
            VerticalPiece when WantsCounter(1) => WantedSpecial,
            BombPiece when WantsCounter(2) => WantedSpecial,
            SpecialFive when WantsCounter(3) => WantedSpecial,
            _ => -keep,
        });
        return made + spent + (move.PairCounter is { } pair && WantsCounter(pair) ? WantedPair : 0);
    }

    /// <summary>
    /// The first cell of a run is the swapped one, so its piece gives the run's colour. A run of
    /// colour 3 earns more the nearer it lies to merged pieces: one two cells away adds 7 / 3,
    /// about 2.3.
    /// </summary>
    float MergeWorth(MoveForecast move, List<Board> run) => !WantsMerges ? 0 : move.PieceOn(run[0])!.slotNum switch
    {
        MergedColour => Merge,
        MergeColour => GoalHit + merged.Sum(other => GoalHit / (1 + Distance(other, run[0]))),
        _ => 0,
    };

    /// <summary>The worth of moving one piece by a cell, apart from what it clears.</summary>
    float CarryingWorth(Board from, Board to)
    {
        int rise = to.Y - from.Y;
        // A treasure gains 15 for each column nearer to a way out and 5 for a row down; with no
        // such columns listed, Detour is 0 and only height counts. Moving a SpecialCharPiece into
        // a cell with nothing above it scores so low that other moves are preferred. A merged
        // piece gains 2 for each step nearer to each of the others.
        return from.pd switch
        {
            TreasurePiece => TreasureStep * (3 * (Detour(from) - Detour(to)) - rise),
            ClimbingPiece or Pel_charpiece => -TreasureStep * rise,
            SpecialCharPiece when to.top is null => -float.MaxValue,
            _ when merged.Contains(from) =>
                ObstacleHit * merged.Where(other => other != from).Sum(other => Distance(from, other) - Distance(to, other)),
            _ => 0,
        };

        // How many columns a treasure stands from one that leads out.
        int Detour(Board cell) => goals.CanSpawnTreasureColumns.Select(x => Math.Abs(x - cell.X)).DefaultIfEmpty().Min();
    }
}
