namespace Brevika.Game.Shell;

/// <summary>In a running level, a request to leave the game goes to the level's quit board.</summary>
static class LevelExit
{
    public static bool IsLevelRunning => Stage.SceneName == SceneNames.Level && WinningConditions.obj is { isGameOver: false };

    public static bool IsAsking => Stage.SceneName == SceneNames.Level && QuitBoard.Instance is { } board
        && BackButton.CurrentPopup == board.Owner;

    public static void Ask()
    {
        AudioClipManager.Instance.Play(InGameSounds.Button);
        QuitBoard.Instance?.ShowQuitBoard(true);
        GameManager.gamePaused = true;
    }

    /// <summary>Takes the question back, unless some other popup is on top.</summary>
    public static void Withdraw()
    {
        if (IsAsking)
        {
            QuitBoard.Instance!.HideQuitBoard();
            GameManager.gamePaused = false;
        }
    }
}
