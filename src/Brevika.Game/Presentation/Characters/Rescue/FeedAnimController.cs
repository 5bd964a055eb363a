namespace Brevika.Game.Presentation;

/// <summary>A customer who eats when told to, and between meals idles or claps.</summary>
public sealed class FeedAnimController : Component
{
    public const string Parameter = "AnimCount";

    static FeedAnimController? _instance;

    public static FeedAnimController? Instance => Stage.Instance(ref _instance);

    public Animator currentAnimator => field ??= Owner.Get<Animator>();

    public FeedStates currentState { get; private set; }

    public void PlayAnim(FeedStates state)
    {
        currentState = state;
        currentAnimator.Set(Parameter, (int)state);
    }

    /// <summary>A clip has ended.</summary>
    public void Finished()
    {
        if (currentState == FeedStates.Eat)
        {
            AudioClipManager.Instance.PlayFeedSound(0);
        }

        PlayAnim(Chance.Pick([FeedStates.Idle01, FeedStates.Claps]));
    }
}
