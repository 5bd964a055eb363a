/*
 * Throws its object from one side to the other at random height, speed and delay, spinning and
 * pulsing on the way. CreateAnimation starts all the tweens together, and the end of the move
 * calls OnCompleteDestroy, which hides the object.
 */
namespace Brevika.Game.Pieces;

/// <summary>Sends a decoration tumbling across the level-complete screen once.</summary>
public sealed class LevelCompleteObjectAnimation : Component
{
    const float SideX = 750;
    const int ReachY = 400;

    public void CreateAnimation()
    {
        float startX = Chance.Between(0, 2) == 1 ? SideX : -SideX;
        Owner.At(startX, Chance.Between(-ReachY, ReachY), 0);
        float endY = Chance.Between(-ReachY, ReachY);
        float seconds = 1 + Chance.Between(0.5f, 1);
        float delay = Chance.Between(0.1f, 5);
        Owner.MoveLocalTo((-startX, endY), seconds, Ease.Linear).After(delay).Then(OnCompleteDestroy);
        // Lasts a second longer than the crossing, so the object is still turning when it leaves.
        Owner.RotateBy(360 * Chance.Between(1f, 4f), seconds + 1, Ease.Linear).After(delay);
        Owner.ScaleTo(Chance.Between(0.35f, 1), seconds / 2, Ease.Linear).After(delay).PingPong();
    }

    public void OnCompleteDestroy()
    {
        Owner.Active = false;
        // Ends the spin and the back-and-forth scaling, which outlive the move.
        Owner.StopTweens();
    }
}
