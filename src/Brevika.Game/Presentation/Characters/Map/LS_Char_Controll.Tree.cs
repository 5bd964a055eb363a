namespace Brevika.Game.Presentation;

public sealed partial class LS_Char_Controll
{
    /// <summary>The name of the clip in which it heaves on the tree.</summary>
    public const string PullingState = "Tree Pulling";

    /// <summary>Which fruits fall at each pull of a round.</summary>
    static readonly int[][] FruitsOfPull = [[], [0], [1, 2], [3]];

    public SceneObject? TreeImg { get; init; }

    /// <summary>The four fruits. Their parent sways by an <see cref="All_LS_Animations"/>.</summary>
    public IReadOnlyList<FallingFruit> FallingFruits { get; init; } = [];

    public int TreePullCount { get; private set; }

    public Vector3[] FruitPosi { get; private set; } = [];

    public Vector3[] FruitAngle { get; private set; } = [];

    All_LS_Animations Sway => FallingFruits[0].Owner.Parent!.Get<All_LS_Animations>();

    public void ShowTreepullAnim()
    {
        Play(AnimName.TreePulling);
        Log.Info("Play TreePulling.... ");
    }

    /// <summary>Whether it is heaving on the tree right now.</summary>
    public bool isIdlePulling() => animator.State == PullingState;

    /// <summary>It has pulled once more.</summary>
    public void CheckTreePullCount()
    {
        foreach (int fruit in FruitsOfPull[TreePullCount++])
        {
            FallingFruits[fruit].IsKinematic = false;
        }

        if (TreePullCount == FruitsOfPull.Length)
        {
            TreePullCount = 0;
            Sway.StopTween();
            Play(AnimName.IdlePulling);
            CallAfter(3, ResetFruits);
        }
    }

    void RememberFruits()
    {
        FruitPosi = [.. FallingFruits.Select(fruit => fruit.Owner.LocalPosition)];
        FruitAngle = [.. FallingFruits.Select(fruit => fruit.Owner.Rotation)];
        TreePullCount = 0;
    }

    void ResetFruits()
    {
        foreach (var (index, fruit) in FallingFruits.Index().Where(each => !each.Item.IsKinematic))
        {
            fruit.IsKinematic = true;
            (fruit.Owner.LocalPosition, fruit.Owner.Rotation) = (FruitPosi[index], FruitAngle[index]);
            fruit.Owner.ScaleFrom(Vector3.Zero).After(0.1f * index);
        }

        CallAfter(2, resetPullAnim);
    }

    void resetPullAnim()
    {
        Play(AnimName.TreePulling);
        Sway.OnRotate();
    }
}
