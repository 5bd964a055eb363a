namespace Brevika.Game.Level;

/// <summary>Keeps the level's scores on display, and holds the templates of the floor tiles and the floating scores.</summary>
public sealed class VisualManager : Component
{
    /// <summary>
    /// The floor tiles of square boards, one for each theme. They alternate with <see cref="defaultSquareBackPanel2"/>.
    /// </summary>
    public Template[] defaultSquareBackPanel { get; set; } = [];

    public Template[] defaultSquareBackPanel2 { get; set; } = [];

    public Template? defaultHexBackPanel { get; set; }

    /// <summary>Whether points float up from the cells that earn them.</summary>
    public bool displayScoreHUD { get; set; } = true;

    public Template? scoreHUD { get; set; }

    public Label? scoreTxtObject { get; set; }

    /// <summary>Shows the moves made, not the moves left.</summary>
    public Label? movesTxtObject { get; set; }

    /// <summary>A holder for a board of goals in the world. The goal panel has taken its place, so it stays hidden.</summary>
    public required SceneObject TargetBoard { get; init; }

    public required Label ScoreText { get; init; }

    public Label? ScoreShadowText { get; set; }

    public Label? OpponentScoreText { get; set; }

    public Label? OpponentScoreShadowText { get; set; }

    /// <summary>Takes the player's score in a two-player level.</summary>
    public Label? PlayerScoreText { get; set; }

    public required Label TargetText { get; init; }

    public required SceneObject TargetScoreParent { get; init; }

    /// <summary>The target score on the opponent's side.</summary>
    public Label? TargetShadow { get; set; }

    public SceneObject? TargetScoreOpponent { get; set; }

    public SceneObject? TokenBg { get; set; }

    GameManager gm => ZIDUtils.gm;

    public void txtUpdate()
    {
        scoreTxtObject.ShowNumber(gm.score);
        movesTxtObject.ShowNumber(gm.moves);
        if (MainMenu.IsMultiPlayer)
        {
            OpponentScoreText.ShowNumber(gm.opponentScore);
            OpponentScoreShadowText.ShowNumber(gm.opponentScore);
            (PlayerScoreText ?? ScoreText).ShowNumber(gm.score);
        }
        else
        {
            ScoreText.ShowNumber(gm.score);
            ScoreShadowText.ShowNumber(gm.score);
        }
    }

    /// <summary>Shows the target score, if the level has one.</summary>
    public void SetupTargets()
    {
        int target = ZIDUtils.wc.scoreToReach;
        TargetText.ShowNumber(target);
        TargetShadow.ShowNumber(target);
        TargetScoreParent.Active = target > 0;
        TargetScoreOpponent?.Active = target > 0 && MainMenu.IsMultiPlayer;
    }

    // Hooks for scene bindings; a level needs nothing from them.
    public void DisableTokenBG() { }

    public void SyncReferences() { }

    protected override void OnWake() => TokenBg?.Active = false;

    protected override void OnStart()
    {
        TargetBoard.Active = false;
        StartSteps(Refresh);
    }

    Steps Refresh()
    {
        while (gm.gameState != GameState.GameOver)
        {
            txtUpdate();
            yield return Delay.Seconds(gm.gameUpdateSpeed);
        }
    }
}
