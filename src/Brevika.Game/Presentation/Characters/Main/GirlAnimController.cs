namespace Brevika.Game.Presentation;

/// <summary>The girl, who reacts to play beside the board and cheers on the level-complete popup.</summary>
public sealed class GirlAnimController : Component
{
    internal const int SadSound = 2;

    /// <summary>The trigger of each state, named once: naming an enum value afresh would allocate at every reaction.</summary>
    static readonly Dictionary<GirlStates, string> Triggers = Enum.GetValues<GirlStates>().ToDictionary(state => state, state => state.ToString());

    static GirlAnimController? _instance;

    public static GirlAnimController? Instance => Stage.Instance(ref _instance);

    public Animator currentAnimator => field ??= Owner.Get<Animator>();

    public GirlStates currentState { get; private set; }

    public void PlayAnim(GirlStates state)
    {
        currentState = state;
        currentAnimator.Fire(Triggers[state]);
        if (state == GirlStates.Sad)
        {
            AudioClipManager.Instance.PlayCharacterSound(SadSound);
        }
    }

    /// <summary>A clip has ended. Once she has reacted to anything she keeps to her livelier idle.</summary>
    public void Finished() => PlayAnim(currentState == GirlStates.IdleNorm ? GirlStates.IdleNorm : GirlStates.IdleTwo);

    public void LevelFinished() => Finished();
}
