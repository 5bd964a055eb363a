/*
 * Shows a state by writing its number into one integer parameter of the animator, so the order of
 * BoyStates is part of the contract; clip end and level end both lead back to idle.
 */
namespace Brevika.Game.Presentation;

/// <summary>The boy beside the board.</summary>
public sealed class BoyAnimController : Component
{
    public const string Parameter = "AnimCount";

    static BoyAnimController? _instance;

    public static BoyAnimController? Instance => Stage.Instance(ref _instance);

    public Animator currentAnimator => field ??= Owner.Get<Animator>();

    public void PlayAnim(BoyStates state)
    {
        currentAnimator.Set(Parameter, (int)state);
        if (state == BoyStates.Sad)
        {
            // The sound's index is the girl's own constant, so changing it there changes his too.
            AudioClipManager.Instance.PlayCharacterSound(GirlAnimController.SadSound);
            Log.Info("yayyiiii");
        }
    }

    public void Finished() => PlayAnim(BoyStates.Idle);

    public void LevelFinished() => Finished();
}
