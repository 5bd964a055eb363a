/*
 * Runs the overlay as a timed sequence. OnWake hides the parts and the object itself; Show
 * switches the object on, waits, darkens the screen, brings in the title and star, and queues the
 * pastries for 0.3 seconds later. It then starts Leave as steps of its own and ends, so the end of
 * Show is not the end of the effect. Leave holds for 2.85 seconds, fades the overlay and, 1.5
 * seconds later, has the object switched off, about 4.35 seconds after the title appeared.
 */
namespace Brevika.Game.Level;

/// <summary>
/// The overlay that heralds the end-of-level bonus: the screen darkens, a title pops up and pastries swing round it.
/// </summary>
public sealed class BoomEffect : Component
{
    const float TintAlpha = 0.75f;
    const float ShowSeconds = 2.85f;
    const float SwollenTitleScale = 5;

    static BoomEffect? _instance;

    public static BoomEffect? Instance => Stage.Instance(ref _instance);

    public required SceneObject GameTitle { get; init; }

    /// <summary>The pastries; at least three.</summary>
    public required SceneObject[] Elements { get; init; }

    public required SceneObject Star { get; init; }

    public SceneObject[] Sparks { get; init; } = [];

    public required Sprite LocalTint { get; init; }

    /// <summary>Holds the confetti.</summary>
    public required SceneObject ParticlesCamera { get; init; }

    public Steps Show(float wait)
    {
        // Takes back a switch-off still queued by an earlier Leave, which would otherwise hide the
        // object that is being shown.
        CancelCall(Deactive);
        Owner.Active = true;
        yield return Delay.Seconds(wait);

        if (WinningConditions.obj is not null)
        {
            GirlAnimController.Instance?.PlayAnim(GirlStates.Dance);
        }

        LocalTint.Owner.Active = true;
        Owner.TweenValue(0, TintAlpha, ChangeAlpha, 0.5f);
        AudioClipManager.Instance.Play(InGameSounds.BoomEffect);
        yield return Delay.Frame;

        GameTitle.Active = true;
        GameTitle.ScaleFrom(0, 0.8f, Ease.OutBack);
        ParticlesCamera.Active = true;
        Star.Active = true;
        CallAfter(0.3f, BringElements);
        StartSteps(Leave);
    }

    public void ChangeAlpha(float alpha) => LocalTint.Tint = Colour.Black.WithAlpha(alpha);

    public void TitleAlpha(float alpha) => GameTitle.Opacity = Star.Opacity = alpha;

    public void Deactive() => Owner.Active = false;

    /// <summary>Spins a spark in and hides it again.</summary>
    public Steps GlowSparkEffect(SceneObject spark, float wait)
    {
        yield return Delay.Seconds(wait);
        spark.Active = true;
        // The spark turns in from either side at random. Both tweens last 0.3 seconds, the same as
        // the wait after them, so it vanishes just as it settles.
        spark.RotateFrom(Chance.Pick([230f, -230f]), 0.3f);
        spark.ScaleFrom(0, 0.3f);
        yield return Delay.Seconds(0.3f);
        spark.Active = false;
    }

    protected override void OnWake()
    {
        _instance = this;
        // The tint starts clear, so switching it on in Show does not flash a dark screen before
        // the tween sets its first value.
        ChangeAlpha(0);
        foreach (var part in (SceneObject[])[Owner, GameTitle, LocalTint.Owner, Star, ParticlesCamera, .. Elements, .. Sparks])
        {
            part.Active = false;
        }
    }

    void BringElements()
    {
        foreach (var (index, element) in Elements.Index())
        {
            element.Active = true;
            element.MoveLocalFrom(Vector3.Zero, 0.5f);
            // Only the width starts smaller: an authored x scale of 2 springs from 1.5 back to 2.
            element.ScaleFrom(Axes.X(element.LocalScale.X * 0.75f), 0.5f, Ease.OutElastic);
            // The first pastry swings between its own angle and 15 degrees, the others between
            // theirs and 0.
            element.RotateTo(index == 0 ? 15 : 0, 1, Ease.Linear).PingPong();
        }
    }

    Steps Leave()
    {
        yield return Delay.Seconds(ShowSeconds);
        ParticlesCamera.Active = false;
        Owner.TweenValue(TintAlpha, 0, ChangeAlpha, 0.5f);
        Owner.TweenValue(1, 0, TitleAlpha, 0.5f);
        // The title is still growing when it disappears: its opacity reaches 0 after 0.5 seconds,
        // its scale reaches 5 after 0.6.
        GameTitle.ScaleTo(SwollenTitleScale, 0.6f);
        foreach (var element in Elements)
        {
            element.ScaleTo(0, 0.3f, Ease.InBack);
        }

        yield return Delay.Seconds(1.5f);
        LocalTint.Owner.Active = false;
        CallAfter(0, Deactive);
    }
}
