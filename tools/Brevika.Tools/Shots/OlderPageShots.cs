/*
 * Brings up the pages by calling their objects directly from within a level. ShowOlderResult sets
 * up the result pages with a given score and stars, while the lost page and the score bar are
 * started by hand. Since each series is one continuous play, its waits add up and a changed wait
 * shifts the later pictures too.
 */
namespace Brevika.Tools;

/// <summary>The older result pages and score bar, which no path of the game opens.</summary>
sealed class OlderPageShots : ShotList
{
    public OlderPageShots()
    {
        AddSeries("older-won", snap =>
        {
            using var game = TestGame.OnLevel(3, new() { Save = { [StoreManager.levelsUnlockedStr] = 4 } });
            game.ShowOlderResult(18_450, stars: 2).Wait(1.3f);
            snap("1-well-done");
            game.Wait(5);
            snap("2-result");
            LcAnim.Obj!.BoosterUnlockPopup();
            game.Wait(1.5f);
            snap("3-start-booster");
            // checkUnlock takes no argument, so the level number is put in the static field before
            // the call.
            TargetBoard.LevelNo = 5;
            LcAnim.Obj.checkUnlock();
            game.Wait(7);
            snap("4-level-booster");
        });
        AddSeries("older-challenge", snap =>
        {
            using var game = TestGame.OnLevel(1001).ShowOlderResult(9_200, stars: 3, challengeIndex: 1).Wait(4);
            snap("1-gold-box");
            game.Tap("GoldBoxCLose").Wait(1.5f);
            snap("2-coins");
            game.Wait(5);
            snap("3-result");
        });
        Add("older-lost", () =>
        {
            var game = TestGame.OnLevel(3);
            // The dark background is switched on separately before the page's animation starts.
            PopUpNavigator.obj!.blackbg.Active = true;
            LFAnim.obj!.startPageAnimation();
            return game.Wait(2);
        });
        AddSeries("older-score-bar", snap =>
        {
            using var game = TestGame.OnLevel(1).AddOlderScoreBar();
            bar.obj!.ShowOneStar();
            game.Wait(0.3f);
            snap("swell");
            // Narrows the bar to 0.4 of its width and keeps the other parts of its scale, by
            // writing back a changed copy.
            bar.bars!.LocalScale = bar.bars.LocalScale with { X = 0.4f };
            game.Wait(1.4f);
            snap("flash");
        });
    }
}
