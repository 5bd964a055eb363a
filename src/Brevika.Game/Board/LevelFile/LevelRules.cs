/*
 * Checks levels that can be read but might still not play properly, and collects each breach as a
 * LevelProblem instead of throwing. Checking a document starts from its format problems, leaves
 * out the levels they name, and passes the others one by one to the check for a single level. That
 * check makes a private instance for the level, whose methods hand their rules to Require; it
 * appends to one shared list, so a single run can report several breaches. The goal rules work on
 * the icon list from LevelGoals.Of. The guided help numbers are the one thing compared across
 * levels.
 */
namespace Brevika.Game.Boards;

/// <summary>
/// The rules that a readable level must also keep to play as its designer meant: goals that can be met and shown,
/// portals and moving blocks that pair up, help that exists.
/// </summary>
public sealed class LevelRules
{
    const int GoalSlots = 5;
    const int PairGoalSlots = 2;
    /// <summary>
    /// Entries 0 to 3 of the power-up targets are single specials and the pairs start here, so this
    /// must stay equal to SingleSpecialCount in LevelGoals.
    /// </summary>
    const int FirstPairGoal = 4;
    const int FewestCells = 19;
    const int FewestMergeColours = 4;
    const int BackdropCount = 9;
    /// <summary>
    /// A strength digit, not a panel code: on a bottom cell it takes the column out of the treasure
    /// rules.
    /// </summary>
    const int ClosesTreasureColumn = 9;
    const int TimerBombCode = 8;
    const int LastMatchingPieceCode = 3;

    /// <summary>The piece kinds that ask whether they may fall in.</summary>
    static readonly int[] FallingKinds = [1, 2, 3, 4, 8, 11];

    readonly LevelEntry level;
    readonly LevelBoard board;
    readonly List<LevelProblem> problems = [];

    LevelRules(LevelEntry level)
    {
        this.level = level;
        board = level.Board;
    }

    /// <summary>Every breach of the format and of these rules in a file.</summary>
    public static List<LevelProblem> Check(LevelDocument document)
    {
        var problems = document.FormatProblems();
        // A level with a format problem is skipped, because the rules below read its values as
        // well formed.
        var broken = problems.Select(problem => problem.Element).ToHashSet();
        Dictionary<int, string> guided = [];
        foreach (var level in document.Numbers.Where(number => !broken.Contains("lv" + number)).Select(document.Level))
        {
            problems.AddRange(Check(level));
            // TryAdd keeps the first level that claims a help number. If lv4 and then lv9 both use
            // help 3, the problem is reported on lv9 and names lv4.
            if (level.Help is >= 2 and <= 6 and { } help && !guided.TryAdd(help, level.Name))
            {
                problems.Add(new(level.Name, "showhelp", $"the guided steps of help {help} already belong to {guided[help]}"));
            }
        }

        return problems;
    }

    /// <summary>
    /// The checks do not build on one another, so their order decides just the order of the report.
    /// </summary>
    public static List<LevelProblem> Check(LevelEntry level)
    {
        var rules = new LevelRules(level);
        rules.CheckSettings();
        rules.CheckGoals();
        rules.CheckHelp();
        rules.CheckCells();
        rules.CheckPortals();
        rules.CheckTreasures();
        rules.CheckCream();
        rules.CheckHiddenCandies();
        return rules.problems;
    }

    /// <summary>
    /// Records a breach and carries on. The reason text is built before the call even when the rule
    /// holds, so it must be computable in both cases.
    /// </summary>
    void Require(bool holds, string attribute, string reason)
    {
        if (!holds)
        {
            problems.Add(new(level.Name, attribute, reason));
        }
    }

    void CheckSettings()
    {
        Require(level.StarScore > 0, "score", "needs a goal or a star score such as 9000X, or the first match earns three stars");
        Require(level.DeclaredColours >= LevelEntry.FewestColours, "activeObj", "must be 3 to 6");
        Require(level.Merges == 0 || level.Colours >= FewestMergeColours, "activeObj", "a merge level needs 4 colours or more");
        // Zero moves are fine on a timed level, where the seconds are the budget.
        Require(level.Moves != 0 || level.Seconds > 0, "moves", "the level allows no move");
        Require(level.Backdrop < BackdropCount, "ingamebg", $"there are only {BackdropCount} backdrops");
        // Kinds count from 'a' as 0, as in PowerFall.Parse, so kind 1 is 'b' and kind 11 is 'l'.
        Require(level.Falls.All(fall => FallingKinds.Contains(fall.Kind)), "pFall", "only b, c, d, e, i and l can fall in");
        Require(board.Cells.Count >= FewestCells, "bid", $"pre-level boosters need a board of {FewestCells} cells or more");
        Require(!board.HasStrayNodes, "bid", "a board holds nothing but its rows");
    }

    void CheckGoals()
    {
        var goals = LevelGoals.Of(level);
        int pairGoals = level.PowerupTargets?.Skip(FirstPairGoal).Count(target => target > 0) ?? 0;
        // The list holds one entry per icon, so three collected colours, a rock goal and an ice
        // goal would already make five. Pairs have slots of their own and the score takes none.
        Require(goals.Count(goal => goal is not (LevelGoal.Score or LevelGoal.Pair)) <= GoalSlots && pairGoals <= PairGoalSlots,
            "bid", "there are more goals than the goal panel has slots");
        Require(goals.Any(LevelGoals.HasPicture), "score", "no goal has a picture for the level-start popup");
        Require(level.CollectTargets.Count < level.Colours, "collecttarget", "needs fewer entries than there are colours");
        Require(!board.IsAnimalRescue || level.CollectTargets.Any(count => count > 0), "collecttarget", "the animal needs food");
        // The pattern looks at the last entry alone; a missing or empty list passes.
        Require(level.PowerupTargets is not [.., > 0], "cpt", "nothing counts towards the letter l");
        Require(!goals.Contains(LevelGoal.Shaded) || board.HasGlassGoal, "panels",
            "with only 'l' cells the shaded goal is never judged");
        // Colour targets remove all three of these goals from the list, so a level that has such
        // targets may use two-layer cells.
        bool countsCovers = goals.Any(goal => goal is LevelGoal.Rock or LevelGoal.Lock or LevelGoal.Ice);
        Require(!countsCovers || !board.Cells.Any(cell => cell.HasTwoLayers),
            "panels", "the top layers of j, k and l would count towards the rock, lock and ice goals");
    }

    void CheckHelp()
    {
        // The file's colours are used at the start only when the help number is above 0, so a
        // ready-made run matters only then.
        if (level.Help is not (> 0 and { } help))
        {
            return;
        }

        Require(help is not (16 or (>= 25 and <= 29) or > 30), "showhelp", $"there is no help {help}");
        Require(!level.RemovesStartMatches || !board.Cells.Any(cell => StartsRun(cell, 1, 0) || StartsRun(cell, 0, 1)),
            "pieceColor", "holds a ready-made run, which would be re-rolled");

        // Tests a cell and the next two in one direction. Since each cell is tried as the first, a
        // run is found from its low end and needs no look backwards. A missing cell ends the run.
        bool StartsRun(LevelCell first, int dx, int dy) => Enumerable.Range(0, 3)
            .All(step =>
                board.At(first.X + step * dx, first.Y + step * dy) is { } cell && Matches(cell) && cell.Colour == first.Colour);

        static bool Matches(LevelCell cell) =>
            cell.Piece <= LastMatchingPieceCode && cell.Panel is PanelCode.Plain or PanelCode.Lock
            or PanelCode.Shaded or PanelCode.PortalEntrance or PanelCode.PortalExit or PanelCode.ColourChanger or PanelCode.Moving
            or PanelCode.LockOverShaded;
    }

    void CheckCells()
    {
        HashSet<LevelCell> takenHoles = [];
        foreach (var cell in board.Cells)
        {
            string where = $"({cell.X}, {cell.Y})";
            Require(!(cell.BlockerColour >= level.Colours), "panels", $"the colour of the blocker on {where} is not in play");
            Require(cell.Strength > 0 || cell.Panel is PanelCode.Plain or PanelCode.Hole, "pStrength",
                $"{where} has no strength");
            Require(!cell.HasTwoLayers || cell.TopStrength > 0, "tpStrength", $"the top layer on {where} has no strength");
            // The strength digit doubles as the bomb's countdown. This needs its own rule because
            // the general one above lets a plain cell have strength 0.
            Require(cell.Piece != TimerBombCode || cell.Strength > 0, "pStrength", $"the bomb on {where} has no countdown");
            if (cell.Panel == PanelCode.Moving)
            {
                var holes = Neighbours(cell).Where(other => other.Panel == PanelCode.Hole && other.Strength == cell.Strength)
                    .ToList();
                // Add runs only when exactly one hole fits, and returns false if an earlier block
                // has claimed it. Two blocks on either side of one hole therefore report the
                // second block.
                Require(holes is [var hole] && takenHoles.Add(hole),
                    "pStrength", $"the moving block on {where} needs exactly one hole of its own digit beside it, all to itself");
            }
        }
    }

    void CheckPortals()
    {
        var portals = board.Cells.Where(cell => cell.Panel is PanelCode.PortalEntrance or PanelCode.PortalExit).ToList();
        foreach (var pair in portals.GroupBy(cell => cell.Strength))
        {
            // Only entrances and exits are in the list, so two cells with different panels are one
            // of each.
            Require(pair.ToList() is [var one, var other] && one.Panel != other.Panel,
                "pStrength", $"portal {pair.Key} needs one entrance and one exit");
        }

        foreach (var column in portals.Where(cell => cell.Panel == PanelCode.PortalExit).GroupBy(cell => cell.X))
        {
            Require(column.Count() == 1, "panels", $"column {column.Key} has more than one portal exit");
        }
    }

    void CheckTreasures()
    {
        // Comes before the early return, so that a malformed value is reported even when it yields
        // no treasures.
        Require(!level.HasShortTreasureValue, "treasures", "must be like 3_1");
        if (level.Treasures is not { Total: > 0 } treasures)
        {
            return;
        }

        // Row 0 is the bottom row, where treasures leave the board.
        var open = board.Cells.Where(cell => cell.Y == 0 && cell.Strength != ClosesTreasureColumn).ToList();
        Require(treasures.AtOnce > 0, "treasures", "lets no treasure onto the board");
        Require(open.Any(cell => cell.Panel is not (PanelCode.Hole or PanelCode.PortalEntrance or PanelCode.PortalExit)),
            "panels", "no cell of the bottom row takes treasures");
        foreach (var hole in open.Where(cell => cell.Panel == PanelCode.Hole))
        {
            Require(false, "pStrength", $"column {hole.X} ends in a hole: give it the digit 9, or its treasures are never taken");
        }
    }

    void CheckCream()
    {
        if (level.Cream == 0)
        {
            return;
        }

        // Obstacles leave a plain floor when they break; the other floors stay what they are.
        int room = board.Cells.Count(cell => cell.Jelly == 1 || cell.Panel is not
            (PanelCode.Hole or PanelCode.PortalEntrance or PanelCode.PortalExit or PanelCode.ColourChanger or PanelCode.Moving));
        int seeds = board.Cells.Count(cell => cell.Jelly == 1);
        Require(seeds > 0, "isjelly", "cream needs a cell to start from");
        Require(level.Cream <= room, "jellycount", $"only {room} cells can take cream");
        // With 5 seeded cells the target must be 6 or more.
        Require(level.Cream > seeds, "jellycount", "counts the seeded cells too, so this goal is met from the start");
    }

    void CheckHiddenCandies()
    {
        if (level.Hidden is not var (groups, squares, pairs))
        {
            return;
        }

        int cover = board.Cells.Count(cell => cell.IsShaded || cell.Panel is PanelCode.Rock or PanelCode.Ice);
        // The group count includes the squares and pairs; what remains is the number of single
        // candies.
        Require(squares + pairs <= groups, "findCandy", "has more squares and pairs than groups");
        // Each group takes one cell, a square three more and a pair one more. Five groups with 1
        // square and 2 pairs need 5 + 3 + 2 = 10 cells. This compares numbers only, not whether
        // the covered cells lie next to each other.
        Require(groups + 3 * squares + pairs <= cover, "findCandy",
            $"the candies do not fit under {cover} rock, ice and shaded cells");
    }

    /// <summary>
    /// A distance of exactly 1 gives the cells beside, above and below, without diagonals or the
    /// cell itself.
    /// </summary>
    IEnumerable<LevelCell> Neighbours(LevelCell cell) =>
        board.Cells.Where(other => Math.Abs(other.X - cell.X) + Math.Abs(other.Y - cell.Y) == 1);
}
