/*
 * Follows the characters that come and go during a level: the cat, the walk-on visitors, the pets,
 * the cake carriers, the hippos and the lollipop tool. The tests open a board or build a small
 * scene, let time run, and compare states, positions and the log of sounds heard. Much of the
 * timing and choice is up to the characters, so several tests wait for a condition with a limit
 * instead of a fixed moment.
 */
namespace Brevika.Tests;

public sealed class VisitorTests
{
    [Fact]
    public void The_cat_leaves_by_either_way_the_goals_are_announced_once_and_the_second_cat_stays()
    {
        HashSet<string> ways = [];
        // The way out varies with the seed, so boards are played until both ways have been seen,
        // with at most nine seeds. The checks inside the loop hold for each board.
        for (int seed = 1; ways.Count < 2 && seed < 10; seed++)
        {
            using var game = CastLevels.Plain(seed);
            var states = game.StatesOf(CatAnimationHandler.Instance!.currentAnimator, 12);
            ways.UnionWith(states.Intersect(["AnticPoseAfterUp", "Jump"]));
            Assert.Null(CatAnimationHandler.Instance);
            Assert.True(TestGame.IsOnScreen(game.Goals.CatInGame!));
            Assert.Single(game.Heard, "effects/TargetBoardSummery");
            Assert.False(GameManager.gamePaused);
        }

        // A hash set has no defined order, hence the sorting.
        Assert.Equal(["AnticPoseAfterUp", "Jump"], ways.Order());
    }

    [Fact]
    public void A_walk_on_comes_after_twenty_seconds_plays_three_antics_with_its_voice_and_makes_way_for_the_next()
    {
        using var game = TestGame.OnBoard(CastLevels.Rows, CastLevels.With("collecttarget", "40"));
        var director = AllAnimController.obj!;
        game.Wait(12);
        Assert.DoesNotContain(director.Animators, each => each.Active);

        game.Until(() => director.Animators.Any(each => each.Active), 9).Wait(2);
        var visitor = director.Animators[director.rand];
        // Each visitor owns two numbered clips: index 0 opens with Antic2 and ends with Antic1,
        // index 1 uses Antic4 and Antic3.
        var (opening, ending) = ($"voices/Antic{2 * director.rand + 2}", $"voices/Antic{2 * director.rand + 1}");
        Assert.Equal(-6, visitor.LocalX);
        game.Until(() => !visitor.Active);
        Assert.Equal(
            ["voices/RunIn", opening, ending, ending, ending, "voices/RunOff"],
            game.Heard.Where(sound => sound.StartsWith("voices/Antic") || sound.StartsWith("voices/Run")));
        game.Until(() => director.Animators.Any(each => each.Active), 15.1f);
    }

    [Fact]
    public void The_pets_take_turns_with_a_gap_between_them()
    {
        using var game = CastLevels.Plain();
        var pets = PetAnimation.obj!;
        Assert.Equal((true, false), Playing());
        // Checking at 3.9 and again at 4.1 seconds after the first pet stops pins the gap to about
        // four seconds.
        game.Until(() => !pets.Pet_One.Enabled).Wait(3.9f);
        Assert.Equal((false, false), Playing());
        game.Wait(0.2f);
        Assert.Equal((false, true), Playing());
        game.Until(() => Playing() == (true, false), 40);

        (bool, bool) Playing() => (pets.Pet_One.Enabled, pets.Pet_Two.Enabled);
    }

    [Fact]
    public void On_a_treasure_level_two_carriers_bring_their_cakes_and_no_walk_on_comes()
    {
        // Thirty seconds is well past the time at which a walk-on appears on other levels, so the
        // missing run-in sound at the end means something.
        using var game = TestGame.Start().OpenFirst(level => level.treasuresCount > 0).Wait(30);
        var carriers = AllAnimController.obj!.CakeAnimators.Select(each => each.Get<LS_Char_Controll>()).ToList();
        Assert.All(carriers, carrier => Assert.Equal(("Idle", true), (carrier.animator.State, TestGame.IsOnScreen(carrier.cakeImg!))));
        Assert.Equal([true, false], carriers.Select(carrier => carrier.isBerryPosi));
        Assert.DoesNotContain("voices/RunIn", game.Heard);
    }

    [Fact]
    public void From_the_seventh_on_each_hippo_sends_the_oldest_away_whenever_that_one_meant_to_stroll()
    {
        using var game = TestGame.In(() =>
        {
            SoundTables.AddLevel();
            Cast.Hippos(Stage.Add("Floor"), 4);
        });
        var herd = HippoManager.mee!;
        for (int hippo = 0; hippo < 30; hippo++)
        {
            herd.activateNextHippo();
            game.Wait(1.6f);
        }

        game.Wait(4);
        var left = herd.hipposStoring.ConvertAll(each => each.Get<HippoChildManager>());
        // Thirty hippos were called and six remain, so numbers 1 to 24 have been sent away, oldest
        // first.
        Assert.Equal([25, 26, 27, 28, 29, 30], left.Select(each => each.myNumber));

        var onTheLeft = left[0];
        float home = herd.hippoChildrens[0].LocalX;
        // The hippo chooses when to stroll, hence the long limit. The further two minutes let the
        // herd wander before the places are checked.
        game.Until(() => onTheLeft.Owner.LocalX > home + 2.9f, 300).Wait(120);
        // Zip pairs each hippo with its own place; it may stand nearer the middle than that place,
        // but not further out.
        Assert.All(left.Zip(herd.hippoChildrens), each => Assert.InRange(Math.Abs(each.First.Owner.X), 0, Math.Abs(each.Second.X) + 0.01f));
        onTheLeft.playRandomSound();
        game.Wait(3);
        Assert.Equal(2, game.Heard.Count(sound => sound.StartsWith("voices/Grunt")));
    }

    /// <summary>
    /// A piece lifts for slot 0 off the panel. Slot 6 has no picture, and a panel lifts nothing
    /// even with slot 0, though the sound is heard in each case.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    [InlineData(6, false, false)]
    public void The_lollipop_lifts_only_a_piece_that_it_has_a_picture_of_and_goes_back(int slot, bool isPanel, bool lifts)
    {
        using var game = CastLevels.Plain();
        var tool = LolipopAnim.Instance!;
        tool.PlayAnim(1, 2, -3, slot, isPanel);
        game.Wait(1.2f);
        Assert.Equal(lifts, tool.Element.Owner.Active);
        Assert.Contains("effects/Lollypop", game.Heard);
        game.Wait(1.5f);
        // After 2.7 seconds in all, position and handle rotation must match the resting values
        // exactly.
        Assert.Equal((tool.OutPosition, tool.HandleRot1), (tool.Owner.Position, tool.Handle1.LocalRotation));
    }
}
