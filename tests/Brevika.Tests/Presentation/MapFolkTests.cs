/*
 * Runs the characters and moving props of the map and checks their cycles by state, position and
 * sound. Most tests place one figure or prop in a bare game and wait, with a time limit, until it
 * reaches a known pose; one opens the real map scene to check who stands at each spot. Several
 * figures are reached through static instances, so the scene must be built before they are read.
 */
namespace Brevika.Tests;

public sealed class MapFolkTests
{
    [Fact]
    public void The_tree_drops_its_fruit_over_four_pulls_then_grows_it_back_and_is_pulled_again()
    {
        using var game = TestGame.Bare(() => Cast.TreePuller(Stage.Add("Spot"), Who.Piglet, 2));
        var puller = LS_Char_Controll.Instance!;
        // Each pair is the pull count and the total of fruit fallen by then. The fourth pull shows
        // as count 0 because the counter wraps, and a fruit counts as fallen once it is no longer
        // kinematic.
        foreach (var (count, fallen) in new[] { (1, 0), (2, 1), (3, 3), (0, 4) })
        {
            game.Until(() => puller.TreePullCount == count, 2);
            Assert.Equal(fallen, puller.FallingFruits.Count(fruit => !fruit.IsKinematic));
        }

        game.Wait(2.5f);
        Assert.False(puller.isIdlePulling());
        Assert.All(puller.FallingFruits, fruit => Assert.Equal(fruit.GroundY, fruit.Owner.LocalY, 1f));
        game.Until(puller.isIdlePulling, 3);
        // The sequences are compared in order, so each fruit must return to its own starting
        // place.
        Assert.Equal(puller.FruitPosi, puller.FallingFruits.Select(fruit => fruit.Owner.LocalPosition));
    }

    [Fact]
    public void The_stone_lands_and_is_back_in_the_hand_for_the_next_throw()
    {
        using var game = TestGame.Bare(() => Cast.StoneThrower(Stage.Add("Thrower"), Who.Ginger, 2));
        var thrower = LS_Char_Controll.Instance!;
        var (hand, ground) = (thrower.StonePosi!, thrower.StoneDropPosi!);
        // Seeing the ground a second time, after the hand, proves that the throw repeats and the
        // stone was not merely put back.
        game.Until(() => IsAt(ground), 2).Until(() => IsAt(hand), 4).Until(() => IsAt(ground), 2);

        // An inactive stone counts as being nowhere, even if its position matches the mark.
        bool IsAt(SceneObject mark) => thrower.StoneImg!.Active && Vector3.Distance(thrower.StoneImg.Position, mark.Position) < 0.01f;
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(13, true)]
    [InlineData(43, true)]
    public void Each_spot_of_the_map_shows_one_character_and_a_tree_puller_is_heard_only_from_near(int level, bool heard)
    {
        using var game = TestGame.In(SceneNames.Map, new() { Save = { ["levelsUnlock_87"] = level } }).Wait(2);
        var spots = Stage.FindAll<InstanceMiniChar>();
        Assert.All(spots, spot => Assert.Single(spot.Owner.AllBelow<Figure>()));
        // The pattern is false for a missing audio source as well as for a disabled one, so spots
        // without sound are simply not counted.
        Assert.Equal(heard ? 1 : 0, spots.Count(spot => spot.audioS is { Enabled: true }));
    }

    /// <summary>
    /// Two seconds cover 100 units, or 50 a second; half a second covers 12.5, or only 25 a second,
    /// so a short time also lowers the pace. The wait of 3 seconds outlasts each case.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 12.5f)]
    [InlineData(2, 100)]
    public void The_mover_goes_its_speed_each_step_and_less_when_its_time_is_short(float seconds, float distance)
    {
        using var game = TestGame.Bare(() => Stage.Add("Track").AddChild("Mover", 7).Add(new Anims { Speed = 1, TimetoTravel = seconds }));
        game.Wait(3);
        Assert.Equal(distance, Stage.Find("Mover")!.LocalX, 0.01f);
    }

    [Fact]
    public void A_prop_plays_only_the_first_of_its_loops_and_stops_upright()
    {
        using var game = TestGame.Bare(() => Stage.Add("Prop").Scaled(2).Add(new All_LS_Animations
        {
            isScale = true,
            ScaleX = 1.5f,
            ScaleY = 1,
            ScaleZ = 1,
            isRotate = true,
            RotateZ = 20,
        }));
        var prop = Stage.Find<All_LS_Animations>()!;
        // The scale of 2 grows by 1.5 to 3. The angle is still 0 although rotation is enabled too,
        // so only the scale loop ran.
        game.Until(() => prop.Owner.LocalScale.X == 3, 2);
        Assert.Equal(0, prop.Owner.Angle);

        prop.OnRotate();
        // Turning by 20 is read as 340, that is -20 brought into the range from 0 to 360.
        Assert.Equal(340, prop.Owner.Angle);
        prop.StopTween();
        game.Wait(1);
        // Stopping sets the scale to one, not back to the 2 the prop was given.
        Assert.Equal((Vector3.One, 0), (prop.Owner.LocalScale, prop.Owner.Angle));
    }

    [Fact]
    public void The_diner_munches_once_after_eating_and_then_idles_or_claps()
    {
        using var game = TestGame.In(() =>
        {
            SoundTables.AddMap();
            Cast.Diner(Stage.Add("Spot"), 2);
        });
        var diner = FeedAnimController.Instance!;
        diner.PlayAnim(FeedStates.Eat);
        var states = game.Frames(1).StatesOf(diner.currentAnimator, 30);
        // The first state is the eating itself and is skipped. Both others must turn up within the
        // 30 seconds, in any order and number.
        Assert.Equal(["Claps", "Idle01"], states.Skip(1).Distinct().Order());
        Assert.Single(game.Heard, "voices/Munch1");
    }

    [Fact]
    public void The_chef_swings_until_stopped_the_winner_dances_and_a_bystander_blinks_one_second_in_three()
    {
        using var game = TestGame.Bare(() =>
        {
            var street = Stage.Add("Street");
            Cast.WavingChef(street, 2);
            Cast.Winner(street, 2);
            Cast.Bystander(street.AddChild("Gent"), Who.Gent, 2);
        });
        var (chef, winner) = (Stage.Find<CrumbetCharAnim>()!, Stage.Find<WinningCharacterAnimation>()!);
        var bystander = Stage.Find<LS_CharAnim>()!;
        game.Until(() => chef.RightHand.Angle == 0 && chef.BodyPivot.LocalY == CrumbetCharAnim.LowestBodyY, 1.1f);
        chef.StopAnimChar();
        game.Until(() => winner.KneePivots[0].Angle == 12, 2);
        // The chef's hand is read only after the wait for the winner, so an angle still at 0 shows
        // that the stop held.
        Assert.Equal((0, false), (chef.RightHand.Angle, bystander.Char.Enabled));
        game.Until(() => bystander.Char.Enabled, 1).Until(() => bystander.Owner.LocalScale.Y == bystander.y1, 1.1f);
    }
}
