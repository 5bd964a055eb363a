namespace Brevika.Game.Presentation;

/// <summary>A flip-book.</summary>
public sealed class CustomAnimator : Component
{
    const float ShortestFrame = 0.005f;

    /// <summary>Each picture shows for one second less this.</summary>
    public float Speed { get; set; }

    public required Picture[] SpriteImages { get; init; }
    public Sprite? localImage { get; private set; }

    /// <summary>Run it as <c>StartSteps(StartAnim, wait)</c> on this component, so that <see cref="StopAnim"/> can end it.</summary>
    public Steps StartAnim(float waitTime)
    {
        yield return Delay.Seconds(waitTime);
        for (int i = 0; ; i = (i + 1) % SpriteImages.Length)
        {
            localImage?.Picture = SpriteImages[i];
            yield return Delay.Seconds(Math.Clamp(1 - Speed, ShortestFrame, 1));
        }
    }

    public void StopAnim() => StopSteps(StartAnim);

    protected override void OnStart() => localImage = Owner.Get<Sprite>();
}
