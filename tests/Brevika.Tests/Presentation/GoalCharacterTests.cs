/*
 * Checks the characters that show a level's goals: their counts, ticks, faces, pauses and exits.
 * Some tests build the character alone, others open the first level that satisfies a condition and
 * wait until it can be played. Reactions are either started directly as steps on the character or
 * brought about by real moves, for which PlayUntil plays at random. Several values here are
 * static, such as the pause and the current instance, so each test reads them after its own game
 * has started.
 */
namespace Brevika.Tests;

public sealed class GoalCharacterTests
{
    [Fact]
    public void The_chef_lists_the_orders_and_ticks_each_when_it_is_filled()
    {
        using var game = TestGame.Start();

        // The targets go to random colours, and the board's one move clears colour 0.
        game.Until(() => game.OpenBoard(CastLevels.Rows, CastLevels.With("collecttarget", "3_40")).Goals.numToGet[0] == 3).UntilPlayable();
        var chef = ChefCharacter.Instance!;
        var slot = chef.OrdersObjectsList[0].Get<Order>();
        // Two targets fill two of the three slots, and the third stays hidden.
        Assert.Equal([true, true, false], chef.OrdersObjectsList.Select(each => each.Active));
        Assert.Equal(("3", Order.IconOf(0), 1f), (slot.OrderCount.Text, slot.IconImage.Picture, chef.PlaceHolder.LocalY));

        // The first target is 3, so this one line of three fills it: the face changes first, then
        // the tick appears.
        game.Drag((2, 1), (2, 2)).Until(() => chef.Face.Picture == chef.faces[0], 3).Until(() => slot.CountBg.Picture == slot.TickMark, 3);
        game.Until(() => chef.Face.Picture == chef.faces[2] && chef.Eyes!.Owner.Active, 3);

        // The slots are numbered 0 to 2, so index 3 lies past the last one.
        chef.UpdateOrderData(null, 9, index: 3);
        Assert.Equal(2, chef.OrderIndex);
    }

    [Fact]
    public void The_chef_remarks_once_on_a_hint_that_is_left_for_ten_seconds()
    {
        using var game = TestGame.OnBoard(CastLevels.Rows, CastLevels.With("collecttarget", "40"));
        game.Until(() => game.Manager.HintShown).Wait(9.5f);
        Assert.Equal(0, Remarks());
        // By now 21.5 s have passed since the hint, long enough for a second remark if the ten
        // seconds were counted again.
        game.Wait(12);
        Assert.Equal(1, Remarks());

        int Remarks() => game.Heard.Count(sound => sound.StartsWith("voices/Girl"));
    }

    [Fact]
    public void The_hat_character_gets_his_hat_back_and_ticks_his_goal_at_zero()
    {
        using var game = TestGame.Start().OpenFirst(level => level.CharCount > 0).Wait(1);
        var hatter = Stage.Find<ClimbingHatCharacter>()!;
        // The hat is taken away and the count set to zero by hand, so that updateText can be
        // tested without playing the level to its end.
        var goal = hatter.ElementObj.Get<Order>();
        (hatter.Hat.Picture, goal.OrderCount.Text) = (null, "0");
        hatter.StartSteps(hatter.updateText);
        game.Wait(1.6f);
        Assert.Equal(("cast/hatter/hat", goal.TickMark), (hatter.Hat.Picture?.Name, goal.CountBg.Picture));
        Assert.Equal(game.Goals.imageLocalScale, hatter.ElementObj.LocalScale);
    }

    /// <summary>
    /// The pause by others comes either during his entrance, at 3.0 s, or near its end, at 3.8 s,
    /// just after the first check; -1 means that there is none. By 4.2 s he has arrived and has
    /// lifted the pause only where it was his alone.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(3.0f, true)]
    [InlineData(3.8f, true)]
    public void The_courier_pauses_the_board_for_his_entrance_and_never_lifts_another_pause(float pausedByOthersAt, bool staysPaused)
    {
        using var game = TestGame.In(() => Cast.Courier(Stage.Add("Floor")));
        var courier = HiddenCandyCharacter.Instance!;
        if (pausedByOthersAt > 0)
        {
            courier.CallAfter(pausedByOthersAt, () => GameManager.gamePaused = true);
        }

        game.Wait(3.7f);
        Assert.True(GameManager.gamePaused);
        game.Wait(0.5f);
        Assert.Equal((0, true, staysPaused), (courier.Owner.LocalX, courier.ElementsContainer.Active, GameManager.gamePaused));
    }

    [Fact]
    public void The_courier_turns_sad_after_thirty_seconds_unless_candies_are_found()
    {
        using var game = TestGame.In(() => Cast.Courier(Stage.Add("Floor"))).Wait(35);
        var courier = HiddenCandyCharacter.Instance!;
        Assert.Equal(courier.faces[1], courier.Face.Picture);

        courier.StartSteps(courier.CollectingUpdate);
        game.Wait(1);
        courier.StartSteps(courier.CollectingUpdate);
        // This is 32.5 s after the second update but 33.5 s after the first. He turns sad within
        // the next second, so the wait must have been counted from the later update.
        game.Wait(32.5f);
        Assert.Equal(courier.faces[0], courier.Face.Picture);
        game.Wait(1);
        Assert.Equal(courier.faces[1], courier.Face.Picture);

        courier.StartSteps(courier.MoveOutOfScreen, 0f);
        game.Wait(1.2f);
        Assert.Equal((25, 3), (courier.Owner.LocalX, courier.Door.Angle));
    }

    [Fact]
    public void A_rescue_keeps_the_announcements_pause_and_an_earlier_rescue_does_not_freeze_the_animal()
    {
        using var game = TestGame.Start();
        // The flag is static and may still be set from an earlier rescue, so opening a level must
        // clear it. An animal left frozen would stay in one clip, and the count of states below
        // would be 1.
        FoxAnimss.StopAnimating = true;
        game.OpenFirst(_ => DorvLevelParserXML.isanimalRescueGame).Wait(1.5f);
        Assert.True(Stage.Find<FeedingCharacter>()!.HealthBar.Active);
        Assert.True(GameManager.gamePaused);

        game.UntilPlayable();
        Assert.True(game.StatesOf(game.Manager.Fox!.Get<Animator>(), 40).Count > 1);
    }

    [Fact]
    public void The_feeding_chefs_throw_once_at_a_time_and_leave_with_the_health_bar()
    {
        using var game = TestGame.Start().OpenFirst(_ => DorvLevelParserXML.isanimalRescueGame).UntilPlayable();
        var chefs = Stage.Find<FeedingCharacter>()!;
        chefs.StartSteps(chefs.FeedingUpdate);
        game.Wait(0.4f);
        // The second call comes in the middle of a throw. The last frame showing two frames later
        // means that the throw went on and did not start over.
        chefs.StartSteps(chefs.FeedingUpdate);
        game.Frames(2);
        Assert.Equal([false, false, true], chefs.Chef1Frames.Select(frame => frame.Active));
        Assert.Equal(chefs.faces[1], chefs.Chef2Face.Picture);
        game.Wait(1.2f);
        Assert.Equal((false, false, chefs.faces[0]), (chefs.isAnimating, chefs.Splash.Owner.Active, chefs.Chef2Face.Picture));

        // With two elements to feed, just two rows are shown, at heights 0.5 and -0.18.
        game.Manager.FeedingElementsCount = 2;
        chefs.ShowOrdersDataOnBoard();
        Assert.Equal([0.5f, -0.18f], chefs.FeedingElements.Where(each => each.Active).Select(each => MathF.Round(each.LocalY, 2)));

        chefs.MoveOutOfScreen();
        game.Wait(1.1f);
        Assert.False(chefs.HealthBar.IsActiveInScene);
    }

    [Fact]
    public void Feeding_the_animal_fills_the_bar_and_sets_the_chef_throwing()
    {
        using var game = TestGame.Start().OpenFirst(_ => DorvLevelParserXML.isanimalRescueGame);
        var chefs = game.UntilPlayable().Manager.FoxThings!.FindBelow<FeedingCharacter>()!;
        PlayUntil(game, () => chefs.isAnimating);
        Assert.NotEqual("0%", game.Manager.Fox_txt_health!.Text);
    }

    [Fact]
    public void A_found_candy_lowers_the_couriers_count_and_brings_a_hippo()
    {
        using var game = TestGame.Start().OpenFirst(level => level.HiddenCandiesCount > 0).UntilPlayable().Wait(2);
        var (count, herd) = (HiddenCandyCharacter.Instance!.CountText!, HippoManager.mee!);
        // Both counts are read before play, since the level may start with hippos already there.
        var (candies, hippos) = (int.Parse(count.Text), herd.hipposCreated);
        PlayUntil(game, () => game.Goals.removedHiddenCandies.Count > 0);
        // One more frame lets the text and the herd catch up. A move can uncover several candies,
        // so the change is compared with the number found, not with 1.
        int found = game.Frames(1).Goals.removedHiddenCandies.Count;
        Assert.Equal(($"{candies - found}", hippos + found), (count.Text, herd.hipposCreated));
    }

    /// <summary>
    /// Plays random possible moves until the condition holds. The 500 moves keep the level from
    /// running out of them. The condition is checked while the board is still settling too, so that
    /// a brief state such as a throw is not missed between moves.
    /// </summary>
    static void PlayUntil(TestGame game, Func<bool> done)
    {
        game.Goals.allowedMoves = 500;
        while (!done())
        {
            var (from, to) = Chance.Pick(game.PossibleMoves());
            game.Drag(from, to).Until(() => done() || game.IsPlayable);
        }
    }
}
