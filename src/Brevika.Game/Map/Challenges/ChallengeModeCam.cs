/*
 * Each frame DragGlide.Follow updates the four drag fields, and the resulting offset is subtracted
 * from the object's local Y.
 */
namespace Brevika.Game.Map;

/// <summary>Lets the player drag its object up and down between two limits.</summary>
public sealed class ChallengeModeCam : Component
{
    const float MinVal = -8.5f;
    const float MaxVal = -1.24f;
    const float RestX = -0.3f;

    bool onpress;
    float offset = DragGlide.FirstStep;
    float ydiff;
    float inity;

    protected override void OnFrame()
    {
        DragGlide.Follow(Pointer.Position.Y, ref onpress, ref inity, ref ydiff, ref offset);
        Owner.LocalY -= offset;
        // The limits count as reached, so standing exactly on one also sets X to RestX.
        if (Owner.LocalY is <= MinVal or >= MaxVal)
        {
            Owner.At(RestX, Math.Clamp(Owner.LocalY, MinVal, MaxVal));
        }
    }
}
