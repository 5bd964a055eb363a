/*
 * Chooses random groups of covered cells for the hidden candies and draws a picture over each
 * group's middle. SetFindingCandies drives it: large candies are placed first, singles fill what
 * is left, and then the pictures are made. The groups live in the shared list
 * WinningConditions.HiddenCandiesLevel, which also serves as the record of occupied cells, and the
 * pictures go to WinningConditions.HiddenCandies. The cells must already have their panels, since
 * these decide where a candy may lie.
 */
namespace Brevika.Game.Boards;

// Candies of one, two or four cells that hide at random under rock, ice and shaded panels.
public sealed partial class BoardLayout
{
    const int HidingAttempts = 199;
    const int TriesPerAttempt = 199;
    const float HiddenCandyDepth = 5;
    const int PairTemplate = 0;
    const int SquareTemplate = 1;
    const int SingleTemplate = 2;

    /// <summary>Whether a candy may still be put under the cell.</summary>
    public static bool isValidPanel(Board? cell) => cell is not null && !isPanelOccupied(cell) && isValidPanel(cell, true);

    /// <summary>Whether the cell's main layer hides what lies under it.</summary>
    public static bool isValidPanel(Board? _board, bool canOccupied) =>
        _board?.panel.pnd is RockPanel or FrostPanel or ShadedPanel;

    public static bool isPanelOccupied(Board cell) => WinningConditions.HiddenCandiesLevel.Any(group => group.Contains(cell));

    /// <summary>Hides the level's candies. A board without room for them gets none, and has no such goal.</summary>
    public static void SetFindingCandies()
    {
        var level = DorvLevelParserXML.currentLevelVo;
        var groups = WinningConditions.HiddenCandiesLevel;
        if (level.HiddenCandiesCount <= 0)
        {
            return;
        }

        WinningConditions.HiddenCandies.Clear();
        // In an opponent-created game the groups already in the list are kept and only drawn.
        // Otherwise singles are tried only once all large candies have found room.
        if (!TargetPopup.IsOpponentCreatedGame && !(HideLargeCandies(level) && HideSingleCandies(level)))
        {
            groups.Clear();
            level.HiddenCandiesCount = 0;
            return;
        }

        SetUpCandiesUI();
        // Clearing these counters matches LevelGoals.Of, which lists no rock, ice or shaded goal
        // beside hidden candies. The lock count stays, because locks remain a goal there.
        if (groups.Count > 0)
        {
            // The covers are no goal of their own here.
            level.rockCount = level.FrozenCount = level.ShaddedpanelCount = 0;
            level.PlayerRockCount = level.PlayerFrozenCount = level.PlayerShadedCount = 0;
            level.OpponentRockCount = level.OpponentFrozenCount = level.OpponentShadedCount = 0;
            level.isGlassToBreak = false;
        }

        TargetPopup.IsOpponentCreatedGame = false;
    }

    /// <summary>Draws one picture for each group of cells.</summary>
    public static void SetUpCandiesUI()
    {
        // Pictures are appended, so the caller must empty the picture list first, as
        // SetFindingCandies does.
        foreach (var group in WinningConditions.HiddenCandiesLevel)
        {
            if (group.Count is 1 or 2 or 4)
            {
                WinningConditions.HiddenCandies.Add(DrawCandy(group));
            }
            else
            {
                // A group of any other size gets no picture, so it is taken off the number still
                // to find.
                DorvLevelParserXML.currentLevelVo.HiddenCandiesCount--;
            }
        }

        if (MainMenu.IsMultiPlayer && !TargetPopup.IsOpponentCreatedGame)
        {
            Log.Warning("Setup properties here..");
        }
    }

    static bool HideLargeCandies(LevelVO level)
    {
        var groups = WinningConditions.HiddenCandiesLevel;
        // With 5 candies, 1 square and 2 pairs this is 3, which leaves 2 singles for
        // HideSingleCandies. When it is 0, the first attempt succeeds at once with an empty list.
        int wanted = Math.Min(level.HiddenCandiesCount, level.FourCandiesCount + level.TwoCandiesCount);
        for (int attempt = 0; attempt < HidingAttempts; attempt++)
        {
            // Each attempt starts afresh, because candies placed badly early on can block the room
            // that later ones need.
            groups.Clear();
            for (int tries = 0; tries < TriesPerAttempt && groups.Count < wanted; tries++)
            {
                var cell = Chance.Pick(ZIDUtils.gm.Cells);
                // Squares come first, while large gaps are still free; pairs follow once the
                // squares are all placed.
                var shapes = groups.Count < level.FourCandiesCount ? SquaresAround(cell) : PairsAround(cell);
                // The one-argument isValidPanel rejects neighbours off the board, cells already
                // taken and cells without a cover. The first shape that fits wins.
                if (shapes.FirstOrDefault(shape => shape.All(isValidPanel)) is { } group)
                {
                    groups.Add([.. group.OfType<Board>()]);
                }
            }

            if (groups.Count == wanted)
            {
                return true;
            }
        }

        return false;
    }

    static bool HideSingleCandies(LevelVO level)
    {
        while (WinningConditions.HiddenCandiesLevel.Count < level.HiddenCandiesCount)
        {
            // Worked out again for each candy, since the one just added occupies a cell.
            var free = ZIDUtils.gm.Cells.Where(cell => isValidPanel(cell)).ToList();
            if (free.Count == 0)
            {
                return false;
            }

            WinningConditions.HiddenCandiesLevel.Add([Chance.Pick(free)]);
        }

        return true;
    }

    /// <summary>
    /// The four squares that have this cell as a corner; neighbours beyond the edge are null.
    /// </summary>
    static Board?[][] SquaresAround(Board cell) =>
    [
        [cell, cell.top, cell.right, cell.topRight],
        [cell, cell.top, cell.left, cell.topLeft],
        [cell, cell.bottom, cell.right, cell.bottomRight],
        [cell, cell.bottom, cell.left, cell.bottomLeft],
    ];

    static Board?[][] PairsAround(Board cell) => [[cell, cell.right], [cell, cell.left], [cell, cell.top], [cell, cell.bottom]];

    static SceneObject DrawCandy(List<Board> group)
    {
        var middle = group.Aggregate(Vector3.Zero, (sum, cell) => sum + cell.position) / group.Count;
        // The last case means four cells, as SetUpCandiesUI passes only groups of 1, 2 or 4.
        int template = group.Count switch { 1 => SingleTemplate, 2 => PairTemplate, _ => SquareTemplate };
        var candy = ZIDUtils.gm.FindingCandies[template].Create(position: middle.WithZ(HiddenCandyDepth));
        var size = candy.Get<Sprite>().Bounds.Size;
        // Scales the longer side to 1 for a single and to 2 for a pair or a square, whose count of
        // 4 is capped. The tiny minimum prevents a division by zero for an empty picture.
        candy.Scaled(Math.Min(group.Count, 2) / Math.Max(1e-7f, Math.Max(size.X, size.Y)));
        // One pair template serves both directions: it is turned when the two cells share their
        // first index.
        if (group is [var one, var other] && one.arrayRef[0] == other.arrayRef[0])
        {
            candy.Angle = 90;
        }

        if (group.Count == 1)
        {
            candy.Name = "SingleCandy";
        }

        // The template's own picture is icon-sized; its first child is the one that fills the cells.
        candy.Children[0].Active = true;
        return candy;
    }
}
