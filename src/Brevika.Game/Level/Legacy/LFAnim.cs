namespace Brevika.Game.Level;

/// <summary>The older level-failed page, which <see cref="LevelFail"/> has replaced. It waits off screen.</summary>
public sealed class LFAnim : Component
{
    public const float CakeScale = 2.8f;
    public const float RetryScale = 3.36f;
    public const float LogInScale = 2.8f;

    const float ParkedX = -30;
    const float StepSeconds = 0.5f;

    public static LFAnim? obj { get => field.OrNull(); private set; }

    /// <summary>Promises coins for the first social log-in.</summary>
    public required SceneObject FreeCoinsImage { get; init; }

    public required SceneObject Board1 { get; init; }

    /// <summary>Comes in behind <see cref="Board1"/>, and then drops out from under it.</summary>
    public required SceneObject Board2 { get; init; }

    public required SceneObject RetryBtn { get; init; }

    public required SceneObject FbButton { get; init; }

    public required SceneObject Cake { get; init; }

    public void HidePageAnimation()
    {
        Board1.LocalX = Board2.LocalX = ParkedX;
        Array.ForEach([Cake, RetryBtn, FbButton], static part => part.Scaled(0));
    }

    public void startPageAnimation()
    {
        HidePageAnimation();
        Board1.MoveLocalTo(Axes.X(0), StepSeconds);
        Board2.MoveLocalTo((0, 1.6f), StepSeconds);
        Board2.MoveLocalTo((0, -10.4f), StepSeconds).After(StepSeconds);
        RetryBtn.ScaleTo(RetryScale, StepSeconds).After(0.6f);
        FbButton.ScaleTo(LogInScale, StepSeconds).After(0.7f);
        Cake.ScaleTo(CakeScale, 0).After(0.8f);
    }

    protected override void OnWake()
    {
        obj = this;
        HidePageAnimation();
    }

    protected override void OnStart() => FreeCoinsImage.Active = SavedProgress.IsLogInRewardOpen;
}
