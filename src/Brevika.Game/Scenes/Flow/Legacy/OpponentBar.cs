namespace Brevika.Game.Scenes;

/// <summary>The opponent's goals and score, under the player's in a two-player level.</summary>
static class OpponentBar
{
    const float Y = 208;

    /// <summary>The opponent's icons are made larger than the player's.</summary>
    const float IconScale = 0.75f;

    /// <returns>The bar of the opponent's score.</returns>
    public static Sprite Build(SceneObject topBar, WinningConditions goals, VisualManager displays)
    {
        TopBar.Tray(goals.CollectGamePael, "OpponentTray", 182, TopBar.TrayHeight, TopBar.TrayX, Y);
        var row = new GoalRow(goals.CollectGamePael, "OpponentGoalRow", TopBar.TrayX - 14, Y, IconScale);
        goals.OpponentPlaceHolderPanel = row.Row;
        goals.OpponentCollectObjBoards = row.Slots;
        goals.OpponentTextHolders = row.Holders;
        goals.OpponentPowerupMergePlaceHolder = row.SecondRow;
        goals.OpponentPowerupMergeTargetBoards = row.WideSlots;

        var score = new ScorePlate(topBar, "Opponent", TopBar.ScoreX, Y);
        displays.OpponentScoreText = score.Points;
        displays.TargetScoreOpponent = score.TargetPlate;
        displays.TargetShadow = score.Target;
        return score.Fill;
    }
}
