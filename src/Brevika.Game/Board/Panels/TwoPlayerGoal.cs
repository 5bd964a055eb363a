/*
 * Counts hits on rocks, ice, locks and shaded panels when two sides compete for them. Each static
 * property builds a short-lived view whose refs point into the current level's counters, so
 * CountHit writes straight to the level and nothing is kept here. CountHit credits the side that
 * moved, then refreshes both sides' remaining numbers.
 */
namespace Brevika.Game.Boards;

/// <summary>
/// An obstacle goal in two-player mode: every hit counts for the side that moved, and a side needs more than half.
/// </summary>
readonly ref struct TwoPlayerGoal
{
    readonly ref int total;
    readonly Side player;
    readonly Side opponent;

    TwoPlayerGoal(ref int total, Side player, Side opponent)
    {
        this.total = ref total;
        this.player = player;
        this.opponent = opponent;
    }

    public static TwoPlayerGoal Rock => new(
        ref Level.rockCount,
        new(ref Level.PlayerRockCount, Goals.RockCountText, Goals.RockRef),
        new(ref Level.OpponentRockCount, Goals.OpponentRockCountText, Goals.OpponentRockRef));

    public static TwoPlayerGoal Ice => new(
        ref Level.FrozenCount,
        new(ref Level.PlayerFrozenCount, Goals.FrozenCountText, Goals.FrostRef),
        new(ref Level.OpponentFrozenCount, Goals.OpponentFrozenCountText, Goals.OpponentFrostRef));

    public static TwoPlayerGoal Lock => new(
        ref Level.lockCount,
        new(ref Level.PlayerLockCount, Goals.LockCountText, Goals.LockRef),
        new(ref Level.OpponentLockCount, Goals.OpponentLockCountText, Goals.OpponentLockRef));

    public static TwoPlayerGoal Shaded => new(
        ref Level.ShaddedpanelCount,
        new(ref Level.PlayerShadedCount, Goals.ShadedPanelText, Goals.ShadedPanelRef),
        new(ref Level.OpponentShadedCount, Goals.OpponentShadedPanelText, Goals.OpponentShadedPanelRef));

    static LevelVO Level => DorvLevelParserXML.currentLevelVo;

    static WinningConditions Goals => ZIDUtils.wc;

    public void CountHit(BoardPanel panel)
    {
        // At zero or below the hit changes no counter and no label; the end of this method relies
        // on that.
        if (total <= 0)
        {
            return;
        }

        var mover = GameManager.GotMoveFromOpponent ? opponent : player;
        // The local is a copy of a Side, but its Hits still refers to the level's counter, so the
        // reads below include this hit.
        mover.Hits++;
        ObstacleGoal.Fly(panel, mover.Icon);

        // Integer division gives the smallest majority: a total of 7 needs 4, and 8 needs 5.
        int needed = total / 2 + 1;
        ObstacleGoal.Show(player.Text, Math.Max(0, needed - player.Hits));
        ObstacleGoal.Show(opponent.Text, Math.Max(0, needed - opponent.Hits));
        if (player.Hits >= needed)
        {
            // Clears the level's own counter through the ref, so the next hit stops at the check
            // above.
            total = 0;
        }
    }

    readonly ref struct Side
    {
        public readonly ref int Hits;

        public Side(ref int hits, Label? text, IEnumerable<SceneObject?> icons)
        {
            Hits = ref hits;
            Text = text;
            Icon = icons.FirstOrDefault();
        }

        public Label? Text { get; }

        public SceneObject? Icon { get; }
    }
}
