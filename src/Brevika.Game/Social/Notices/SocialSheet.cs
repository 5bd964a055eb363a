namespace Brevika.Game.Social;

/// <summary>The local social network's own screen. Game time stands still under it, so it keeps real time and its own back key.</summary>
public sealed class SocialSheet : Component
{
    public required SceneObject Panel { get; init; }
    public required Action<bool> Answered { get; init; }

    public void Answer(bool confirmed)
    {
        if (!IsDestroyed)
        {
            Owner.Destroy();
            Answered(confirmed);
        }
    }

    protected override void OnWake()
    {
        Owner.Persistent = true;
        BackButton.Instance.Enabled = false;
        Panel.ScaleFrom(0.7f, 0.35f, Ease.OutBack).InRealTime();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
        {
            Answer(confirmed: false);
        }
    }

    protected override void OnDestroyed() => Host.Post(() => BackButton.Instance.Enabled = true);
}
