namespace Brevika.Game.Economy;

/// <summary>Sits on the popper's hammer: shows the hit at the end of the swing, then puts the hammer away.</summary>
public sealed class AnimFalse : Component
{
    public const float SwingSeconds = 0.5f;

    const float EffectSeconds = 4;

    public void showHammerEffect() => CallAfter(SwingSeconds, Hit);

    void Hit()
    {
        if (BoosterStrip.obj is { lolipopanim: var hammer } bar)
        {
            bar.lolipopanimeffect.Create(position: hammer.Position).DestroyAfter(EffectSeconds);
            hammer.ScaleTo(1, 2.2f).After(1);
        }

        CallAfter(0.2f, PutAway);
    }

    void PutAway() => Owner.Parent!.Active = false;
}
