namespace Brevika.Game.Economy;

/// <summary>One of the two arrows that slide the older row of booster panels sideways. Its name says which.</summary>
public sealed class BosterPannelMove : Component
{
    const float RightEnd = -17.4f;
    const float LeftEnd = 5.7f;

    public required SceneObject AllBoosterPannel { get; init; }

    protected override void OnPress()
    {
        if (Owner.Name is "Right_Arrow" or "Left_Arrow")
        {
            AllBoosterPannel.MoveLocalTo(Axes.X(Owner.Name == "Right_Arrow" ? RightEnd : LeftEnd), 0.5f);
        }
    }
}
