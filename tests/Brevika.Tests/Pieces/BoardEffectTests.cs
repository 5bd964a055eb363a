/*
 * Checks the visual effects around the pieces: that they start, follow the right path or text, and
 * are gone after their time. Most tests open a quiet board, call an effect directly through its
 * shared object and let game time run before looking at the stage. The curve test needs no game,
 * since it compares only the points that PerabolicPath returns.
 */
namespace Brevika.Tests;

public class BoardEffectTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_effect_plays_with_any_colour_and_ends(bool pooled)
    {
        using var game = TestGame.OnBoard(QuietBoard.With(5, (0, 0, "f")), new() { Configure = gm => gm.usingPoolManager = pooled });
        var pool = Pool.Named(CustomAnimations.animPoolName);
        // Counts copies made from templates on the stage as well as those taken from the pool, so
        // that the same check holds whether or not pooling is on.
        int Showing() => Stage.Roots.Count(root => root.Source is not null) + pool.Taken.Count();
        int before = Showing();
        foreach (var type in Enum.GetValues<animType>().Except([animType.JELLYCREATE]))
        {
            // -1 and PieceSkins.Count lie just outside the skin indexes, and an effect must cope
            // with them as well.
            foreach (int colour in new[] { -1, 2, 10, PieceSkins.Count })
            {
                CustomAnimations.Instance.doAnim(type, 0, 4, colour);
            }
        }

        // Shows that the effects really appeared; without this the later return to the old count
        // would prove nothing.
        Assert.True(Showing() > before + 60);
        game.Wait(3.1f);
        Assert.Equal(before, Showing());
    }

    [Fact]
    public void The_templates_work_without_a_board_and_end_by_themselves()
    {
        using var game = TestGame.Bare(() => PieceKinds.AddForHelp());
        var effects = CustomAnimations.Instance;
        SceneObject[] copies = [effects.bombAnim!.Create(), effects.horizontalAnim!.Create(), effects.PieceDestroyEffects[1].Create()];
        CustomAnimations.Tint(copies[0], 1);
        Assert.Equal(SpecialFive.mee.PieceColors[1], copies[0].Child("Bubbles PS").Get<Particles>().Tint);
        SpecialFive.mee.skin[0].Create();

        game.Wait(2.1f);
        Assert.All(copies, copy => Assert.True(copy.IsDestroyed));
    }

    [Fact]
    public void Curves_pass_through_their_control_points()
    {
        // The inner points stand at 20% and 80% of the way in X but at 25% and 75% in Y, which
        // bends the line. The flight keeps to z -15 and only its last point comes to -1, although
        // the target given has z 0.
        Assert.Equal(
            [new(0, 0, -15), new(2, 2.5f, -15), new(8, 7.5f, -15), new(10, 10, -1)],
            PerabolicPath.Path(default, new(10, 10, 0), 1, true));
        Assert.Equal([new(5, 0, -15), new(2, 5, -15), new(0, 10, -1)], PerabolicPath.Path(new(5, 0, 0), new(0, 10, 0), 0, 0, true));
        Assert.Equal([new(0, 0, -20), new(3, 2, -20), new(0, 8, -1)], PerabolicPath.Path(default, new(0, 8, 0), true));
        Assert.Equal(new(2, 6, 1), PerabolicPath.PathUpDown(default, new(3, 0, 2))[1]);
    }

    [Theory]
    [InlineData(MovePath.Linear, 1)]
    [InlineData(MovePath.Perabolic, 3)]
    public void A_flight_ends_parked_below_its_target(MovePath path, float endScale)
    {
        using var game = TestGame.OnBoard(QuietBoard.With(5, (0, 0, "f")));
        SceneObject[] flyers = [Stage.Add("First"), Stage.Add("Second"), Stage.Add("Third")];
        var target = new Vector3(4, 9, 0);
        // Only this flyer is given a scale of 3. By the expected values the curved path applies
        // it, while the linear one leaves the scale at 1.
        PerabolicPath.FollowTarget(flyers[0], path, target, 1, new(3), null, false, false);
        PerabolicPath.FollowTarget(flyers[1], path, default, target, 1);
        PerabolicPath.FollowTarget(flyers[2], path, default, target, 1, false, true);

        game.Wait(1.1f);
        // The flyers keep the target's X of 4, but end at Y -1000 and not at its 9.
        Assert.All(flyers, flyer => Assert.Equal(new(4, -1000), flyer.Position.XY()));
        Assert.Equal(endScale, flyers[0].LocalScale.X);
    }

    [Fact]
    public void The_banner_follows_the_chain_and_a_colour_swap_and_is_never_queued()
    {
        using var game = TestGame.OnBoard(QuietBoard.With(5, (0, 0, "f")));
        var banner = ComboPopUp.obj!;
        (int Chain, bool AfterColour, int[] Banners)[] chains =
            [(6, false, [0]), (8, false, [4]), (6, false, [4]), (9, true, [1]), (7, true, [0]), (9, false, [2, 3])];
        // The rows depend on their order, as all use one banner: a chain of 6 gives banner 0 at
        // first, but 4 once a chain of 8 has been shown.
        foreach (var (chain, afterColour, banners) in chains)
        {
            // This can set the flag but never clear it. The last row expects banner 2 or 3 and not
            // 1, so showing a banner must use the flag up.
            ComboPopUp.IsColorBombUsed |= afterColour;
            ComboPopUp.Show(chain);
            // Comes while the first banner is up and must be dropped. If it were queued, its text
            // would still be found after the two waits.
            ComboPopUp.Show(8);
            Assert.Contains(banner.skinIndex, banners);
            Assert.Contains(banner.AppreciateText[banner.skinIndex], game.Wait(0.5f).Texts);
            Assert.False(game.Wait(1.1f).Texts.Intersect(banner.AppreciateText).Any());
        }
    }

    [Fact]
    public void A_score_label_pops_up_in_front_rises_and_vanishes()
    {
        using var game = TestGame.OnBoard(QuietBoard.With(5, (0, 0, "f")));
        var label = game.Cell(1, 1).scoreHUD!;
        label.SetInitialPosition(1, 2, 3);
        label.display(120);
        game.Wait(0.6f);
        Assert.Equal(("120", label.showSize.X), (label.Owner.Get<Label>().Text, label.Owner.LocalScale.X));
        game.Wait(0.6f);
        // The label has risen by 1.5 from Y 2 and stands at z -50, whatever z it was given, shrunk
        // to nothing.
        Assert.Equal((new(1, 3.5f, -50), Vector3.Zero), (label.Owner.Position, label.Owner.LocalScale));
    }

    [Fact]
    public void The_select_marker_flashes_on_a_pressed_piece()
    {
        using var game = TestGame.OnBoard(QuietBoard.With(5, (0, 0, "f")));
        var marker = game.TapCell(2, 2).Manager.selecetedcandyobj!;
        Assert.Equal((true, game.Cell(2, 2).position), (marker.Active, marker.Position));
        Assert.Contains("effects/SelectEffect", game.Heard);
        game.Wait(0.25f);
        Assert.False(marker.Active);
    }
}
