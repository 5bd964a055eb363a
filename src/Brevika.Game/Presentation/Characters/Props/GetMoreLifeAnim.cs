namespace Brevika.Game.Presentation;

/// <summary>The cues of the get-more-lives board. The board animates itself, so both end in empty hooks.</summary>
public sealed class GetMoreLifeAnim : Component
{
    const float CueDelay = 0.5f;

    public static GetMoreLifeAnim? obj { get => field.OrNull(); private set; }

    public SceneObject? GetmorelifeBT { get; init; }

    public SceneObject? FbBtn { get; init; }

    public SceneObject? CloseBt { get; init; }

    public SceneObject? LifeCoin { get; init; }

    public void ShowLifePage() => CallAfter(CueDelay, LifeShowAnim);

    public void HideLifePage() => CallAfter(CueDelay, LifeHideAnim);

    protected override void OnWake() => obj = this;

    void LifeShowAnim()
    {
    }

    void LifeHideAnim()
    {
    }
}
