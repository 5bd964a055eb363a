namespace Brevika.Game.Presentation;

/// <summary>Sends its object round a list of corners at a steady speed.</summary>
public sealed class rotateInARect : Component
{
    /// <summary>The corner that it is heading for.</summary>
    public int Targ { get; set; } = 1;

    /// <summary>As built, how much faster the first leg is; afterwards, the seconds that the current leg takes.</summary>
    public float timeToTake { get; set; } = 1;

    /// <summary>Seconds for each unit of distance.</summary>
    public float speedMultiplyer { get; init; } = 0.5f;

    public required SceneObject[] poses { get; init; }

    public float distance => Vector3.Distance(Owner.LocalPosition, poses[Targ].LocalPosition);

    // From the second round on, every round runs the same legs, so each plays again and circling makes no garbage.
    Tween?[] legs = [];

    protected override void OnWake()
    {
        legs = new Tween?[poses.Length];
        timeToTake = distance / timeToTake * speedMultiplyer;
        Owner.MoveLocalTo(poses[Targ].LocalPosition, timeToTake, Ease.Linear);
    }

    protected override void OnFrame()
    {
        if (distance == 0)
        {
            Targ = (Targ + 1) % poses.Length;
            timeToTake = distance * speedMultiplyer;
            legs[Targ] = legs[Targ]?.Restart() ?? Owner.MoveLocalTo(poses[Targ].LocalPosition, timeToTake, Ease.Linear);
        }
    }
}
