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

    protected override void OnWake() => StartLeg(distance / timeToTake * speedMultiplyer);

    protected override void OnFrame()
    {
        if (distance == 0)
        {
            Targ = (Targ + 1) % poses.Length;
            StartLeg(distance * speedMultiplyer);
        }
    }

    void StartLeg(float seconds)
    {
        timeToTake = seconds;
        Owner.MoveLocalTo(poses[Targ].LocalPosition, seconds, Ease.Linear);
    }
}
