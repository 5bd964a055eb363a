/*
 * Turns the animator's switch on at every enable, then checks its state each frame and destroys
 * the whole owning object, not just this component, once the state reads "Complete".
 */
namespace Brevika.Game.Shell;

/// <summary>Plays an animated effect once and removes it.</summary>
public sealed class SR_LifeSpan : Component
{
    const string Switch = "StartEffect";

    public Animator anim { get; private set; } = null!;

    public void stopAnim()
    {
        anim.Set(Switch, false);
        Log.Info("stop anim");
    }

    protected override void OnWake() => anim = Owner.Get<Animator>();

    protected override void OnEnabled() => anim.Set(Switch, true);

    protected override void OnFrame()
    {
        if (anim.State == "Complete")
        {
            Owner.Destroy();
        }
    }
}
