/*
 * Plays the guided levels as an obedient player would and checks that the tutorial takes hold and
 * lets go at the right moments. AwaitInstruction runs the game until the next instruction and
 * tells whether there was one, and Obey carries it out; FollowTutorial repeats the two until none
 * is left. The other tests step out of line with wrong moves, double presses, pauses or a booster.
 * The last ones page through the help screens and time their demonstrations.
 */
using System.Xml.Linq;

namespace Brevika.Tests;

public class TutorialTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 4)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    [InlineData(33, 4)]
    public void Following_the_hand_plays_a_guided_level_to_its_end(int level, int taughtMoves)
    {
        var played = new List<int>();
        // Twelve seeds give differently dealt boards, and the number of taught moves must not
        // depend on the deal. The counts are collected first, so a failure shows them for all
        // seeds.
        for (int seed = 1; seed <= 12; seed++)
        {
            using var game = FollowTutorial(level, seed);
            played.Add(game.MovesUsed);
        }

        Assert.All(played, moves => Assert.Equal(taughtMoves, moves));
    }

    [Fact]
    public void Every_level_with_help_hands_back_a_board_that_can_be_played_and_paused()
    {
        foreach (int level in LevelsWithHelp().Where(level => level > 5))
        {
            using var game = FollowTutorial(level, seed: 1).UntilPlayable();
            // Opening the pause popup proves that nothing of the tutorial still blocks the button.
            game.Tap("Ingame_Exit").Until(() => BackButton.CurrentPopup != null, 3);
        }
    }

    [Fact]
    public void Only_the_taught_move_is_taken_and_the_next_level_has_hints_and_a_pause_button()
    {
        using var game = TestGame.Start().OpenLevel(2, withHelp: true).Tap("Skip").UntilPlayable();
        // Value throws if no move is being pointed at, so the test cannot go on without a taught
        // move.
        var taught = ButtonsHandler.mee!.PointedMove!.Value;
        // Leaves out moves that start at either end of the taught one, which covers the same swap
        // made backwards. Moves that start elsewhere and end on a taught square are still tried.
        foreach (var (from, to) in game.PossibleMoves().Where(move => !new[] { taught.From, taught.To }.Contains((move.From.X, move.From.Y))))
        {
            game.Drag(from, to).Wait(0.5f);
        }

        Assert.Equal(0, game.MovesUsed);
        // Opened in the same game on purpose: restrictions left over from the guided level would
        // keep the hint or the pause button away.
        game.OpenLevel(11, withHelp: true).UntilPlayable();
        Assert.False(TargetBoard.IsHelpShowing);
        game.Until(() => game.Manager.HintShown, 10).Tap("Ingame_Exit").Until(() => BackButton.CurrentPopup != null, 3);
    }

    [Fact]
    public void A_timed_level_loses_no_time_to_reading_and_then_one_second_a_second()
    {
        using var game = TestGame.Start().OpenLevel(24, withHelp: true);
        game.AwaitInstruction();
        game.Obey().AwaitInstruction();
        float before = game.Goals.timeKeeper;
        game.Wait(10).Obey().Wait(10.3f);

        // Of the two waits of about ten seconds only the one after Obey may count. If reading cost
        // time as well, the difference would be near 20.
        Assert.InRange(game.Goals.timeKeeper - before, 9, 11);
    }

    [Fact]
    public void Guided_steps_show_with_hints_off_and_a_double_press_on_OK_skips_none()
    {
        using var game = TestGame.Start().OpenLevel(33, withHelp: true);
        SETTINGUTILS.Hint = false;
        game.AwaitInstruction();
        // Taken before the first press, so the second lands on the same spot whatever the tutorial
        // shows by then.
        var ok = TestGame.PixelOf(NewUserHelp.mee!.okbtn);
        game.TapAt(ok).TapAt(ok).Wait(2);

        Assert.Equal(27, NewUserHelp.CurrenthelpNumber);
    }

    [Fact]
    public void The_clock_waits_for_OK_even_after_a_pause_and_the_moment_after_OK_lifts_no_other_pause()
    {
        using var game = TestGame.Start().OpenLevel(105, withHelp: true);
        game.AwaitInstruction();
        float before = game.Goals.timeKeeper;
        game.Back().Tap("QuitBoard/No").Wait(5);
        // Closing the quit board ends its own pause but must not start the clock, because OK has
        // not been pressed: five seconds pass and at most one may count.
        Assert.InRange(game.Goals.timeKeeper - before, 0, 1);

        // Back comes straight after OK, so the new pause is already there when the tutorial lets
        // the game go on. Three seconds later it must still hold.
        game.Tap("okBtn").Back().Wait(3);
        Assert.True(GameManager.gamePaused);
    }

    [Fact]
    public void A_booster_brought_into_a_guided_level_leaves_the_tutorial_out()
    {
        // Saves level 5 as reached and one booster as owned, so that the guided level can be
        // started with it.
        using var game = ShopGame.OnMap(0, ("levelsUnlock_87", 5), ("myBoosterKey1", 1)).Tap("Level5");
        game.Choose("Booster1").Choose("Play").UntilScene(SceneNames.Level).Until(() => game.Goals.HasPlayBegun).Wait(2);

        Assert.False(TargetBoard.IsHelpShowing || game.Manager.transparentBg.Active);
    }

    [Fact]
    public void The_map_replays_the_rules_and_is_usable_afterwards()
    {
        using var game = TestGame.In(SceneNames.Map).Wait(1);
        game.Tap("SettingsButton").Wait(1).Tap("HelpButton").Wait(1);
        var screens = new List<string>();
        while (BackButton.CurrentPopup == HelpManager.Instance!.Owner)
        {
            // Each screen has exactly one Help of type None; its object's name identifies the
            // screen. The demonstrations are the Help components of the other types.
            screens.Add(Assert.Single(Stage.FindAll<Help>(), help => help.HelpType == HelpOf.None).Owner.Name);
            game.Wait(3).Tap("Continue").Frames(2);
        }

        Assert.Equal(15, screens.Count);
        // Opening a level is the proof that the map takes taps again after the last screen.
        game.Tap("Level1").Tap("TargetPopup/Play");
    }

    [Fact]
    public void Every_demonstration_repeats_at_its_own_pace_in_the_settings_and_in_a_level()
    {
        var seen = new List<(HelpOf Rule, float Seconds)>();
        using (var game = TestGame.In(SceneNames.Map).Wait(1))
        {
            game.Tap("SettingsButton").Wait(1).Tap("HelpButton").Wait(1);
            WatchEachScreen(game, seen);
        }

        using (var game = TestGame.Start().OpenLevel(4, withHelp: true))
        {
            game.Until(() => Stage.Find<Help>() is not null);
            WatchEachScreen(game, seen);
        }

        // Fifteen screens come from the settings and five from the guided level, all gathered in
        // one list.
        Assert.Equal(15 + 5, seen.Count);
        Assert.All(seen, shown => Assert.Equal(IsColourPieceSwap(shown.Rule) ? 2.5f : 1.5f, shown.Seconds, 0.02f));

        // The second half of the pattern relies on the order of HelpOf: a value added after
        // FIVE_H_MERGE is expected to take 2.5 seconds too.
        static bool IsColourPieceSwap(HelpOf rule) => rule is HelpOf.FIVEPOWER_USE or >= HelpOf.FIVE_H_MERGE;
    }

    /// <summary>Watches the board of each screen in turn for the time after which everything on it comes round again.</summary>
    static void WatchEachScreen(TestGame game, List<(HelpOf, float)> seen)
    {
        const int frames = 480;
        while (BackButton.CurrentPopup == HelpManager.Instance!.Owner)
        {
            var help = Assert.Single(Stage.FindAll<Help>(), help => help.HelpType != HelpOf.None);
            // Lets the screen settle, so that its opening frames are not taken for part of the
            // cycle.
            game.Frames(30);
            var board = help.Owner.FindChild("Pieces")!;
            var looks = new List<string>();
            for (int frame = 0; frame < frames; frame++)
            {
                game.Frames(1);
                // One frame becomes one string, with positions rounded to two decimals so that
                // tiny differences do not hide a repeat.
                looks.Add(string.Join(' ', board.Children.Select(static shown => $"{shown.Active}{shown.LocalPosition:F2}")));
            }

            // Finds the smallest shift, from 10 to 249 frames, at which each recorded frame equals
            // the one that many frames later. Even the largest shift is confirmed by 231 pairs.
            // First throws if the board never repeats.
            int period = Enumerable.Range(10, frames / 2)
                .First(lag => Enumerable.Range(0, frames - lag).All(at => looks[at] == looks[at + lag]));
            // The cast keeps the division from dropping the fraction of a second.
            seen.Add((help.HelpType, period / (float)Engine.StepsPerSecond));
            game.Tap("Continue").Frames(2);
        }
    }

    /// <summary>
    /// Reads the level numbers from the game's own data, so new guided levels are tested without a
    /// change here. An absent, empty or "0" showhelp means no help, and the number is what follows
    /// "lv" in the element's name.
    /// </summary>
    static IEnumerable<int> LevelsWithHelp() => XElement.Parse(Assets.ReadText("levels/chocodata.xml")!).Elements()
        .Where(level => level.Attribute("showhelp")?.Value is not (null or "" or "0"))
        .Select(level => int.Parse(level.Name.LocalName["lv".Length..]));

    /// <summary>
    /// Returns the game still running, at the point where no further instruction comes; the caller
    /// has to dispose of it.
    /// </summary>
    static TestGame FollowTutorial(int level, int seed)
    {
        var game = TestGame.Start(new() { Seed = seed }).OpenLevel(level, withHelp: true);
        while (game.AwaitInstruction())
        {
            game.Obey();
        }

        return game;
    }
}
