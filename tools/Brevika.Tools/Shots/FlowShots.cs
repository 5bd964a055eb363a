/*
 * Plays levels through to winning, losing and running out of time, and photographs the stages
 * between. A Bot makes the moves where real play is needed; elsewhere the state is set or a method
 * called directly to reach a screen sooner. Waits on a condition come before the fixed waits, so a
 * picture is timed from the moment its screen appears.
 */
namespace Brevika.Tools;

/// <summary>A level from its announcement to its result.</summary>
sealed class FlowShots : ShotList
{
    public FlowShots()
    {
        AddSeries("flow-won", snap =>
        {
            using var game = TestGame.Start().OpenLevel(1).Wait(2.5f);
            snap("1-announcement");
            game.UntilStarted().Wait(1);
            snap("2-play");
            var bot = new Bot(game);
            // PlayMove makes the move and also tells whether to go on, so the loop needs no body;
            // it ends at the first false.
            while (bot.PlayMove())
            {
            }

            game.Wait(1.2f);
            snap("3-celebration");
            game.Wait(3.6f);
            snap("4-bonus");
            game.Until(() => LevelComplete.Instance is not null, 200).Wait(3);
            snap("5-result");
        });

        AddSeries("flow-lost", snap =>
        {
            using var game = TestGame.OnLevel(12).Tap("Ingame_Exit").Wait(1.5f);
            snap("1-pause");
            game.Tap("PausePanel/Quit").Wait(2);
            snap("2-quit");
            game.Tap("QuitBoard/No").Wait(1);
            // Leaves just two moves: the bot's first brings up the few-moves state, its second
            // runs the level out and shows NoMovesPanel.
            game.Goals.allowedMoves = 2;
            var bot = new Bot(game);
            bot.PlayMove();
            game.UntilPlayable().Wait(1);
            snap("3-few-moves");
            bot.PlayMove();
            game.Until(() => NoMovesPanel.Instance!.IsShown).Wait(2);
            snap("4-out-of-moves");
            game.Back().Wait(3);
            snap("5-result");
        });

        // The game is returned without a using because ShotList.Snap disposes it after taking the
        // picture.
        Add("flow-challenge-won", () =>
        {
            var game = TestGame.OnLevel(1001);
            // Ends the level by a direct call, so no moves are played before the wait for
            // LevelComplete.
            game.Goals.GAMEOVER(1);
            return game.Until(() => LevelComplete.Instance is not null, 200).Wait(3);
        });

        AddSeries("flow-timed", snap =>
        {
            using var game =
                TestGame.OnBoard("0 1 2 3 / 1 2 0 4 / 0 0 1 5", new() { Attributes = { ["timebase"] = "12" } }).Wait(2);
            snap("few-seconds");
            game.Until(() => NoMovesPanel.Instance!.IsShown).Wait(2);
            snap("out-of-time");
        });

        AddSeries("flow-notices", snap =>
        {
            using var game = TestGame.OnLevel(3);
            // These effects are all started before any time passes, so that the one picture at
            // 0.45 catches them together.
            game.Goals.StartSteps(game.Goals.ShuffleTextAnimation);
            game.Goals.StartSteps(ShuffleAnimation.Instance.PlayAnim);
            game.Goals.animateShuffleBox();
            GameProgressBar.Instance!.ShowStar(0);
            game.Wait(0.45f);
            snap("shuffle");
            game.Goals.LeaveFor(SceneNames.Map);
            game.Wait(0.4f);
            snap("curtain");
        });

        AddSeries("flow-older", snap =>
        {
            using var game = TestGame.OnLevel(3);
            var pages = PopUpNavigator.obj!;
            // The static flag is set before showNoMovesPop, which takes no argument to say why
            // play ended.
            WinningConditions.isoutofMovesAndTime = true;
            pages.showNoMovesPop();
            pages.ShowExitButtons();
            game.Wait(1.5f);
            snap("no-moves");
            pages.ShowPurchasePage();
            snap("purchase");
            // Clears the purchase page first, so the skip-level board is not photographed along
            // with it.
            pages.HideAllPages();
            pages.ShowSkipLevelBoard();
            snap("skip");
        });
    }
}
