namespace Brevika.Game.Level;

/// <summary>The button that buys more moves or seconds during play.</summary>
public sealed class AddMoves : Component
{
    protected override void OnPress()
    {
        var goals = ZIDUtils.wc;
        if (goals.isGameOver || GameManager.gamePaused)
        {
            return;
        }

        GameManager.gamePaused = true;
        goals.Continue(false);
        NoMovesPanel.Instance?.HideAddButton();
        goals.isMovesBoardshown = false;
    }
}
