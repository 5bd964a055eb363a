namespace Brevika.Driver;

/// <summary>Nothing in the game opens the older result pages, so tests and screenshots do it by hand.</summary>
public static class OlderPagesDriver
{
    /// <summary>Starts the older level-complete page over the level, with a result as if it had been played.</summary>
    public static TestGame ShowOlderResult(this TestGame game, int score, int stars, int? challengeIndex = null)
    {
        (game.Manager.score, bar.StarCount, GameManager.gamePaused) = (score, stars, true);
        if (challengeIndex is { } index)
        {
            (LController.ChallengeMode, DorvLevelParserXML.currentLevel) = (true, LevelDocument.ChallengeBase + index);
        }

        LcAnim.Obj!.Owner.Active = true;
        return game.Frames(1);
    }

    /// <summary>Puts the older score bar into the level.</summary>
    public static TestGame AddOlderScoreBar(this TestGame game)
    {
        Stage.Build(() => OlderScoreBar.Add());
        return game.Frames(1);
    }
}
