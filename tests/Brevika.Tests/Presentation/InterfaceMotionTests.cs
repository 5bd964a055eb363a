/*
 * Checks the scripted motions of interface pieces by letting a bare game run for a set time and
 * comparing scale, position, angle, alpha or picture with fixed numbers. xUnit builds a new
 * instance for each case, so every case has its own game and star sprite, and Dispose closes that
 * game afterwards. Most checks go through ScaleAfter, which first advances the game and then
 * asserts, so its times add up: each is counted from the previous check and not from the start of
 * the motion.
 */
namespace Brevika.Tests;

public sealed class InterfaceMotionTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();
    /// <summary>
    /// Field initialisers run in textual order, so the game exists before this sprite is created;
    /// keep the two fields in this order.
    /// </summary>
    readonly SceneObject piece = InterfaceRoot.Create("Screen").AddSprite("Piece", "ui/icons/star", 80).Owner;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The last two numbers are the scale at the peak. XYINVERSE with 0.2 gives 1 + 0.2 and 1 -
    /// 0.2, while 1.5 gives 2 and 0 instead of 2.5 and -0.5, so the change is held to 1. HEARTBEAT
    /// is expected at its resting scale at the moment when the others peak.
    /// </summary>
    [Theory]
    [InlineData(EffectType.XYINVERSE, 0.2f, 1.2f, 0.8f)]
    [InlineData(EffectType.XYINVERSE, 1.5f, 2, 0)]
    [InlineData(EffectType.YINVERSE, 0.2f, 1.25f, 1.2f)]
    [InlineData(EffectType.XYPROPORTION, 0.2f, 1.2f, 1.2f)]
    [InlineData(EffectType.JELLYEFFECT_Y, 0.2f, 0.8f, 1.2f)]
    [InlineData(EffectType.JELLYEFFECT_X, 0.2f, 1.2f, 1)]
    [InlineData(EffectType.JELLYEFFECT_XY, 0.2f, 1.2f, 1.2f)]
    [InlineData(EffectType.JELLYEFFECTINX, 0.2f, 0.8f, 1)]
    [InlineData(EffectType.HEARTBEAT, 0.2f, 1, 1)]
    public void A_pulse_peaks_rests_and_repeats_until_stopped(EffectType shape, float amount, float x, float y)
    {
        var pulse = piece.Add(new Tweens
        {
            ScaleEffectType = shape,
            ChangeAmount = amount,
            TotalTime = 0.25f,
            WaitAtLoop = 1,
            LoopOn = true,
        });
        pulse.StartSteps(pulse.StartAnim(0));
        ScaleAfter(0.25f, x, y);
        ScaleAfter(0.5f, 1, 1);
        // This is 1.75 seconds in: the first peak at 0.25 plus one round of 0.25 out, 0.25 back
        // and 1 of waiting. The wider tolerance allows for frames that do not land exactly on the
        // peak.
        ScaleAfter(1, x, y, within: 0.07f);
        pulse.StopAnim();
        // The arguments are read before ScaleAfter waits, so this compares the scale at the stop
        // with the scale 1.3 seconds later. A tolerance of 0 demands that the piece stays frozen.
        ScaleAfter(1.3f, piece.LocalScale.X, piece.LocalScale.Y, within: 0);
    }

    [Fact]
    public void A_button_squashes_while_held_and_recovers_even_if_hidden_meanwhile()
    {
        var pixel = TestGame.PixelOf(piece.Pressable());
        game.Press(pixel);
        ScaleAfter(0.2f, 0.8f, 0.9f);
        game.Release(pixel);
        ScaleAfter(1.1f, 1, 1);

        game.Press(pixel);
        // Hiding the piece between press and release could leave it squashed, so the check below
        // waits 0 seconds and leaves no time for a gradual recovery.
        piece.Active = false;
        game.Release(pixel);
        ScaleAfter(0, 1, 1);
    }

    [Fact]
    public void A_jelly_wobble_starts_again_after_a_press()
    {
        piece.Add<Collider>();
        piece.Add<mouseDownEffect>();
        piece.Add(new JellyScaleLoop { AutomaticStart = true });
        ScaleAfter(1.8f, 0.9f, 1.1f);
        game.Tap(piece);
        ScaleAfter(1.3f, 1, 1);
        ScaleAfter(1.5f, 0.9f, 1.1f);
    }

    /// <summary>
    /// The third flag feeds both left and up: true moves the waiting place to -x or +y, false to +x
    /// or -y, hence (3, -3) in the last case.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 3, 0)]
    [InlineData(true, false, true, -3, 0)]
    [InlineData(false, true, true, 0, 3)]
    [InlineData(true, true, false, 3, -3)]
    public void A_mover_waits_aside_slides_home_and_leaves_by_one_unit(bool alongX, bool alongY, bool leftOrUp, float x, float y)
    {
        var home = piece.At(10, 20).Position;
        var mover = piece.Add(new MoveUIBase
        {
            xDir = alongX,
            yDir = alongY,
            left = leftOrUp,
            up = leftOrUp,
            addValue = 3,
            time = 0.5f,
        });
        Assert.Equal(home + new Vector3(x, y, 0), piece.Position);

        mover.CallWithReverse();
        game.Wait(1.4f);
        Assert.Equal(home, piece.Position);
        game.Wait(0.7f);
        // By now the piece is away from home again, but only by a third of its waiting offset: (3,
        // -3) becomes (1, -1).
        Assert.Equal(home + new Vector3(x, y, 0) / 3, piece.Position);
    }

    [Fact]
    public void A_panel_plays_its_movers_in_and_out_with_its_backdrop()
    {
        var text = piece.AddLabel("Text", "Hello", 20);
        text.Owner.Add(new MoveUIBase { IsText = true, alphaFade = true });
        piece.Add(new MoveUIBase { popup = true });
        // The same piece is popup, panel holder and backdrop, so one sprite shows the scaling on
        // the way in and is switched off on the way out.
        var panel = piece.Add(new ChefButtonUIAnims { mb_IsOnStart = true, blackScreen = true, _blackTexture = piece });
        Assert.Equal(0, text.Alpha);
        ScaleAfter(0.05f, 0.5f, 0.5f);
        ScaleAfter(1, 1, 1);
        Assert.Equal(1, text.Alpha);

        panel.ReverseAll();
        game.Wait(1.1f);
        Assert.Equal((0, false), (text.Alpha, piece.Get<Sprite>().Enabled));
    }

    [Theory]
    [InlineData(AnimType.ZOOMINOUT, 0.1f)]
    [InlineData(AnimType.UPDOWN, 5)]
    [InlineData(AnimType.LEFTRIGHT, 5)]
    [InlineData(AnimType.BOUNCE, 5)]
    [InlineData(AnimType.ROTATE, 20)]
    [InlineData(AnimType.LEFTRIGHTORUPDOWN, 5)]
    [InlineData(AnimType.POPUPEFFECT, 0.2f)]
    public void A_part_moves_rests_where_it_began_and_goes_on_until_its_holder_stops_it(AnimType motion, float amount)
    {
        // A starting angle other than 0 tells a return to rest from a reset to zero. The matrix
        // compares position, rotation and scale in one go.
        piece.Angle = 30;
        var rest = piece.Matrix;
        piece.Add(new ButtonAnims
        {
            TargetAnim = motion,
            Amount = amount,
            TargetTime = 1,
            WaitTimeToLoop = 2,
            RotateEulerAngles = true,
        });
        var holder = piece.Parent!.Add<LevelCompleteCharacterAnim>();
        game.Frames(1);
        holder.StartAnimation();
        game.Until(() => piece.Matrix != rest, 0.1f).Wait(1.2f);
        Assert.Equal(rest, piece.Matrix);

        // A round is 1 second of motion and 2 of waiting. The rest check came 1.2 seconds into it,
        // so the next start is due in about 1.8.
        game.Until(() => piece.Matrix != rest, 2).Wait(1.2f);
        holder.StopAnimation();
        // The timeout is the wanted result: 6 seconds would hold two more rounds, and the piece
        // must not move in them.
        Assert.Throws<TimeoutException>(() => game.Until(() => piece.Matrix != rest, 6));
    }

    [Fact]
    public void A_flash_pops_in_and_fades_each_time_it_is_shown()
    {
        piece.Add<ScaleOnEnable>();
        for (int showing = 0; showing < 2; showing++)
        {
            piece.Active = true;
            ScaleAfter(0.25f, 1, 1);
            Assert.Equal(1, piece.Get<Sprite>().Alpha);
            game.Wait(0.15f);
            Assert.Equal(0, piece.Get<Sprite>().Alpha);
            piece.Active = false;
        }
    }

    [Fact]
    public void A_coin_reveal_opens_its_display_and_folds_it_again()
    {
        var (coins, display) = (Stage.Add("Coins"), Stage.Add("Display").Scaled(0));
        coins.Active = false;
        piece.Add(new ScaleObject { CoinParticles = coins, CoinsShowCase = display });
        ScaleAfter(1.7f, 0, 0);
        Assert.Equal((true, 1), (coins.Active, display.LocalScale.Y));
        game.Wait(0.6f);
        Assert.Equal(0, display.LocalScale.Y);
    }

    [Fact]
    public void The_flip_book_the_dots_and_the_highlight_each_cycle()
    {
        var book = piece.Add(new CustomAnimator { Speed = 0.5f, SpriteImages = ["ui/icons/coin", "ui/icons/heart"] });
        var dots = piece.AddLabel("Text", "", 20);
        piece.Add(new loadRotater { loadingTxt = dots });
        piece.Add<ChefUIHighlightAnimation>().EnableScriptAfterDelay(0);
        book.StartSteps(book.StartAnim, 0.5f);
        game.Wait(0.2f);
        // LINQ pulls one element at a time, so each wait is followed by its own reading. The
        // earlier 0.2 seconds put the readings between picture changes, at about 0.7, 1.2, 1.7 and
        // 2.2 seconds.
        string[] seen = [.. Enumerable.Range(0, 4).Select(_ => game.Wait(0.5f)).Select(_ => $"{book.localImage!.Picture} {dots.Text}")];
        Assert.Equal(["ui/icons/coin Loading.", "ui/icons/heart Loading..", "ui/icons/coin Loading...", "ui/icons/heart Loading."], seen);
        Assert.InRange(piece.LocalScale.X, 1.04f, 1.15f);

        book.StopAnim();
        // Another half second would have turned the page to the coin, so the heart proves the
        // stop.
        game.Wait(0.5f);
        Assert.Equal("ui/icons/heart", book.localImage!.Picture!.Name);
    }

    void ScaleAfter(float seconds, float x, float y, float within = 0.01f)
    {
        game.Wait(seconds);
        Assert.Equal(x, piece.LocalScale.X, within);
        Assert.Equal(y, piece.LocalScale.Y, within);
    }
}
