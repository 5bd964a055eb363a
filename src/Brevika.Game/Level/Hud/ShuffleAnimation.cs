namespace Brevika.Game.Level;

/// <summary>The banner that says that the board has no moves. It rests at scale zero.</summary>
public sealed class ShuffleAnimation : Component
{
    static ShuffleAnimation? _instance;

    Vector3 defaultScale;

    public static ShuffleAnimation Instance => Stage.InstanceOrNew(ref _instance, nameof(ShuffleAnimation));

    public Steps PlayAnim()
    {
        if (WinningConditions.obj is not { isGameOver: false })
        {
            yield break;
        }

        Owner.Active = true;
        Owner.StopTweens();
        Owner.ScaleTo(defaultScale);
        yield return Delay.Seconds(2);
        Owner.ScaleTo(0);
    }

    /// <summary>Makes the banner vanish at once.</summary>
    public void Reset()
    {
        Owner.StopTweens();
        Owner.Scaled(0);
    }

    /// <summary>Takes its present scale as the one to grow to, and vanishes.</summary>
    public void Reset(bool reset)
    {
        defaultScale = Owner.LocalScale;
        Reset();
    }

    public void hideShuffleObject() => Owner.Active = false;

    protected override void OnWake()
    {
        _instance = this;
        Reset(true);
    }
}
