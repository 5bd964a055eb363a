namespace Brevika.Game.Presentation;

/// <summary>Flies to where the object tagged "Player" stands when it starts, and vanishes soon after.</summary>
public sealed class MOveObj : Component
{
    public SceneObject? t1 { get; private set; }

    protected override void OnStart()
    {
        t1 = Stage.FindTagged("Player").FirstOrDefault();
        if (t1 is not null)
        {
            Owner.MoveTo(t1.Position, 0.5f, Ease.Linear);
        }

        StartSteps(Check);
    }

    Steps Check()
    {
        yield return Delay.Seconds(2);
        Owner.Destroy();
    }
}
