namespace Brevika.Game.Presentation;

/// <summary>Rests its object's animation for a moment, at the point where the clip calls <see cref="RescueEnd"/>.</summary>
public sealed class RescueObject : Component
{
    public void RescueEnd()
    {
        Owner.Get<Animator>().Enabled = false;
        CallAfter(2, PlayAfter);
    }

    public void PlayAfter() => Owner.Get<Animator>().Enabled = true;
}
