/*
 * Plays the burst in about 1.9 seconds, as steps run from ShowEffect. The wheel and tint come
 * first, the title 0.2 seconds later, and the particles and pastries 0.3 seconds after that; one
 * second on, they start to withdraw. shouldRotate links the steps to OnFrame, which turns the
 * wheel only while it is set.
 */
namespace Brevika.Game.Level;

/// <summary>The burst at the moment of a win: a wheel of light, a title that springs in and a ring of pastries.</summary>
public sealed class CrumbetEffect : Component
{
    public static CrumbetEffect? Instance { get => field.OrNull(); private set; }

    public bool shouldRotate { get; private set; }

    public required SceneObject EffectWheel { get; init; }

    public required SceneObject Popup { get; init; }

    /// <summary>They burst out to where they are authored.</summary>
    public required SceneObject[] Gems { get; init; }

    public required SceneObject ParticlesCrumbet { get; init; }

    public required SceneObject tintImg { get; init; }

    /// <summary>Degrees a frame by which the wheel turns.</summary>
    public float Speed { get; init; }

    public Steps ShowEffect()
    {
        yield return Delay.Frame;
        EffectWheel.Active = tintImg.Active = shouldRotate = true;
        EffectWheel.FadeFrom(0.3f, 0.3f);
        AudioClipManager.Instance.Play(InGameSounds.BoomEffect);
        yield return Delay.Seconds(0.2f);

        Popup.Active = true;
        Popup.ScaleFrom(Popup.LocalScale.XY() * 0.8f, 1, Ease.OutElastic);
        yield return Delay.Seconds(0.3f);

        ParticlesCrumbet.Active = true;
        foreach (var gem in Gems)
        {
            gem.Active = true;
            gem.MoveLocalFrom(Vector3.Zero, 0.3f, Ease.OutSine);
        }

        yield return Delay.Seconds(1);
        // The way back takes 0.3 seconds, but the pastries are hidden after 0.2. With the sine
        // ease they have then covered about 87% of the way to the centre, so little of the
        // movement is lost.
        Array.ForEach(Gems, static gem => gem.MoveLocalTo(Vector3.Zero, 0.3f, Ease.OutSine));
        yield return Delay.Seconds(0.2f);

        Array.ForEach(Gems, static gem => gem.Active = false);
        tintImg.Active = ParticlesCrumbet.Active = false;
        Popup.ScaleTo(0, 0.3f);
        EffectWheel.FadeTo(0, 0.3f);
        yield return Delay.Seconds(0.2f);

        EffectWheel.Active = shouldRotate = false;
    }

    protected override void OnWake()
    {
        Instance = this;
        // The component's own object is not in this list, because it has to stay active for
        // OnFrame to turn the wheel.
        foreach (var part in (SceneObject[])[EffectWheel, Popup, ParticlesCrumbet, tintImg, .. Gems])
        {
            part.Active = false;
        }
    }

    protected override void OnFrame()
    {
        if (shouldRotate)
        {
            EffectWheel.Angle += Speed;
        }
    }
}
