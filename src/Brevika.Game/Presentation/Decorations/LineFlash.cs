namespace Brevika.Game.Presentation;

/// <summary>A flash that grows and vanishes each time its object is enabled.</summary>
/// <param name="size">The scale that it grows towards.</param>
public abstract class LineFlash(Vector2 size) : Component
{
    const float GrowSeconds = 0.4f;
    const float VanishSeconds = 0.1f;

    /// <summary>How long one flash lasts, from its start until it is gone.</summary>
    public const float Seconds = GrowSeconds + VanishSeconds;

    // Every flash plays these two again, so that a flash that recurs makes no garbage.
    Tween? grow;
    Tween? fade;

    public SceneObject? RingEffect { get; init; }

    public void animate()
    {
        grow = grow?.Restart() ?? Owner.ScaleTo(size, 0.5f, Ease.OutBack);
        fade = fade?.Restart() ?? Vanish().After(GrowSeconds);
    }

    /// <summary>Cuts the flash short.</summary>
    public void init()
    {
        Owner.StopTweens();
        Vanish();
    }

    public void OnDisble() => init();

    protected override void OnEnabled() => animate();

    protected Tween Vanish() => Owner.ScaleTo(0, VanishSeconds, Ease.Linear);
}
