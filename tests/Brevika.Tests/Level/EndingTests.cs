/*
 * Brings levels to each kind of ending and checks the result, the saved progress and the way to
 * the next scene. A level is opened with attributes that let one match decide it, then UntilWon,
 * UntilLost or UntilOffer waits for the outcome. Many tests let several endings compete, since the
 * first must count and the others must change nothing. Flags such as EndCLick, IsChallengeMode and
 * ConsecutiveFailures are static and outlive a level, so other tests start a second level in the
 * same game to see that it begins clean.
 */
using static Brevika.Tests.LevelSteps;

namespace Brevika.Tests;

public sealed class EndingTests
{
    /// <summary>A chef under the top row, and two moves in the top row that leave the rows below alone.</summary>
    const string ChefRows = "0 0 1 0 2 3 2 2 / 1 2 3 c 5 1 3 4";

    /// <summary>
    /// No two neighbours in the refill are alike.
    /// </summary>
    const string ChefRefill = "4 5 3 4 5 3 4 5";

    /// <summary>
    /// One match uses one move, so 8 moves leave 7 to convert and a single move leaves none.
    /// </summary>
    [Theory]
    [InlineData("moves=8 score=10", 7)]
    [InlineData("moves=1 score=10", 0)]
    [InlineData("timebase=14 score=10", 3)]
    public void A_win_turns_what_is_left_into_specials_and_sets_them_all_off(string attributes, int specials)
    {
        using var game = WithFullLives().Again(attributes, refill: null).UntilStarted().Match().UntilWon();
        // The conversion sound is counted because the specials themselves are gone by the time the
        // result shows.
        Assert.Equal(specials, game.Heard.Count(sound => sound == SoundTables.Of(InGameSounds.ConvertSpecial).Name));
        Assert.Equal(
            ("0", false, false),
            (game.Goals.MovesText.Text, game.Goals.hasRemainingSpecials(), WinningConditions.isoutofMovesAndTime));
        // The result has to show the final score, with the points of the bonus included.
        Assert.Equal($"{game.Manager.score}", LevelComplete.Instance!.Score.Text);
        Assert.Null(Stage.Find<BoomEffect>());
    }

    [Fact]
    public void A_board_without_a_plain_piece_still_reaches_its_result()
    {
        // The bonus finds no piece that it could convert and must not wait for one.
        using var game = TestGame.OnBoard("t t t / t t t", new() { Attributes = { ["score"] = "9X" } });
        game.UntilWon();
    }

    /// <summary>
    /// On three colours every special that the bonus sets off makes new ones, and the refills keep the board from settling.
    /// </summary>
    [Theory]
    [InlineData("moves=35", 1)]
    [InlineData("moves=35", 2)]
    [InlineData("moves=99", 3)]
    [InlineData("timebase=180", 4)]
    [InlineData("moves=1", 5)]
    public void A_win_on_the_fewest_colours_reaches_its_result_however_much_is_left(string budget, int seed)
    {
        // The budget splits into an attribute and its value, as "moves" and "35".
        var (key, value) = (budget.Split('=')[0], budget.Split('=')[1]);
        using var game = TestGame.OnBoard(TestGame.Dealt(7, 7), new()
        {
            Machine = new() { Seed = seed, Save = new() { [Lives] = 5 } },
            Attributes = { ["activeObj"] = "3", ["score"] = "10", [key] = value },
        });
        // The target of 10 points is low enough for the first possible move to win.
        var (from, to) = game.PossibleMoves()[0];
        game.Drag(from, to).UntilWon();
        Assert.Equal((GameState.GameOver, null), (game.Manager.gameState, LevelFail.Instance));
    }

    /// <summary>
    /// The scores with 900000X are out of reach, so those levels are won by collecting and earn no
    /// star. The result still shows one, while the save keeps its 2 or 0.
    /// </summary>
    [Theory]
    [InlineData("10", '1', '3', 3)]
    [InlineData("900000X", '2', '2', 1)]
    [InlineData("900000X", '0', '0', 1)]
    public void A_win_never_lowers_the_saved_stars_and_shows_at_least_one(string score, char before, char after, int shown)
    {
        using var game = Open($"moves=1 score={score} collecttarget=3", 2, new() { [Stars] = $"3{before}", [Unlocked] = 9 });
        game.CollectingTheMatch().UntilStarted().Match().UntilWon();
        // Level 2 owns the second character of the saved stars, and the string is filled with
        // zeros up to the number of levels. The 3 of level 1 must stay.
        Assert.Equal($"3{after}".PadRight(LevelsController.TotalLevels, '0'), game.Store.GetString(Stars));
        // Level 9 was already unlocked, so winning level 2 must not set the progress back to 3.
        Assert.Equal((shown, 9), (LevelComplete.Instance!.Stars.Count(star => star.Enabled), game.Store.GetInt(Unlocked)));
    }

    [Fact]
    public void A_better_saved_score_stays_and_goes_into_the_cloud_record()
    {
        using var game = Open("moves=1 score=10");
        // The saved list holds a single score, so the win also has to extend it to the full number
        // of levels.
        IntArrayStore.Write("HighScore", [77000]);
        game.UntilStarted().Match().UntilWon();
        var record = PlayFabInit.Instance.LocalPlayerData;
        // The record takes the saved best of 77000, not the lower score of this game.
        Assert.Equal(
            ("77000", "77000", "2", '3'),
            (LevelComplete.Instance!.BestScore.Text, record["level1"], record[Unlocked], record[Stars][0]));
        Assert.Equal(LevelsController.TotalLevels, IntArrayStore.Read("HighScore").Length);
    }

    /// <summary>
    /// Challenge 3 is the next one due and moves the progress to 4. Challenge 11 was passed long
    /// ago with progress at 15, so it pays its 100 coins but moves nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 4, 50)]
    [InlineData(11, 15, 15, 100)]
    public void A_challenge_pays_coins_and_keeps_its_own_progress(int challenge, int next, int nextAfter, int reward)
    {
        const string Key = "levelsUnlockDaillyChallenge";
        // Level numbers above 1000 stand for challenges, so 1003 is the third.
        using var game = Play("moves=1 score=10", 1000 + challenge);
        game.Store.SetInt(Key, next);
        game.Match().UntilWon();
        // The reward comes on top of the 50 starting coins. The ordinary progress stays at 1, and
        // the cloud record below stays empty.
        Assert.Equal((nextAfter, 50 + reward, 1), (game.Store.GetInt(Key), game.Store.GetInt(Coins), game.Store.GetInt(Unlocked)));
        Assert.Contains($"Challenge {challenge}", game.Texts);
        Assert.Empty(PlayFabInit.Instance.LocalPlayerData);
    }

    [Fact]
    public void Next_announces_a_booster_that_the_win_unlocked_and_then_starts_the_following_level()
    {
        // Five levels are unlocked, and winning the fifth opens the sixth together with a booster.
        // The announcement stands between Next and the new level.
        using var game = WithFullLives(new() { [Unlocked] = 5 }).OpenLevel(5).UntilStarted().SkipToResult().Tap("LevelCom/Next");
        game.Tap("BoosterUnlockPanel/Ok").UntilNextLevel().UntilStarted();
        Assert.Equal((6, 1), (DorvLevelParserXML.currentLevel, game.Store.GetInt("IsChacoplusUnlocked")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Next_after_the_last_level_leads_to_the_map(bool challenge)
    {
        using var game = TestGame.Start();
        // Challenges are numbered from 1001, so their last number is 1000 plus their total.
        int last = challenge ? 1000 + LevelsController.TotalChallengeLevels : LevelsController.TotalLevels;
        game.Again("moves=1 score=10", last).UntilStarted().Match().UntilWon().Tap("LevelCom/Next").Wait(0.3f);
        // The number must not move on to a level that does not exist while the map is loading.
        Assert.Equal(last, DorvLevelParserXML.currentLevel);
        game.UntilScene(SceneNames.Map);
    }

    [Fact]
    public void A_retry_that_the_back_key_raced_still_plays_the_challenge_as_a_challenge()
    {
        using var game = WithFullLives().Again("moves=1 score=10", 1001).UntilStarted().Quit().UntilLost();
        Assert.True(LevelsController.IsChallengeMode);

        // A back key pressed with the retry clears the flag as it leaves, and the retry wins the race to the next scene.
        LevelsController.IsChallengeMode = false;
        game.Tap("Retry").UntilNextLevel().UntilStarted().SkipToResult();
        // The flag is back although it was cleared, and the win has moved the challenge progress
        // to 2.
        Assert.Equal((true, 2), (LevelsController.IsChallengeMode, game.Store.GetInt("levelsUnlockDaillyChallenge")));
    }

    [Fact]
    public void The_back_key_leaves_a_won_level_for_the_map()
    {
        using var game = Play("moves=1 score=10").Match().UntilWon().Back().UntilScene(SceneNames.Map);
        // Leaving by the back key must not be taken for a tap on Next.
        Assert.False(LevelsController.IsNextClicked);
    }

    [Fact]
    public void Connecting_from_the_result_removes_the_placeholder_and_a_beaten_friend_comes_before_the_map()
    {
        using var game = Play("moves=1 score=10").Match().UntilWon().Tap("LevelCom/ConnectButton").Wait(2);
        // More than one label may read "Log in"; the last one found is tapped.
        game.Tap(Stage.FindAll<Label>().Last(label => label.Text == "Log in").Owner).Wait(3);
        Assert.False(LevelComplete.Instance!._FBFakeLeaderboard.Active);

        // The flag is set by hand, as if the score had passed a friend's. Next must then show the
        // share popup, and closing it leads on to the map.
        LevelComplete.IsFBScoreBeaten = true;
        game.Tap("LevelCom/Next").Until(() => LcFBShare.Instance!.IsShown).Wait(1).Back().UntilScene(SceneNames.Map);
    }

    [Fact]
    public void A_quit_during_the_winning_move_ends_the_level_once()
    {
        // The quit comes 20 frames into the move that wins. A second Yes and a win started by hand
        // follow it, and the wait gives them time to show.
        using var game = Play("score=10").Match().Frames(20);
        QuitBoard.Instance!.ShowQuitBoard(true);
        QuitBoard.Instance.Yes();
        QuitBoard.Instance.Yes();
        game.Goals.StartSteps(game.Goals.gameOver(true, 0));
        game.UntilLost().Wait(10);
        // One life is lost, no level is unlocked and no result appears.
        Assert.Equal((4, 1, null), (game.Store.GetInt(Lives), game.Store.GetInt(Unlocked), LevelComplete.Instance));
    }

    [Fact]
    public void A_bomb_that_goes_off_with_the_winning_move_loses_and_the_next_level_offers_a_continue()
    {
        // The "k" marks the bomb that goes off with the first move, although that move also
        // reaches the score. The wait gives a late result time to show.
        using var game = Open("score=10", rows: Rows.Replace("2 2 3 2 1", "2 2 3 2 1k")).UntilStarted().Match().UntilLost().Wait(8);
        Assert.Equal((4, null), (game.Store.GetInt(Lives), LevelComplete.Instance));

        // The flag is left set on purpose, and the next level must clear it to reach its offer.
        onMouseDownFun.EndCLick = true;
        game.Again("moves=1").UntilStarted().Match().UntilOffer();
    }

    [Fact]
    public void The_third_failure_in_a_row_brings_an_offer_and_the_last_life_leads_to_the_map()
    {
        using var game = TestGame.OnLevel(3).Quit().UntilLost();
        // The first quit takes the lives from 5 to 4, which shows as one broken heart.
        Assert.Equal(1, LevelFail.Instance!.Lives.Count(heart => heart.Picture == LevelFail.Instance.HeartBroken));
        game.Tap("Retry").UntilNextLevel().UntilStarted().Quit().Tap("Retry").UntilNextLevel().UntilStarted();

        game.Tap("Ingame_Exit").Tap("PausePanel/Quit").Tap("QuitBoard/Yes").Wait(2);
        Assert.True(multiDiscountStore.Instance!.IsShown);
        // The offer takes the place of the failure popup. The third loss leaves 2 lives, and the
        // row of failures starts again at 0.
        Assert.Equal((2, 0, null), (game.Store.GetInt(Lives), WinningConditions.ConsecutiveFailures, LevelFail.Instance));
        game.Back().UntilScene(SceneNames.Map);

        // The first back key asks whether to quit and the second takes the question away, so play
        // must return without a loss.
        game.OpenLevel(3).UntilStarted().Back().Wait(1).Back().UntilPlayable(2);
        // Two more losses use up the last lives, so the second Retry cannot start the level and
        // leads to the purchase of lives on the map.
        game.Quit().Tap("Retry").UntilNextLevel().UntilStarted().Quit().Tap("Retry").UntilScene(SceneNames.Map);
        game.Until(() => BuyLives.Instance!.IsShown);
    }

    [Fact]
    public void The_older_replay_button_reads_the_level_afresh()
    {
        using var game = WithFullLives().OpenBoard(Rows, new() { Panels = "0000b 00000 00000 00000", Level = 4 }).UntilStarted();
        Kit.Button(InterfaceRoot.Create("Older", 200), "LF_Replay", "Replay").Dispatched();
        game.Tap("LF_Replay").UntilNextLevel();
        // The panels hold one blocker. A replay that added to the earlier reading, instead of
        // starting afresh, would not count 1.
        Assert.Equal((4, 1), (DorvLevelParserXML.currentLevel, DorvLevelParserXML.currentLevelVo.ColorBlockerCount.Sum()));
    }

    [Fact]
    public void The_invitation_comes_once_for_an_opening_and_the_chain_goes_on_after_it()
    {
        using var game = WithFullLives(new() { ["gameOpenCount"] = 3 }).OpenLevel(1).UntilStarted().SkipToResult();
        Stage.Build(() => Notices.AddConnect(InterfaceRoot.Create("Invitation", 200)));
        var result = LevelComplete.Instance!;
        result.ShowFbPopUp();
        Assert.True(ConnectPopUp.Instance!.IsShown);
        // The invitation has been shown for this opening of the game, so a second request is
        // refused.
        Assert.False(result.OpenConnectPopup());
        // Closing the invitation has to go on with the chain, which starts level 2.
        game.Wait(1).Back().UntilNextLevel();
        Assert.Equal(2, DorvLevelParserXML.currentLevel);
    }

    [Fact]
    public void The_longer_hand_over_spells_its_title_before_the_result()
    {
        using var game = Play("");
        var handOver = PopUpNavigator.obj!.LevelcompleteAnimRef.Get<LevelCompleteAnimation>();
        // The component is disabled before its object becomes active, so that the sequence started
        // by hand is the one that runs.
        handOver.Enabled = false;
        handOver.Owner.Active = true;
        handOver.StartSteps(handOver.hidePlayAreaObjects);
        // The title appears as single letters, so "W" stands alone as a text, and the result must
        // not exist yet.
        Assert.Contains("W", game.Wait(2.5f).Texts);
        Assert.Null(LevelComplete.Instance);

        game.UntilWon();
        LevelComplete.Instance!.ShowDummyFBLeaderboard(900);
        // The invented rivals are placed around the score of 900: 360 and 60 above it, and 240
        // below.
        Assert.Equal(["1260", "960", "660"], LevelComplete.Instance._FakeLeaderboardText.Select(text => text.Text));
    }

    /// <summary>Each way in which a player can end a level, and the lives that it leaves.</summary>
    public static TheoryData<string, int> Endings => new()
    {
        { "won", 5 },
        { "out of moves", 4 },
        { "out of time", 4 },
        { "quit from the pause", 4 },
        { "quit by the back key, yes pressed twice", 4 },
        { "timer bomb", 4 },
        { "chef at the top", 4 },
        { "older quit button pressed twice", 4 },
    };

    /// <summary>
    /// A won level keeps all 5 lives, so the lives in the data also tell which of the two result
    /// popups has to exist.
    /// </summary>
    [Theory]
    [MemberData(nameof(Endings))]
    public void However_a_level_ends_it_ends_once_and_the_next_level_starts_clean(string ending, int lives)
    {
        using var game = WithFullLives();
        // The ten seconds give a second ending the time to take another life or open another
        // popup.
        End(game, ending).Wait(10);
        Assert.Equal((lives, lives == 5), (game.Store.GetInt(Lives), LevelComplete.Instance is not null));
        Assert.Equal(lives == 4, LevelFail.Instance is not null);
        // A second ending would also show in these counters, as each game must count once.
        Assert.Equal((1, lives == 5 ? 1 : 0), (game.Store.GetInt("playedgames"), game.Store.GetInt("wongames")));

        // The second level runs in the same game, so static flags, volume and popups left by the
        // first would show here.
        game.Again("moves=1").UntilStarted();
        Assert.Equal((false, false, 1f), (onMouseDownFun.EndCLick, WinningConditions.isoutofMovesAndTime, Mixer.Volume));
        Assert.Empty(BackButton.CurrentlyOpenedPopups);

        // Staying after the question gives play back, and the last move brings the offer to continue.
        game.Tap("Ingame_Exit").Tap("PausePanel/Quit").Tap("QuitBoard/No").UntilPlayable(5).Wait(1);
        game.Match().UntilOffer().Tap("NoMovesPanel/Close").UntilLost();
        // This loss takes one more life: 5 become 4 after a win, and 4 become 3 after a loss.
        Assert.Equal(lives - 1, game.Store.GetInt(Lives));
    }

    /// <summary>
    /// A name without an arm of its own falls through to the older quit button, so a new entry in
    /// Endings needs an arm here too.
    /// </summary>
    static TestGame End(TestGame game, string ending) => ending switch
    {
        "won" => game.Again("moves=1 score=10").UntilStarted().Match().UntilWon(),
        "out of moves" => game.Again("moves=1").UntilStarted().Match().UntilOffer().Tap("NoMovesPanel/Close").UntilLost(),
        "out of time" => game.Again("timebase=3").UntilStarted().UntilOffer().Tap("NoMovesPanel/Close").UntilLost(),
        "quit from the pause" =>
            game.Again("").UntilStarted().Tap("Ingame_Exit").Tap("PausePanel/Quit").Tap("QuitBoard/Yes").UntilLost(),
        "quit by the back key, yes pressed twice" => DoubleTap(game.Again("").UntilStarted().Back().Wait(1), "QuitBoard/Yes").UntilLost(),
        "timer bomb" => game.Again("moves=9", rows: Rows.Replace("2 2 3 2 1", "2 2 3 2 1k")).UntilStarted().Match().UntilLost(),
        "chef at the top" => ChefEscapes(game),
        _ => OlderQuit(game.Again("").UntilStarted()),
    };

    static TestGame DoubleTap(TestGame game, string button)
    {
        // The position is taken before the first tap, which may remove the button. Single fails if
        // the name is not unique on the stage.
        var pixel = TestGame.PixelOf(TestGame.Named(button).Single());
        return game.TapAt(pixel).TapAt(pixel);
    }

    [Fact]
    public void A_chef_that_reaches_the_top_after_the_level_was_given_up_stays_put()
    {
        using var game = WithFullLives().Again("moves=9 charCheck=1_1", rows: ChefRows, refill: ChefRefill).UntilStarted();
        game.UntilPlayable().Drag((3, 1), (2, 1)).UntilPlayable();
        // The level is given up three frames into the second move, the one that would take the
        // chef away.
        game.Drag((4, 1), (5, 1)).Frames(3).Back().Tap("QuitBoard/Yes").UntilLost().Wait(3);
        // Both moves were counted and one life was lost. The cleared flag and the chef still on
        // the board show that its escape did not run.
        Assert.Equal((2, false, 4), (game.MovesUsed, onMouseDownFun.EndCLick, game.Store.GetInt(Lives)));
        Assert.Contains(game.Manager.Cells, cell => cell.pd is ClimbingPiece);
    }

    /// <summary>A chef climbs a row a move; two moves in the top row take it from the row below to the top and away.</summary>
    static TestGame ChefEscapes(TestGame game)
    {
        game.Again("moves=9 charCheck=1_1", rows: ChefRows, refill: ChefRefill).UntilStarted();
        // The pairs are columns of the top row, 0 0 1 0 2 3 2 2. Swapping columns 3 and 2 lines up
        // three 0s, and swapping 4 and 5 lines up three 2s. Neither line touches the chef's
        // column.
        foreach (var (from, to) in new[] { (3, 2), (4, 5) })
        {
            game.UntilPlayable().Drag((from, 1), (to, 1));
        }

        return game.UntilLost();
    }

    static TestGame OlderQuit(TestGame game)
    {
        // The older button is not part of the level and is added here, where the dispatcher knows
        // it by its name.
        Kit.Button(InterfaceRoot.Create("Older", 200), "Quit_Yes", "Yes").Dispatched();
        return DoubleTap(game, "Quit_Yes").UntilLost();
    }
}
