namespace Brevika.Game.Presentation;

/// <summary>Hears the end of a pet's clip and gives the other pet the next turn.</summary>
public sealed class AfterAnimation : Component
{
    /// <summary>Which pet shows next, 1 or 2.</summary>
    public static int num { get; private set; } = 1;

    public void AnimDone()
    {
        PetAnimation.obj?.HidePet();
        num = num == 1 ? 2 : 1;
    }
}
